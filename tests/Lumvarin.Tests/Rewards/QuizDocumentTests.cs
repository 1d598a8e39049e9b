/*
 * Checks the quiz documents, one per language, straight from the resource files without starting
 * the game. The tests parse a document through Read, then judge its scoring, its agreement with
 * the other languages, and whether its text fits the layout boxes. Scoring runs through
 * QuizDocument.Winner, which adds up the school points of the chosen answers. The store is shared
 * by the tests and supplies both the documents and the fonts.
 */
using System.Numerics;
using Lumvarin.Game.Model;
using Lumvarin.Game.Rewards;
using Lumvarin.Platform;
using Lumvarin.Scenes.Rewards;

namespace Lumvarin.Tests.Rewards;

public sealed class QuizDocumentTests
{
    static readonly ResourceStore Store = new(FolderResourceFiles.BesideProgram());

    public static TheoryData<string> Languages => [.. QuizDocument.Languages];

    static QuizDocument Read(string language) => QuizDocument.Parse(Store.Text(QuizDocument.PathPrefix + language)!);

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_school_wins_a_fair_share_of_all_the_ways_to_answer(string language)
    {
        var quiz = Read(language);
        Assert.True(quiz.Questions.Count >= PanelQuiz.QuestionCount);
        Assert.Equal(QuizDocument.SchoolCount, quiz.Schools.Count);
        var wins = new int[QuizDocument.SchoolCount];
        var ways = 0;
        foreach (var picks in AllPicks(PanelQuiz.QuestionCount))
        {
            // The picks array holds one answer index per question, so in the lambda a is the
            // answer and q its position, which is the question it belongs to.
            wins[QuizDocument.Winner(picks.Select((a, q) => quiz.Questions[q].arrayAnswers[a]))]++;
            ways++;
        }

        // Five questions with four answers each give 4^5 = 1024 ways; a change to the question
        // count fails here first.
        Assert.Equal(1024, ways);
        // An even split is 256 wins; the range runs from 225.28 to 281.76, so 226 to 281 wins
        // pass.
        Assert.All(wins, w => Assert.InRange(w, 0.22 * ways, 0.28 * ways));
    }

    [Fact]
    public void The_five_languages_score_their_answers_alike()
    {
        static string Points(QuizDocument quiz) =>
            string.Join(";", quiz.Questions.Take(PanelQuiz.QuestionCount).SelectMany(q => q.arrayAnswers.Take(PanelQuiz.AnswerCount)).Select(a => string.Join(",", a.schoolPoints)));
        var english = Points(Read("English"));
        Assert.All(QuizDocument.Languages, l => Assert.Equal(english, Points(Read(l))));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_text_fits_its_box_in_capitals_with_every_letter_in_the_font(string language)
    {
        var quiz = Read(language);
        var boxes = new List<(string Text, Vector2 Box, TextStyle Style)>
        {
            (quiz.StartText, new(QuizLayout.WelcomeWidth - 40, QuizLayout.WelcomeHeight - 40), QuizLayout.Welcome),
            (quiz.ButtonStart, new(QuizLayout.ButtonBox.W, QuizLayout.ButtonBox.H), RewardsUi.OnButton),
            (quiz.FinishText, new(QuizLayout.SchoolWidth, 90), RewardsUi.Body),
        };
        boxes.AddRange(quiz.Schools.Select(s => (s, new Vector2(QuizLayout.RibbonBox.W, QuizLayout.RibbonBox.H), QuizLayout.Ribbon)));
        foreach (var question in quiz.Questions.Take(PanelQuiz.QuestionCount))
        {
            boxes.Add((question.text, new(QuizLayout.QuestionBox.W, QuizLayout.QuestionBox.H), QuizLayout.Question));
            boxes.AddRange(question.arrayAnswers.Take(PanelQuiz.AnswerCount).Select(a => (a.text, new Vector2(QuizLayout.AnswerBox.W, QuizLayout.AnswerBox.H), QuizLayout.Answer)));
        }

        var layout = new TextLayout();
        foreach (var (text, box, style) in boxes)
        {
            var capitals = text.ToUpperInvariant();
            // The same layout object is laid again for each text, so Fits and Shown are read
            // before the next round.
            layout.Lay(capitals.AsMemory(), Store.Fonts.Get(style.Font), box, style.Size, style.MinSize, style.BestFit, style.Wrap, style.LineSpacing);
            Assert.True(layout.Fits, $"\"{capitals}\" does not fit {box}");
            Assert.Equal(capitals, layout.Shown.ToString());
        }
    }

    [Fact]
    public void A_tie_goes_to_the_lower_school()
    {
        static DataAnswer Points(params int[] p) => DataAnswer.Create(0, "", p);
        // The totals are 3, 5, 5 and 1, so schools 1 and 2 tie and index 1 wins.
        Assert.Equal(1, QuizDocument.Winner([Points(1, 2, 2, 0), Points(2, 3, 3, 1)]));
        Assert.Equal(3, QuizDocument.Winner([Points(0, 0, 0, 1)]));
        Assert.Equal(0, QuizDocument.Winner([]));
    }

    static IEnumerable<int[]> AllPicks(int questions)
    {
        // Each question takes two bits of n, one of four answers. With five questions n = 6 yields
        // 2, 1, 0, 0, 0. More than 15 questions would overflow the int.
        var total = 1 << (2 * questions);
        for (var n = 0; n < total; n++)
        {
            yield return [.. Enumerable.Range(0, questions).Select(q => (n >> (2 * q)) & 3)];
        }
    }
}
