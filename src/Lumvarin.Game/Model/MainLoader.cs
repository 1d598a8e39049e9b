using System.Globalization;
using Lumvarin.Game.Services;
using Lumvarin.Platform;

namespace Lumvarin.Game.Model;

/// <summary>The loader screen: starts the music and loads the menu, showing the progress once.</summary>
public sealed class MainLoader : Component
{
    public const string MenuScene = "MainMenu";
    const string CompleteText = "Loading Complete";
    const string MusicName = "music";

    /// <summary>Where the loader's text goes; the loader screen's layout sets it.</summary>
    public Action<string>? Text_Percent;

    protected override void OnStart()
    {
        StartRoutine(Load());
    }

    IEnumerable<Wait> Load()
    {
        ManagerSounds.PlayBackground(MusicName);
        var load = Engine.Scenes.LoadAsync(MenuScene);
        Text_Percent?.Invoke(((int)(load.Progress * 100)).ToString(CultureInfo.InvariantCulture) + "%");
        load.AllowActivation = true;
        while (!load.IsDone)
        {
            yield return Wait.Frame;
        }

        Text_Percent?.Invoke(CompleteText);
    }
}
