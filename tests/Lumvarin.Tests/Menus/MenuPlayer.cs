/*
 * Plays the menu for the tests: it starts a launch past the quiz, finds nodes by name and turns
 * them into taps at points on the screen. Start prepares the preferences and balances and waits
 * for the heroes screen; Tab and Screen then move about, and Wait lets time pass in frames.
 * Relaunch swaps the game held here for a new one on the same saves, so nodes and products fetched
 * earlier belong to the launch that has ended. Profile and Catalogue read the current ManagerGame
 * on each use and so follow the swap.
 */
using System.Numerics;
using Lumvarin.Game.Menus;
using Lumvarin.Game.Model;
using Lumvarin.Platform;
using Lumvarin.Tests.Harness;

namespace Lumvarin.Tests.Menus;

/// <summary>A player in the menu of the real game: taps the buttons by name, as a finger finds them on the screen.</summary>
sealed class MenuPlayer : IDisposable
{
    /// <summary>
    /// Game time for the splash to go and the doors to open, 300 frames.
    /// </summary>
    const float SplashAndDoors = 5f;
    /// <summary>
    /// Game time for the doors to close and open on another screen, 72 frames.
    /// </summary>
    const float SwitchSeconds = 1.2f;

    MenuPlayer(TestGame game)
    {
        Game = game;
    }

    public TestGame Game { get; private set; }

    public static DataPlayer Profile => ManagerGame.Instance!.Player;

    public static ManagerGame Catalogue => ManagerGame.Instance!;

    /// <summary>A returning player (quiz done) with these balances and level, on the heroes screen.</summary>
    public static MenuPlayer Start(int coins = 0, int crystals = 0, int level = 1, Action<TestGame>? before = null)
    {
        var game = TestGame.Launch();
        // Both preferences go in before the first frame: the quiz counts as done, and the new game
        // popup as already shown twice, which is its limit.
        game.Engine.Preferences.SetInt(AnimationEventHelper.QuizCompletedKey, 1);
        game.Engine.Preferences.SetInt(PopUpNewGame.ShownKey, 2);
        before?.Invoke(game);
        game.Frames(10);

        // The quiz of the first start has given the player his starting hero.
        Shop.Character!.Open();
        var player = new MenuPlayer(game);
        player.Set(coins, crystals, level);
        game.Seconds(SplashAndDoors);
        Assert.Equal(AppScene.HEROES, ManagerApp.currentSceneID);
        return player;
    }

    /// <summary>
    /// Makes the balances exact by emptying them first. The level can only rise: 30 on a player at
    /// 1 adds 29, while 1 on a player at 30 changes nothing.
    /// </summary>
    public void Set(int coins, int crystals, int level)
    {
        Profile.SubCoins(Profile.Coins);
        Profile.SubCrystals(Profile.Crystals);
        Profile.AddCoins(coins);
        Profile.AddCrystals(crystals);
        if (level > Profile.Level)
        {
            Profile.AddLevel(level - Profile.Level);
        }
    }

    /// <summary>
    /// Preferences and balances are not set again here, so what the new launch shows comes from the
    /// saves.
    /// </summary>
    public MenuPlayer Relaunch()
    {
        Game = Game.Relaunch();
        Game.Frames(10).Seconds(SplashAndDoors);
        return this;
    }

    /// <summary>The shown node of that name, or else any.</summary>
    public Node Find(string name)
    {
        // The active scene comes before the persistent one, so it wins when both show a node of
        // that name.
        var roots = (Game.Engine.Scenes.Active?.Roots ?? []).Concat(Game.Engine.Scenes.Persistent.Roots).ToList();
        // The fallbacks may return a hidden node, which lets tests assert that something is not
        // shown; a name found nowhere throws.
        return roots.Select(r => Shown(r, name)).FirstOrDefault(static n => n is not null)
            ?? Game.Engine.Scenes.Active?.Find(name)
            ?? Game.Engine.Scenes.Persistent.Find(name)
            ?? throw new InvalidOperationException($"No {name} in the scene.");
    }

    /// <summary>
    /// Searches depth first, a parent before its children, and skips everything under an inactive
    /// node.
    /// </summary>
    static Node? Shown(Node node, string name)
    {
        if (!node.ActiveInHierarchy)
        {
            return null;
        }

        if (node.Name == name)
        {
            return node;
        }

        return node.Children.Select(c => Shown(c, name)).FirstOrDefault(static n => n is not null);
    }

    /// <summary>Taps the middle of a shown node; one under <paramref name="within"/> when given.</summary>
    public MenuPlayer Tap(string name, string? within = null)
    {
        var node = within is null ? Find(name) : Find(within).Find(name) ?? throw new InvalidOperationException($"No {name} in {within}.");
        // Needed because both ways of finding the node can return a hidden one.
        Assert.True(node.ActiveInHierarchy, $"{name} is not shown");
        var bounds = node.Get<UiRect>()!.ScreenBounds;
        // The press goes to a point and not to the node, so whatever the game finds there receives
        // it.
        Game.Tap(bounds.X + (bounds.Width / 2), bounds.Y + (bounds.Height / 2));
        return this;
    }

    /// <summary>
    /// The tab buttons carry the names of the AppScene values.
    /// </summary>
    public MenuPlayer Tab(AppScene tab)
    {
        Tap(tab.ToString(), "PanelTabs");
        Game.Seconds(SwitchSeconds);
        Assert.Equal(tab, ManagerApp.currentSceneID);
        return this;
    }

    /// <summary>
    /// Expects to start from the heroes screen: wands and spells are opened by their buttons there,
    /// and for HEROES nothing is tapped, just checked.
    /// </summary>
    public MenuPlayer Screen(AppScene screen)
    {
        if (screen == AppScene.WANDS)
        {
            Tap("Button", "Wands").Game.Seconds(SwitchSeconds);
        }
        else if (screen == AppScene.SPELLS)
        {
            Tap("Button", "Spells").Game.Seconds(SwitchSeconds);
        }
        else if (screen != AppScene.HEROES)
        {
            return Tab(screen);
        }

        Assert.Equal(screen, ManagerApp.currentSceneID);
        return this;
    }

    /// <summary>
    /// Runs frames at 60 a second, rounded up, so 0.5 is 30 frames; no real time is waited for.
    /// </summary>
    public MenuPlayer Wait(float seconds)
    {
        Game.Seconds(seconds);
        return this;
    }

    /// <summary>
    /// Gives an empty string while the alert is hidden, so a missing alert fails a test by its
    /// text.
    /// </summary>
    public string AlertText() => Find("NotEnoughCurrency").ActiveInHierarchy ? Find("NotEnoughCurrency").Find("Text")!.Get<Label>()!.Text : string.Empty;

    /// <summary>
    /// The point Tap would press, for tests that tap it again without the check that the node is
    /// still shown.
    /// </summary>
    public static Vector2 Centre(Node node)
    {
        var b = node.Get<UiRect>()!.ScreenBounds;
        return new Vector2(b.X + (b.Width / 2), b.Y + (b.Height / 2));
    }

    public void Dispose() => Game.Dispose();
}
