using Lumvarin.Game.Model;
using Lumvarin.Game.Services;
using Lumvarin.Platform;
using Lumvarin.Scenes.Common;
using Lumvarin.Scenes.Menus;
using Lumvarin.Scenes.Overlays;

namespace Lumvarin.Scenes.Loader;

/// <summary>
/// The first scene: the managers that live for the whole process, on the root's node in the order
/// they are created, the canvases that outlive every scene load, and the loading screen.
/// </summary>
static class LoaderLayout
{
    public static Node Build()
    {
        var houseAds = HouseAdsLayout.Build();
        var alert = AlertDialogLayout.Build();
        var log = DeveloperLogLayout.Build(Engine.Current!.Host.Settings.GetBool(DeveloperLogLayout.Setting));
        return new Node(GameLaunch.LoaderScene).Add(
            new Node("Manager").With(
                new Manager(),
                new ManagerApp(),
                new ManagerGame(),
                new ManagerBoosts(),
                new ManagerTime(),
                ResourceTables.Build(Engine.Current!.Resources),
                new ManagerParams(),
                new ManagerSounds { arrayJustClips = ManagerSounds.ClipsOf(Engine.Current!.Resources) },
                new ManagerPlugin { bridge = alert.Get<AlertDialog>() },
                new ManagerSocial { sdk = new SocialStandIn() },
                new ManagerServer(),
                new ManagerAds { sdk = houseAds.Get<HouseAds>() }).Add(
                houseAds,
                alert,
                log,
                GiftButtonLayout.Build()),
            PanelsLayout.Build(),
            DoorsLayout.Menu(),
            DoorsLayout.Global(),
            LoadingScreen.Build(out var progress),
            new Node("Loader").With(new MainLoader { Text_Percent = progress }));
    }
}
