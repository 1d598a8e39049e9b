/*
 * Plays the first-start quiz in a launched game, from the splash to the heroes screen. Each test
 * gets the game and its quiz panel from Open, then presses the panel's triggers and lets game time
 * pass between them, since the next question only takes over after a short change. The tests
 * follow the chosen school into the player, the saved preference and a second launch.
 */
using Lumvarin.Game.Model;
using Lumvarin.Game.Rewards;
using Lumvarin.Platform;
using Lumvarin.Game.Menus;
using Lumvarin.Tests.Harness;

namespace Lumvarin.Tests.Rewards;

public sealed class QuizTests
{
    /// <summary>A first start: the quiz comes up by itself once the splash has ended.</summary>
    static (TestGame Game, PanelQuiz Quiz) Open(string language)
    {
        var game = TestGame.Launch(system: new FixedSystemInfo { Language = language });
        game.Seconds(6);
        Assert.Equal(AppScene.QUIZ, ManagerApp.currentSceneID);
        var quiz = (PanelQuiz)PanelsManager.Instance!.GetSceneByID(AppScene.QUIZ)!;
        Assert.True(quiz.Node.ActiveInHierarchy);
        return (game, quiz);
    }

    [Fact]
    public void A_German_player_takes_the_quiz_in_German_and_starts_in_the_school_the_answers_chose()
    {
        var (game, quiz) = Open("German");
        // Open hands over a running game, and this line makes the test dispose of it at its end.
        using var _ = game;
        Assert.Equal("Los geht's!", quiz.Text_ButtonStart1.Text);
        quiz.Trigger_ButtonClick_StartQuiz();
        Assert.Equal(EState.Quiz, quiz.State);

        Assert.Equal("EIN DRACHE HÄLT EIN NICKERCHEN VOR DEINER TÜR. WAS TUST DU?", quiz.Text_Question.Text);

        // The answers that lean to the tortoises: the third, first, fourth, second and fourth.
        foreach (var answer in new[] { 2, 0, 3, 1, 3 })
        {
            // The change to the next question must finish before the text is compared and the next
            // answer counts as a new one.
            game.Seconds(0.6f);
            Assert.Equal(quiz.currentQuestion!.text, quiz.Text_Question.Text);
            quiz.Trigger_ButtonClick_ChooseAnswer(answer);
        }

        Assert.Equal(EState.Outro, quiz.State);
        Assert.Equal(Schools.SCHOOL_3, ManagerGame.Instance!.Player.SchoolID);
        Assert.Equal("MOOSSCHILDKRÖTE", quiz.Text_SchoolText.Text);
        Assert.Equal("Logo_SCHOOL_3", quiz.Image_CharSchool.Sprite?.Name);
        var hero = ManagerGame.Instance.GetCharByID(ManagerGame.Instance.Player.CharID)!;
        Assert.Equal(ProductStates.Opened, hero.ProductState);
        Assert.Equal(1, game.Engine.Preferences.GetInt("IsQuizCompleted"));
        // The character is still hidden right after the last answer and is shown within the next
        // 1.2 seconds.
        Assert.False(quiz.Char!.ActiveSelf);
        game.Seconds(1.2f);
        Assert.True(quiz.Char.ActiveInHierarchy);
        quiz.Trigger_ButtonClick_StartGame();
        game.Seconds(2);
        Assert.Equal(AppScene.HEROES, ManagerApp.currentSceneID);

        // The relaunch has to land on the heroes screen, not the quiz, with the chosen school
        // still set.
        using var again = game.Relaunch();
        again.Seconds(6);
        Assert.Equal(AppScene.HEROES, ManagerApp.currentSceneID);
        Assert.Equal(Schools.SCHOOL_3, ManagerGame.Instance!.Player.SchoolID);
    }

    [Fact]
    public void An_Italian_device_reads_the_English_quiz()
    {
        var (game, quiz) = Open("Italian");
        using var _ = game;
        // The first question is already filled in before the quiz is started, so no start press is
        // needed here.
        Assert.Equal("A DRAGON IS NAPPING ON YOUR DOORSTEP. WHAT DO YOU DO?", quiz.Text_Question.Text);
        Assert.Equal("CHALLENGE IT TO A DUEL AT DAWN", quiz.answerButtons[0].Text);
    }

    [Fact]
    public void A_second_tap_while_the_question_is_changing_only_replaces_the_current_answer()
    {
        var (game, quiz) = Open("Spanish");
        using var _ = game;
        quiz.Trigger_ButtonClick_StartQuiz();
        quiz.Trigger_ButtonClick_ChooseAnswer(0);
        game.Frames(3);
        quiz.Trigger_ButtonClick_ChooseAnswer(1);
        // The first tap moved the index from 0 to 1; the second came three frames later, during
        // the change, and must not move it to 2.
        Assert.Equal(1, quiz.currentQuestionIndex);
        game.Seconds(0.6f);
        quiz.Trigger_ButtonClick_ChooseAnswer(2);
        Assert.Equal(2, quiz.currentQuestionIndex);
        game.Seconds(0.6f);
        Assert.Equal("ELIGE UN TESORO DEL COFRE:", quiz.Text_Question.Text);
    }
}
