using System.Numerics;
using Lumvarin.Game.Menus;
using Lumvarin.Game.Model;
using Lumvarin.Platform;
using Lumvarin.Scenes;

namespace Lumvarin.Benchmarks;

/// <summary>
/// How the benchmark finds its way through the game: the nodes it taps for each menu screen, in order
/// from the menu as it first shows, and where a finger aims in the battle.
/// </summary>
static class Routes
{
    public const string Menu = GameLaunch.MenuScene;
    public const string Battle = GameLaunch.BattleScene;

    /// <summary>Where the battle is held to aim and released to cast.</summary>
    public static readonly Vector2 Aim = new(Screen.DesignWidth / 2, Screen.DesignHeight / 2);

    public const float AimSeconds = 0.45f;

    /// <summary>Long enough for a volley to land and the enemy to answer it.</summary>
    public const float FlightSeconds = 2.5f;

    /// <summary>Long enough for the menu doors to close and open again.</summary>
    public const float DoorSeconds = 1.5f;

    public static readonly IReadOnlyList<(AppScene Screen, string[] Taps)> Screens =
    [
        (AppScene.HEROES, ["Tab_HEROES"]),
        (AppScene.WANDS, ["Tab_HEROES", "Button_Wands"]),
        (AppScene.SPELLS, ["Tab_HEROES", "Button_Spells"]),
        (AppScene.LOCATIONS, ["Tab_LOCATIONS"]),
        (AppScene.BOOSTS, ["Tab_BOOSTS"]),
        (AppScene.CHESTS, ["Tab_CHESTS"]),
        (AppScene.BANK, ["Tab_BANK"]),
    ];

    /// <summary>Every location; the battle is entered in the one the saves name as current.</summary>
    public static IReadOnlyList<string> Locations => LocationIds.WithBackground;

    public const string LocationPreference = "CurrentLocation";
}
