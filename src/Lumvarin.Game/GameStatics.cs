using Lumvarin.Game.Menus;
using Lumvarin.Game.Model;
using Lumvarin.Game.Rewards;
using Lumvarin.Game.Services;

namespace Lumvarin.Game;

/// <summary>
/// Every static field of game state, put back as a fresh process has it. A launch calls this first, so
/// that a second launch in one process inherits nothing but the saved files. Each static added to the
/// game gets its line here.
/// </summary>
public static class GameStatics
{
    public static void ResetAll()
    {
        Manager.ResetStatics();
        ManagerApp.ResetStatics();
        ManagerGame.ResetStatics();
        ManagerTime.ResetStatics();
        ManagerResources.ResetStatics();
        ManagerParams.ResetStatics();
        EncryptedData.Reset();
        ManagerMessage.ResetStatics();
        ManagerPlugin.ResetStatics();
        ManagerSocial.ResetStatics();
        ManagerServer.ResetStatics();
        ManagerAds.ResetStatics();
        ButtonAds.ResetStatics();
        Shop.ResetStatics();
        MenuStatics.ResetAll();
        PanelRewards.ResetStatics();
        PanelOpenChestReal.ResetStatics();
        PanelBoosts.ResetStatics();
        PanelChestsButton.ResetStatics();
        ManagerSounds.ResetStatics();
        GameMusic.ResetStatics();
        Battle.SceneGame.ResetStatics();
        Battle.PanelCoins.ResetStatics();
        Battle.GameParams.ResetStatics();
    }
}
