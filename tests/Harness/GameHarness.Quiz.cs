using Quillon.Game.Daily.Quiz;
using Quillon.Game.Screens.Lobby;
using Quillon.Game.Shell.Tables;

namespace Quillon.Harness;

public sealed partial class GameHarness
{
    /// <summary>Gives the quiz a streak that ended yesterday, with every question answered right but those of some days.</summary>
    public void ArrangeStreak(int days, params int[] unanswered)
    {
        for (var day = 1; day <= days; day++)
        {
            Quiz.AddAnswerTrue(
                day,
                new DayToData
                {
                    AnswerType = day % 2,
                    AnswerId = day,
                    MyTime = Now.AddDays(day - days - 1),
                    AnswerTureOrFalse = !unanswered.Contains(day),
                }
            );
        }
        (Quiz.AnswerDay, Quiz.DayNow, Quiz.GetTimeDay) = (days, false, Now.AddDays(-1));
    }

    /// <summary>Makes today's quiz question the shipped word question with this answer.</summary>
    public void ArrangeWordQuestion(string answer) =>
        ArrangeQuestion(DayToData.WordQuestion, TableRoriQuestion.Instance.First(row => row.Answer == answer).ID);

    /// <summary>Makes today's quiz question the first four-option question, whose answer is A.</summary>
    public void ArrangeOptionQuestion() =>
        ArrangeQuestion(DayToData.OptionQuestion, TableAnswerQuestion.Instance.First(row => row.Answer == "a").ID);

    /// <summary>Makes today's quiz question the first shipped four-option question that passes the test.</summary>
    public void ArrangeOptionQuestion(Func<DRAnswerQuestion, bool> which) =>
        ArrangeQuestion(DayToData.OptionQuestion, TableAnswerQuestion.Instance.First(which).ID);

    /// <summary>Opens the quiz from the lobby.</summary>
    public UIDailyRori OpenQuiz()
    {
        EscapeTo<UILobby>();
        ClickWhenReady("Quiz");
        return WaitFor<UIDailyRori>();
    }

    /// <summary>Taps the quiz's letter tiles.</summary>
    public void Spell(string letters)
    {
        foreach (var letter in letters)
            Click($"Tile{letter}");
    }

    void ArrangeQuestion(int kind, int id) =>
        Quiz.AddAnswerTrue(
            Quiz.AnswerDay + 1,
            new DayToData
            {
                AnswerType = kind,
                AnswerId = id,
                MyTime = Now,
            }
        );
}
