/*
 * Checks the stored state behind the daily quiz and the score road by calling their models through
 * the harness, with no lobby or panel opened. Most of the checks write through a model, end the
 * run with Kill and read the same model again, so the value has to come back from the save. The
 * streak check instead moves the clock and sends the refresh command by hand.
 */
using Quillon.Game.Daily.Quiz;
using Quillon.Game.Daily.ScoreRoad;
using Quillon.Game.Shell.Player;

namespace Quillon.Tests.Game.Daily;

public class DailyStateTests
{
    [Fact]
    public void CollectingACoinStepKeepsItsDrawnAmount()
    {
        using var game = new GameHarness();
        var drawn = new ScoreItemData
        {
            Id = 4,
            Count = 30,
            MyType = ScoreItemData.Coins,
            GetTime = game.Now,
        };
        // Copied before drawn is changed below, so it keeps Count 30 and differs from the first
        // draw only in CoinGet.
        var expected = drawn with { CoinGet = true };
        game.ScoreRoad.AddIdToLoadGetAward(4, drawn);

        (drawn.Count, drawn.CoinGet) = (999, true);
        // A second add under id 4 may set the claimed flag but not the amount: 999 is passed and
        // 30 must survive.
        game.ScoreRoad.AddIdToLoadGetAward(4, drawn);
        game.ScoreRoad.extraWordGetNumber = 0;
        game.ScoreRoad.Score = 0;
        Assert.False(game.ScoreRoad.IsDirty());

        game.Kill();
        Assert.Equal(expected, game.ScoreRoad.ShowIdToLoadGetAward(4));
        Assert.Null(game.ScoreRoad.ShowIdToLoadGetAward(5));
    }

    [Fact]
    public void NoQuestionReturnsBeforeAllHaveBeenAsked()
    {
        using var game = new GameHarness();
        int[] ids = [.. Enumerable.Range(1, 12)];
        game.ReplaceResource("Table/RoriQuestion", ids.Select(id => new { ID = id }));
        game.ReplaceResource("Table/AnswerQuestion", new[] { new { ID = 70 } });

        var drawn = new List<int>();
        foreach (var _ in ids)
        {
            drawn.Add(game.Quiz.GetAnswerID(1));
            // Clearing drops the day's question, so the next call has to draw again; the list of
            // ids already asked must outlive both this and the Kill.
            game.Quiz.ClearAll();
            game.Kill();
        }

        Assert.Equal(ids, drawn.Order());
        // The thirteenth draw finds all twelve ids used and has to start the pool over.
        Assert.Contains(game.Quiz.GetAnswerID(1), ids);
        Assert.Equal(70, game.Quiz.GetAnswerIDTwo(1));
    }

    [Fact]
    public void ADayKeepsItsQuestionAndItsTime()
    {
        using var game = new GameHarness();
        game.Quiz.AddAnswerTrue(1, new DayToData { AnswerId = 9999, MyTime = game.Now });
        // MyTime is left unset here, and the time from the first write must still be kept.
        game.Quiz.AddAnswerTrue(1, new DayToData { AnswerId = 9999, AnswerTureOrFalse = true });

        game.Kill();

        Assert.Equal((9999, 9999), (game.Quiz.GetAnswerID(1), game.Quiz.GetAnswerIDTwo(1)));
        Assert.Equal((true, false), (game.Quiz.GetAnswerTrue(1), game.Quiz.GetAnswerTrue(2)));
        Assert.Equal(game.Now, game.Quiz.ReturnAnswerTrue(1)?.MyTime);
    }

    [Theory]
    [InlineData(47.9, 1)]
    [InlineData(48, 0)]
    public void TheStreakBreaksAfterTwoDays(double hoursAway, int streak)
    {
        using var game = new GameHarness();
        game.Quiz.AddAnswerTrue(1, new DayToData());
        (game.Quiz.AnswerDay, game.Quiz.DayNow, game.Quiz.GetTimeDay) = (1, true, game.Now);

        // At 47.9 hours the streak of 1 stands; at exactly 48 it drops to 0 and the day's record
        // goes with it.
        game.Now += TimeSpan.FromHours(hoursAway);
        game.Architecture.SendCommand(new CheckDayRefreshCommand());

        Assert.Equal((streak, false), (game.Quiz.AnswerDay, game.Quiz.DayNow));
        Assert.Equal(streak == 1, game.Quiz.ReturnAnswerTrue(1) is not null);
    }
}
