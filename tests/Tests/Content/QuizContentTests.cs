using Quillon.Content;
using Quillon.Game.Shell.Tables;

namespace Quillon.Tests.Content;

public sealed class QuizContentTests
{
    const int QuestionsOfEachKind = 200;
    const int LongestQuestion = 80;
    const int LongestOption = 24;

    [Fact]
    public void AWordQuestionFitsTheSlotsAndDoesNotGiveItsAnswerAway()
    {
        using var app = new HeadlessApp();
        var rows = TableRoriQuestion.Instance.ToList();

        CheckQuestions([.. rows.Select(row => row.Question)]);
        Assert.Distinct(rows.Select(row => row.ID));
        Assert.Distinct(rows.Select(row => row.Answer));
        foreach (var row in rows)
        {
            Assert.Matches("^[A-Z]{3,12}$", row.Answer.Replace(" ", ""));
            Assert.DoesNotContain(row.Answer, row.Question, StringComparison.OrdinalIgnoreCase);
        }
    }

    [Fact]
    public void AChoiceQuestionHasFourDifferentOptionsAndNoLetterIsABetterGuess()
    {
        using var app = new HeadlessApp();
        var rows = TableAnswerQuestion.Instance.ToList();

        CheckQuestions([.. rows.Select(row => row.Question)]);
        Assert.Distinct(rows.Select(row => row.ID));
        foreach (var options in rows.Select(OptionsOf))
        {
            Assert.Distinct(options, StringComparer.OrdinalIgnoreCase);
            Assert.All(options, option => Assert.InRange(option.Length, 1, LongestOption));
        }

        var timesRight = rows.CountBy(row => row.Answer).ToDictionary();
        Assert.Equal(["a", "b", "c", "d"], timesRight.Keys.Order());
        Assert.InRange(timesRight.Values.Max() - timesRight.Values.Min(), 0, 1);
    }

    [Fact]
    public void TheMarkedOptionIsTheOneThatTheSourceCallsRight()
    {
        using var app = new HeadlessApp();
        var lines = new SourceFolder(Repository.Find().Content).Lines("quiz/choices.txt");

        Assert.Equal(
            lines.Select(line => line.Fields(5)[1]),
            TableAnswerQuestion.Instance.Select(row => OptionsOf(row)[row.Answer[0] - 'a'])
        );
    }

    static string[] OptionsOf(DRAnswerQuestion row) => [row.OptionA, row.OptionB, row.OptionC, row.OptionD];

    static void CheckQuestions(List<string> questions)
    {
        Assert.InRange(questions.Count, QuestionsOfEachKind, int.MaxValue);
        Assert.Distinct(questions);
        Assert.All(questions, question => Assert.EndsWith("?", question));
        Assert.All(questions, question => Assert.InRange(question.Length, 1, LongestQuestion));
    }
}
