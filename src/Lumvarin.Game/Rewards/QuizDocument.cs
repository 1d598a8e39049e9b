using System.Text.Json;
using Lumvarin.Game.Model;

namespace Lumvarin.Game.Rewards;

/// <summary>A quiz document: the questions with their answers and points, the school names and the screen's texts.</summary>
public sealed class QuizDocument
{
    public const string PathPrefix = "Data/Lang_";
    public const int SchoolCount = 4;

    public static readonly IReadOnlyList<string> Languages = ["English", "French", "German", "Portuguese", "Spanish"];

    public List<DataQuestion> Questions { get; } = [];

    public List<string> Schools { get; } = [];

    public string StartText { get; private set; } = "";

    public string ButtonStart { get; private set; } = "";

    public string FinishText { get; private set; } = "";

    /// <summary>The system language when a document is written in it, else English.</summary>
    public static string LanguageFor(string systemLanguage) => Languages.Contains(systemLanguage) ? systemLanguage : "English";

    /// <summary>Questions and answers upper-cased as the screen shows them; missing points are 0.</summary>
    public static QuizDocument Parse(string text)
    {
        var quiz = new QuizDocument();
        using var document = JsonDocument.Parse(text);
        var root = document.RootElement;
        quiz.Schools.AddRange(JsonRead.List(root, "modo").Select(static m => m.GetString() ?? ""));
        quiz.StartText = JsonRead.Text(root, "starttext");
        quiz.ButtonStart = JsonRead.Text(root, "buttonstart");
        quiz.FinishText = JsonRead.Text(root, "finishtext");
        foreach (var q in JsonRead.List(root, "questions"))
        {
            var question = DataQuestion.Create(JsonRead.Text(q, "question").ToUpperInvariant());
            var index = 0;
            foreach (var a in JsonRead.List(q, "answers"))
            {
                question.arrayAnswers.Add(DataAnswer.Create(index++, JsonRead.Text(a, "answer").ToUpperInvariant(), Points(a)));
            }

            quiz.Questions.Add(question);
        }

        return quiz;
    }

    static int[] Points(JsonElement answer)
    {
        var points = new int[SchoolCount];
        var k = 0;
        foreach (var value in JsonRead.List(answer, "values"))
        {
            if (k < SchoolCount)
            {
                points[k++] = value.GetInt32();
            }
        }

        return points;
    }

    /// <summary>The school index with the most points; a tie goes to the lower school.</summary>
    public static int Winner(IEnumerable<DataAnswer> answers)
    {
        var totals = new int[SchoolCount];
        foreach (var answer in answers)
        {
            for (var k = 0; k < SchoolCount; k++)
            {
                totals[k] += answer.schoolPoints[k];
            }
        }

        var best = 0;
        for (var k = 1; k < SchoolCount; k++)
        {
            if (totals[k] > totals[best])
            {
                best = k;
            }
        }

        return best;
    }
}
