/*
 * Builds the lock and the buy/play row for a product screen, then connects them to it. Build comes
 * first and takes a function that yields the screen, because the buttons are made before the
 * screen need exist. Wire then copies the stored nodes and actions into the screen's own members,
 * after which the screen can drive them.
 */
using Lumvarin.Game.Menus;
using Lumvarin.Platform;

namespace Lumvarin.Scenes.Menus;

/// <summary>The lock over the preview and the action row that the heroes, wands and spells screens share, wired to their screen.</summary>
sealed class ProductParts
{
    /// <summary>
    /// Filled by Build's initializer, the one place that constructs this class; the null! values
    /// are never meant to be read.
    /// </summary>
    ActionRow _actions = null!;
    Node _play = null!;
    Node _coins = null!;
    Node _crystals = null!;
    Node _crystalsOnly = null!;
    Node _lockActive = null!;
    Node _lockPassive = null!;
    Action _lockFade = null!;

    public Node Lock { get; private init; } = null!;

    public Node Row { get; private init; } = null!;

    public Node Play => _play;

    /// <summary>The lock at the preview's height and the row, with <paramref name="more"/> buttons of the screen's own before the shared ones.</summary>
    public static ProductParts Build(Func<ProductScreen> screen, float lockY, params Node[] more)
    {
        // Play is a static method of ProductScreen, so this button needs no screen instance,
        // unlike the three below.
        var play = ActionRowLayout.Wide("Play", "green", "PLAY", ProductScreen.Trigger_ButtonClick_Play, "icon_play");
        // The screen is asked for at each click and not during Build, so the function may refer to
        // a variable assigned later.
        var coins = ActionRowLayout.Coins(() => screen().Trigger_ButtonClick_BuyWithCoins());
        var crystals = ActionRowLayout.Crystals(() => screen().Trigger_ButtonClick_BuyWithCrystals());
        // Both crystal buttons run the same purchase. They stay separate nodes, and Wire hands the
        // screen each one under its own member.
        var crystalsOnly = ActionRowLayout.CrystalsOnly(() => screen().Trigger_ButtonClick_BuyWithCrystals());
        // The screen's own buttons go in front, and the shared ones follow in a fixed order.
        var row = ActionRowLayout.Group(out var actions, [.. more, play, coins, crystals, crystalsOnly]);
        var padlock = LockLayout.Build(lockY, out var active, out var passive, out var fade);
        return new ProductParts
        {
            Lock = padlock,
            Row = row,
            _actions = actions,
            _play = play,
            _coins = coins,
            _crystals = crystals,
            _crystalsOnly = crystalsOnly,
            _lockActive = active,
            _lockPassive = passive,
            _lockFade = fade,
        };
    }

    /// <summary>
    /// Returns the same instance under its own type, so a caller can create, wire and attach a
    /// screen in one expression. It should be the screen that Build's function yields, or the
    /// buttons would act on a different one.
    /// </summary>
    public T Wire<T>(T screen)
        where T : ProductScreen
    {
        screen.Row = _actions;
        screen.GO_Play = _play;
        screen.GO_BuyWithCoins = _coins;
        screen.GO_BuyWithCrystals = _crystals;
        screen.GO_BuyWithCrystalsOnly = _crystalsOnly;
        screen.GO_Lock = Lock;
        screen.GO_LockBackActive = _lockActive;
        screen.GO_LockBackPassive = _lockPassive;
        screen.LockFadeOut = _lockFade;
        return screen;
    }
}
