/*
 * Numbers the menu's screens; MenuFrame has no frame for NONE, GAME or FINISH.
 */
namespace Lumvarin.Game.Menus;

/// <summary>The menu's screen ids.</summary>
public enum AppScene
{
    NONE = 0,
    QUIZ = 1,
    GAME = 2,
    FINISH = 3,
    LOCATIONS = 4,
    HEROES = 5,
    WANDS = 6,
    SPELLS = 7,
    BOOSTS = 8,
    CHESTS = 9,
    BANK = 10,
}
