using System.Numerics;
using Lumvarin.Game.Battle;
using Lumvarin.Game.Model;
using Lumvarin.Tests.Battle;

namespace Lumvarin.Tests.PlayThrough;

/// <summary>
/// A good player's way through the game from a first launch: the popup, the quiz and the tutorial, then
/// runs in the battle between visits to the shop. It decides from what it owns and what the screens show,
/// and acts only through the finger of <see cref="PlayBot"/>.
/// </summary>
sealed partial class Campaign(PlayBot bot)
{
    /// <summary>Where the finger holds in the battle: away from the boost and chest buttons of the HUD.</summary>
    static readonly Vector2 AimAt = new(621f, 1300f);

    const float ScreenSeconds = 8f;
    const float BattleSeconds = 30f;
    const int QuizQuestions = 5;

    public PlayBot Bot { get; } = bot;

    public static DataPlayer Player => ManagerGame.Instance!.Player;

    public static SceneGame? Battle => SceneGame.Instance;

    /// <summary>Shots that defeated a tower enemy (the tutorial's enemy counts no kill).</summary>
    public int Hits { get; private set; }

    public int Shots { get; private set; }

    public int Falls { get; private set; }

    /// <summary>From the splash through the popup and the quiz to the heroes screen.</summary>
    public Campaign FirstLaunch()
    {
        Bot.Tap("PopUpNewGame/Close", within: ScreenSeconds);
        Bot.Tap("Quiz/Start", within: ScreenSeconds);
        for (var i = 0; i < QuizQuestions; i++)
        {
            // The answers slide in with each question; a tap lands once they stand.
            Bot.Wait(0.6f).Tap("Answers/Answer0", within: ScreenSeconds);
        }

        Bot.Tap("Outro/Play", within: ScreenSeconds);
        Expect(() => Bot.Shows("Heroes/BuyButtons/Play"), "the heroes screen after the quiz");
        return this;
    }

    /// <summary>From the heroes or locations screen into the battle of the location in the middle.</summary>
    public Campaign EnterBattle()
    {
        if (Bot.Shows("Heroes/BuyButtons/Play"))
        {
            Bot.Tap("Heroes/BuyButtons/Play");
        }

        // The button reads "DEFEND" while the location's task runs, else "PLAY".
        Expect(() => Bot.Shows("Locations/BuyButtons/Defend") || Bot.Shows("Locations/BuyButtons/Play"), "the locations screen's way into the battle");
        _ = Bot.TapIfShown("Locations/BuyButtons/Defend") || Bot.TapIfShown("Locations/BuyButtons/Play");
        Expect(() => Battle is { gameState: GameState.GAME }, "the battle ready for the first shot", BattleSeconds);
        return this;
    }

    /// <summary>Shoots at each enemy in turn until the hero falls or <paramref name="enough"/> says so after a shot.</summary>
    public Campaign Fight(Func<bool> enough, Func<bool>? missOnPurpose = null)
    {
        while (true)
        {
            Expect(() => Battle!.gameState is GameState.GAME or GameState.FINISH, "the hero ready to shoot or the finish screen", BattleSeconds);
            var battle = Battle!;
            if (battle.gameState == GameState.FINISH)
            {
                Falls++;
                return this;
            }

            if (battle.itemPlayer.handState != HandState.IDLE || !battle.itemPlayer.IsLiving || Target(battle) is not { } target)
            {
                Bot.Game.Frames(1);
                continue;
            }

            var outcomes = Aim.Predict(battle.itemPlayer, target);
            var miss = missOnPurpose?.Invoke() == true;
            var hold = miss ? Array.LastIndexOf(outcomes, Aim.Outcome.Miss) : Aim.Best(outcomes, greedy: true);
            var kills = Bot.Engine.Preferences.GetInt(SceneGame.KeyTotalKills);
            Shots++;
            Bot.Hold(AimAt, Math.Max(0, hold));
            Expect(() => battle.gameState is not (GameState.SHOOTING or GameState.SHOOT), "the volley to land", BattleSeconds);
            Hits += Bot.Engine.Preferences.GetInt(SceneGame.KeyTotalKills) > kills ? 1 : 0;
            if (enough())
            {
                return this;
            }
        }
    }

    /// <summary>
    /// From the heroes screen after the quiz to the level: the tutorial, then runs that end at a fall,
    /// on purpose after a level-up when the shop has something due, with the shop between them.
    /// </summary>
    public Campaign PlayTo(int level)
    {
        EnterBattle();
        Fight(() => !Battle!.tutorialMode);
        while (Player.Level < level)
        {
            var startLevel = Player.Level;
            var location = Catalogue.CurrentLocation!.LocationID;
            var kills = Bot.Engine.Preferences.GetInt(SceneGame.KeyTotalKills);
            Fight(() => false, () => Player.Level >= level || (Player.Level > startLevel && WantsShop()));
            if (Bot.Engine.Preferences.GetInt(SceneGame.KeyTotalKills) > kills)
            {
                FoughtIn.Add(location);
            }

            var home = Player.Level >= level || WantsShop();
            AfterFall(home);
            if (home && Player.Level < level)
            {
                Shop().EnterBattle();
            }
        }

        return this;
    }

    /// <summary>The enemy a player would aim at: the tutorial's, or the one on the tower ahead once it stands.</summary>
    static Character? Target(SceneGame battle)
    {
        if (battle.tutorialMode)
        {
            return battle.TutorialEnemyObject is { CharObject: not null } tutorial ? tutorial : null;
        }

        return battle.Enemies.Count > 0 && battle.Enemies[0] is { IsLiving: true, CharObject: not null } enemy ? enemy : null;
    }

    void Expect(Func<bool> condition, string what, float seconds = ScreenSeconds)
    {
        if (!Bot.WaitFor(condition, seconds))
        {
            throw new InvalidOperationException($"Waited {seconds} s for {what}.\n{Bot.Describe()}");
        }
    }

}
