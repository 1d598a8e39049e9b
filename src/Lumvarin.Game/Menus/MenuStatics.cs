namespace Lumvarin.Game.Menus;

/// <summary>The menus' statics, put back as a fresh process has them.</summary>
static class MenuStatics
{
    public static void ResetAll()
    {
        PanelsManager.ResetStatics();
        PanelTab.ResetStatics();
        CanvasLayer.ResetStatics();
        CanvasPanels.ResetStatics();
        PanelDoorMenu.ResetStatics();
        PanelDoorGlobal.ResetStatics();
        PanelBuyMissingCoins.ResetStatics();
        PanelChars.ResetStatics();
        ScrollLocations.ResetStatics();
        PanelShop.OpenFreeCoins = null;
    }
}
