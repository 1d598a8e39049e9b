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

    /// <summary>Long enough for a volley to land and the enemy to answer it.</summary>
    public const float FlightSeconds = 2.5f;

    /// <summary>Long enough for the menu doors to close and open again.</summary>
    public const float DoorSeconds = 1.5f;

    /// <summary>The splash of a first launch, before the quiz shows.</summary>
    public const float SplashSeconds = 4f;

    /// <summary>Between two answers of the quiz, long enough for the next question to come in.</summary>
    public const float AnswerSeconds = 0.8f;

    /// <summary>A first launch's quiz, from its welcome to the heroes screen.</summary>
    public static readonly string[] Quiz = ["Quiz/Start", "Quiz/Answer0", "Quiz/Answer0", "Quiz/Answer0", "Quiz/Answer0", "Quiz/Answer0", "Quiz/Play"];

    /// <summary>The popup a first visit of the menu may show over the quiz, closed before anything else.</summary>
    public const string PopupClose = "CanvasPopups/Close";

    /// <summary>How long after the splash the popup may take to come in with its close button.</summary>
    public const float PopupSeconds = 6f;

    /// <summary>The finish screen's replay, so that the battle goes on after a fall.</summary>
    public const string Again = "Button_Replay";

    /// <summary>The close button of the popup a run that passed a level shows over the finish screen.</summary>
    public const string NewItemsClose = "Panel_NewItems/Close";

    /// <summary>Long enough for a closed popup to shrink away.</summary>
    public const float PopupCloseSeconds = 0.5f;

    /// <summary>Holds of different lengths, so that some volleys hit, some miss and the enemy answers.</summary>
    public static readonly float[] Holds = [0.25f, 0.4f, 0.55f, 0.7f, 0.3f, 0.5f];

    /// <summary>Each screen after the quiz: the taps that lead there from the one before, and a node only it shows.</summary>
    public static readonly IReadOnlyList<(AppScene Screen, string[] Taps, string Shows)> Screens =
    [
        (AppScene.HEROES, [], "Heroes/CharSpawnPoint"),
        (AppScene.WANDS, ["Heroes/Wands"], "Wands/WandSpawnPoint"),
        (AppScene.SPELLS, ["PanelTabs/HEROES", "Heroes/Spells"], "Spells/SpellSpawnPoint"),
        (AppScene.LOCATIONS, ["PanelTabs/LOCATIONS"], "Locations"),
        (AppScene.BOOSTS, ["PanelTabs/BOOSTS"], "Boosts"),
        (AppScene.CHESTS, ["PanelTabs/CHESTS"], "Chests"),
        (AppScene.BANK, ["PanelTabs/BANK"], "Bank"),
    ];

    /// <summary>From the doors closing to the hero facing the first enemy.</summary>
    public const float WalkInSeconds = 6f;

    /// <summary>Every location; the battle is entered in the one the saves name as current.</summary>
    public static IReadOnlyList<string> Locations => LocationIds.WithBackground;
}
