using System.Numerics;
using Lumvarin.Platform;
using Lumvarin.Scenes.Common;

namespace Lumvarin.Scenes.Loader;

/// <summary>The loading screen: the logo over the menu's backdrop and the loader's progress under it.</summary>
static class LoadingScreen
{
    public static Node Build(out Action<string> progress)
    {
        var canvas = Ui.Canvas("CanvasLoading", SortingLayers.Menu, 0,
            Backdrop.Build("Backdrop", stage: false),
            Widgets.Picture("Logo", Design.At(Design.MiddleX, 900, 1000, 460), Art.Ui("logo")).As(out var logo),
            Widgets.Picture("Spinner", Design.At(Design.MiddleX, 1420, 140, 140), Art.Ui("loader")).As(out var spinner),
            Ui.Text("Percent", Design.At(Design.MiddleX, 1580, 900, 90), string.Empty, TextStyles.Heading).As(out Label percent));
        logo.Add(new OnShown { Start = static n => n.Tween(0.96f, 1.04f, 1.2f, Ease.InOutSine, v => n.LocalScale = new Vector3(v, v, 1)).Loop(-1, backAndForth: true) });
        spinner.Add(new OnShown { Start = static n => n.Tween(0, -360, 1f, Ease.Linear, v => n.LocalRotation = v).Loop(-1, backAndForth: false) });
        progress = text => percent.Text = text;
        return canvas.With(new GoneWithLoader());
    }

    /// <summary>The loader's scene outlives the load with its managers; its screen goes once another scene is shown.</summary>
    sealed class GoneWithLoader : Component
    {
        protected override void OnFrame()
        {
            if (Engine.Scenes.Active?.Name is { } name && name != GameLaunch.LoaderScene)
            {
                Node.Destroy();
            }
        }
    }
}
