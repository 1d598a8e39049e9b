using System.Numerics;
using Lumvarin.Game.Battle;
using Lumvarin.Game.Menus;
using Lumvarin.Game.Model;
using Lumvarin.Platform;
using Lumvarin.Scenes;
using Lumvarin.Tests.Battle;
using Xunit.Sdk;

namespace Lumvarin.Tests.Harness;

/// <summary>
/// A seeded player who knows nothing of the game: it taps, double-taps, holds and drags (mostly on what
/// answers a finger), waits, leaves the window, turns the machine's clock and relaunches. The ledger
/// watches every frame, and every so often the monkey must find its way back to the menu. A fault fails
/// with the seed, the step and the last things it did.
/// </summary>
sealed class Monkey
{
    const int StepsBetweenTripsHome = 150;
    const int MovesToGetHome = 80;
    const int Remembered = 12;

    // Taken in this order; a chest's card comes last, as a picked card stays tappable beside the button that takes its prize.
    static readonly string[] WaysOut = ["Close", "Button_Home", "Home", "Continue", "Collect", "Ok", "Skip", "Play", "Outro", "OpenChest", "Card1"];

    readonly Random _random;
    readonly Ledger _ledger = new();
    readonly Queue<string> _recent = new();
    TestGame _game;
    TimeSpan _away;
    readonly DateTimeOffset _start;

    /// <summary>A first launch; a rich monkey is given coins, crystals and levels once the profile is up, to shop deep.</summary>
    public Monkey(int seed, bool rich = false)
    {
        const int RichCoins = 50_000;
        const int RichCrystals = 3_000;
        const int RichLevels = 20;
        Seed = seed;
        _random = new Random(seed);
        _game = TestGame.Launch(seed: seed);
        _start = _game.Clock.GetUtcNow();
        _game.Frames(10);
        if (rich && ManagerGame.Instance?.Player is { } player)
        {
            player.AddCoins(RichCoins);
            player.AddCrystals(RichCrystals);
            player.AddLevel(RichLevels);
        }

        _game.AfterFrame = Watch;
    }

    public int Seed { get; }

    public int Step { get; private set; }

    public int Relaunches { get; private set; }

    public int TripsHome { get; private set; }

    public int Battles { get; private set; }

    /// <summary>Moves made on each screen, to see how deep the monkey got.</summary>
    public Dictionary<AppScene, int> Screens { get; } = [];

    /// <summary>Time the game has run: the manual clock less the stretches spent away.</summary>
    public TimeSpan Played => _game.Clock.GetUtcNow() - _start - _away;

    /// <summary>Plays until that much game time has passed, then goes home once more.</summary>
    public Monkey Play(TimeSpan time)
    {
        while (Played < time)
        {
            Step++;
            Guarded(Move);
            if (Step % StepsBetweenTripsHome == 0)
            {
                Guarded(GoHome);
            }
        }

        Guarded(GoHome);
        return this;
    }

    public void Quit() => _game.Dispose();

    void Guarded(Action move)
    {
        try
        {
            move();
        }
        catch (Exception error)
        {
            throw new XunitException($"monkey seed {Seed}, step {Step}, {Played.TotalMinutes:0.0} min played; last moves:\n  {string.Join("\n  ", _recent)}\n{error}");
        }
    }

    void Watch()
    {
        if (_ledger.Check(_game.Engine) is { } fault)
        {
            throw new XunitException(fault);
        }
    }

    void Note(string move)
    {
        _recent.Enqueue($"{Step}: {move} ({_game.Engine.Scenes.Active?.Name} {ManagerApp.currentSceneID})");
        while (_recent.Count > Remembered)
        {
            _recent.Dequeue();
        }
    }

    void Move()
    {
        Screens[ManagerApp.currentSceneID] = Screens.GetValueOrDefault(ManagerApp.currentSceneID) + 1;
        var roll = _random.Next(100);
        var buttons = Buttons.Shown(_game.Engine);
        var inBattle = _game.Engine.Scenes.Active?.Name == GameLaunch.BattleScene;
        if (roll < 45 && buttons.Count > 0)
        {
            var button = Pick(buttons);
            if (inBattle && button.Path.EndsWith("TouchArea", StringComparison.Ordinal))
            {
                Shoot(button.Point);
            }
            else
            {
                Note($"tap {button.Path}");
                _game.Tap(button.Point.X, button.Point.Y);
            }
        }
        else if (roll < 52 && buttons.Count > 0)
        {
            var button = Pick(buttons);
            Note($"double-tap {button.Path}");
            _game.Tap(button.Point.X, button.Point.Y).Frames(_random.Next(6));
            _game.Tap(button.Point.X, button.Point.Y);
        }
        else if (roll < 58)
        {
            var point = Anywhere();
            Note($"tap at {point}");
            _game.Tap(point.X, point.Y);
        }
        else if (roll < 68)
        {
            if (inBattle)
            {
                Shoot(new Vector2(Screen.DesignWidth / 2, Screen.DesignHeight * 0.6f));
            }
            else
            {
                var point = buttons.Count > 0 && _random.Next(2) == 0 ? buttons[_random.Next(buttons.Count)].Point : Anywhere();
                var seconds = 0.1f + (_random.NextSingle() * 1.5f);
                Note($"hold {seconds:0.00} s at {point}");
                _game.Hold(point.X, point.Y, seconds);
            }
        }
        else if (roll < 76)
        {
            var drags = buttons.Where(static b => b.Drags).ToList();
            var from = drags.Count > 0 && _random.Next(3) > 0 ? drags[_random.Next(drags.Count)].Point : Anywhere();
            var to = _random.Next(2) == 0 ? from + new Vector2((_random.NextSingle() - 0.5f) * 1600f, 0f) : Anywhere();
            var seconds = 0.05f + (_random.NextSingle() * 0.6f);
            Note($"drag {from} to {to} in {seconds:0.00} s");
            _game.Drag(from, to, seconds);
        }
        else if (roll < 90)
        {
            var seconds = _random.Next(10) == 0 ? _random.NextSingle() * 60f : _random.NextSingle() * 6f;
            Note($"wait {seconds:0.0} s");
            _game.Seconds(seconds);
        }
        else if (roll < 95)
        {
            Leave();
        }
        else if (roll < 99)
        {
            TurnClock();
        }
        else
        {
            Relaunch();
        }

        // A player's fingers rest a moment between moves.
        _game.Frames(_random.Next(1, 20));
        Battles += inBattle ? 0 : _game.Engine.Scenes.Active?.Name == GameLaunch.BattleScene ? 1 : 0;
    }

    /// <summary>Any button, the screen's own three times as often as the tab bar's, so the monkey gets deep.</summary>
    Buttons.Button Pick(List<Buttons.Button> buttons)
    {
        const int OwnWeight = 3;
        var weights = buttons.Select(static b => b.Path.Contains("/PanelTabs/", StringComparison.Ordinal) ? 1 : OwnWeight).ToList();
        var roll = _random.Next(weights.Sum());
        for (var i = 0; i < buttons.Count; i++)
        {
            roll -= weights[i];
            if (roll < 0)
            {
                return buttons[i];
            }
        }

        return buttons[^1];
    }

    /// <summary>A hold and release: often aimed as a good player aims, within a few frames, else anyhow.</summary>
    void Shoot(Vector2 at, bool aim = true)
    {
        if (aim && _random.Next(3) > 0 && Aimed() is { } frames)
        {
            Note($"aimed shot, held {frames} frames");
            _game.Engine.Input.Press(at);
            _game.Frames(frames);
            _game.Engine.Input.Release(at);
            _game.Frames(1);
        }
        else
        {
            var seconds = 0.2f + (_random.NextSingle() * 0.6f);
            Note($"shoot, held {seconds:0.00} s");
            _game.Hold(at.X, at.Y, seconds);
        }

        _game.Seconds(_random.NextSingle() * 3f);
    }

    int? Aimed()
    {
        const int Slip = 2;
        if (SceneGame.Instance is not { gameState: GameState.GAME } scene || scene.itemPlayer.handState != HandState.IDLE)
        {
            return null;
        }

        var target = scene.tutorialMode ? scene.TutorialEnemyObject : (scene.Enemies.Count > 0 ? scene.Enemies[0] : null);
        if (target?.CharObject is null || scene.itemPlayer.Arm is null)
        {
            return null;
        }

        return Math.Max(1, Aim.Best(Aim.Predict(scene.itemPlayer, target)) + _random.Next(-Slip, Slip + 1));
    }

    void Leave()
    {
        // From a glance at another window to a night away.
        var minutes = Math.Pow(10, (_random.NextDouble() * 5.5) - 2);
        Note($"away {minutes:0.00} min");
        _game.Away(TimeSpan.FromMinutes(minutes));
        _away += TimeSpan.FromMinutes(minutes);
    }

    void TurnClock()
    {
        var now = _game.Machine.GetUtcNow().ToOffset(TestGame.FirstDay.Offset);
        TimeSpan turn;
        switch (_random.Next(4))
        {
            case 0:
                turn = TimeSpan.FromMinutes(_random.Next(1, 3 * 24 * 60));
                break;
            case 1:
                turn = -TimeSpan.FromMinutes(_random.Next(1, 2 * 24 * 60));
                break;
            default:
                // To a little before local midnight or the daily deal's 04:00, so the next moves cross it.
                var hour = _random.Next(2) == 0 ? 24 : 28;
                var target = now.Date.AddHours(hour).AddSeconds(-_random.Next(1, 90));
                turn = new DateTimeOffset(target, now.Offset) - now;
                break;
        }

        Note($"clock turned {turn}");
        var before = _ledger.Balances;
        _game.Machine.Turn += turn;
        _game.Frames(1);
        if (before is { } held && _ledger.Balances is { } after && (after.Coins < held.Coins || after.Crystals < held.Crystals))
        {
            throw new XunitException($"turning the clock took balances from {held} to {after}");
        }
    }

    void Relaunch()
    {
        Note("relaunch");
        var before = _ledger.Balances;
        _game.AfterFrame = null;
        _game = _game.Relaunch(_random.Next());
        _ledger.Relaunched();
        _game.AfterFrame = Watch;
        Relaunches++;
        _game.Frames(10);
        if (before is { } held && _ledger.Balances is { } after && after != held)
        {
            throw new XunitException($"a relaunch took balances from {held} to {after}");
        }
    }

    /// <summary>Back to the menu, as a player would: out of any popup, through a battle to its finish and its way home.</summary>
    void GoHome()
    {
        TripsHome++;
        for (var move = 0; move < MovesToGetHome; move++)
        {
            var buttons = Buttons.Shown(_game.Engine);
            if (AtHome(buttons))
            {
                return;
            }

            var way = WaysOut.Select(w => buttons.FirstOrDefault(b => b.Path.Split('/').Contains(w))).FirstOrDefault(static b => b.Node is not null);
            if (_game.Engine.Scenes.Active?.Name == GameLaunch.BattleScene && way.Node is null)
            {
                // No way out of a battle but losing it: shoot badly until the enemy answers.
                Shoot(new Vector2(Screen.DesignWidth / 2, Screen.DesignHeight * 0.6f), aim: false);
                continue;
            }

            var button = way.Node is not null ? way : buttons.Count > 0 && _random.Next(4) == 0 ? buttons[_random.Next(buttons.Count)] : default;
            if (button.Node is null)
            {
                Note("home: wait");
                _game.Seconds(1f);
                continue;
            }

            Note($"home: tap {button.Path}");
            _game.Tap(button.Point.X, button.Point.Y).Seconds(0.5f);
        }

        var shown = string.Join(", ", Buttons.Shown(_game.Engine).Select(static b => b.Path));
        var battle = SceneGame.Instance is { } scene ? $"; the battle in {scene.gameState}, the hand {scene.itemPlayer.handState}, {scene.Enemies.Count} enemies, tutorial {scene.tutorialMode}" : "";
        throw new XunitException($"no way home in {MovesToGetHome} moves; on the screen: {shown}{battle}");
    }

    bool AtHome(List<Buttons.Button> buttons) =>
        _game.Engine.Scenes.Active?.Name == GameLaunch.MenuScene
        && ManagerApp.currentSceneID is >= AppScene.LOCATIONS
        && buttons.Count(static b => b.Path.Contains("/PanelTabs/", StringComparison.Ordinal)) == 5;

    Vector2 Anywhere() => new(_random.NextSingle() * Screen.DesignWidth, _random.NextSingle() * Screen.DesignHeight);
}
