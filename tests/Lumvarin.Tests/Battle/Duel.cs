using System.Numerics;
using Lumvarin.Game.Battle;
using Lumvarin.Game.Model;
using Lumvarin.Platform;
using Lumvarin.Scenes;
using Lumvarin.Tests.Harness;

namespace Lumvarin.Tests.Battle;

/// <summary>A battle in the real game without a window, played only by pressing and releasing the finger.</summary>
sealed class Duel : IDisposable
{
    /// <summary>A place on the screen away from every button.</summary>
    public static readonly Vector2 Finger = new(621f, 1500f);

    Duel(TestGame game)
    {
        Game = game;
    }

    public TestGame Game { get; }

    public SceneGame Scene => SceneGame.Instance!;

    public DataPlayer Player => ManagerGame.Instance!.Player;

    public GameState State => Scene.gameState;

    /// <summary>Launches, waits for the menu, and opens the battle as the doors would.</summary>
    public static Duel Start(int seed = 1, bool tutorialDone = true, Settings? settings = null, Action<PreferenceStore>? prepare = null)
    {
        var game = TestGame.Launch(seed: seed, settings: settings);
        game.Frames(10);
        if (tutorialDone)
        {
            game.Engine.Preferences.SetInt(SceneGame.KeyTutorialDone, 1);
        }

        prepare?.Invoke(game.Engine.Preferences);
        game.Engine.Scenes.Load(GameLaunch.BattleScene);
        game.Frames(1);
        return new Duel(game);
    }

    /// <summary>Runs frames until the state is reached; false if it was not within the time.</summary>
    public bool WaitFor(GameState state, float seconds = 10f)
    {
        for (var i = 0; i < seconds * 60f; i++)
        {
            if (State == state)
            {
                return true;
            }

            Game.Frames(1);
        }

        return State == state;
    }

    public bool WaitUntil(Func<bool> condition, float seconds = 10f)
    {
        for (var i = 0; i < seconds * 60f; i++)
        {
            if (condition())
            {
                return true;
            }

            Game.Frames(1);
        }

        return condition();
    }

    public void Press() => Game.Engine.Input.Press(Finger);

    public void Release() => Game.Engine.Input.Release(Finger);

    /// <summary>Holds the finger for a number of frames, then lets go.</summary>
    public void HoldFrames(int frames)
    {
        Press();
        Game.Frames(frames);
        Release();
        Game.Frames(1);
    }

    /// <summary>
    /// Shoots to miss, each time the hero may shoot again, until he has fallen or <paramref name="tries"/> shots
    /// are spent; the caller checks that the finish screen came.
    /// </summary>
    public void MissUntilFallen(int tries, float seconds = 8f)
    {
        for (var shot = 0; shot < tries && State != GameState.FINISH; shot++)
        {
            Assert.True(WaitFor(GameState.GAME, seconds));
            HoldFrames(0);
            WaitUntil(() => State is GameState.GAME or GameState.FINISH, 8f);
        }
    }

    /// <summary>Taps a button of the interface by its node's name.</summary>
    public void TapButton(string name)
    {
        var node = Game.Engine.Scenes.Find(name) ?? throw new InvalidOperationException("No " + name);
        var rect = node.Get<UiRect>()!;
        var centre = rect.ScreenBounds;
        Game.Tap(centre.X + (centre.Width / 2f), centre.Y + (centre.Height / 2f));
    }

    /// <summary>Holds for the frames a good player would, at the enemy in front (or the tutorial's), plus an error.</summary>
    public int AimedShot(int errorFrames = 0, bool greedy = false)
    {
        var target = Scene.tutorialMode ? Scene.TutorialEnemyObject! : Scene.Enemies[0];
        var hold = Math.Max(0, Aim.Best(Aim.Predict(Scene.itemPlayer, target), greedy) + errorFrames);
        HoldFrames(hold);
        return hold;
    }

    public void Dispose() => Game.Dispose();
}
