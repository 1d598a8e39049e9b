namespace Lumvarin.Scenes.Battle;

/// <summary>The battle's sorting layers, back to front.</summary>
static class BattleLayers
{
    public const int Scenery = -10;
    public const int Platforms = -1;
    public const int Characters = 0;
    public const int Shield = 1;
    public const int Chests = 2;
    public const int Bullets = 5;
    public const int Effects = 6;
    public const int Hud = 10;
    public const int Tutorial = 12;
    public const int Finish = 14;
    public const int Shop = 16;
}
