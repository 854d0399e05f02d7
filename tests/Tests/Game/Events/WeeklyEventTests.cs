/*
 * Checks the rules of the weekly schedule without opening screens. StartAt and RefreshAt set the
 * clock and call RefreshActivities, which picks the event of that moment, and the tests then read
 * the event's data. Tokens go in through the Collect methods, and CheckAndShowReward returns the
 * number of the event type whose prize is due, or 0. Tests that replace a table do so before the
 * first refresh, so that the schedule is made from the new rows.
 */
using Quillon.Game.Events.Weekly;
using Quillon.Game.Shell.Saving;
using static Quillon.Game.Events.Weekly.EActivityType;

namespace Quillon.Tests.Game.Events;

public class WeeklyEventTests
{
    const string ATuesday = "2026-01-06 08:00";
    const string AFriday = "2026-01-09 10:00";

    /// <summary>
    /// Contests run from 10:00 up to but not including 22:00, the other events for the whole day.
    /// Sunday differs from Friday: its theme is already current before ten, though not yet running.
    /// </summary>
    [Theory]
    [InlineData("2026-01-05 12:00", None, false)]
    [InlineData("2026-01-06 00:00", Star, true)]
    [InlineData("2026-01-07 12:00", None, false)]
    [InlineData("2026-01-01 12:00", RainBow, true)]
    [InlineData("2026-01-08 23:59", Thursday, true)]
    [InlineData("2026-01-15 12:00", RainBow, true)]
    [InlineData("2026-01-09 09:59", None, false)]
    [InlineData("2026-01-09 10:00", ThemeDay, true)]
    [InlineData("2026-01-09 22:00", None, false)]
    [InlineData("2026-01-10 21:59", FeatherDay, true)]
    [InlineData("2026-01-10 22:00", None, false)]
    [InlineData("2026-01-11 08:00", ThemeDay, false)]
    [InlineData("2026-01-11 12:00", ThemeDay, true)]
    public void EachDayHasItsEvent(string time, EActivityType type, bool isRunning)
    {
        using var game = StartAt("2025-12-30 12:00");

        RefreshAt(game, time);

        Assert.Equal((type, isRunning), (game.Activity.CurrentActivityType, game.Activity.IsInActivity(type)));
    }

    [Fact]
    public void EventsWaitForLevel20()
    {
        using var game = StartAt(ATuesday, level: 19);

        Assert.Equal(None, game.Activity.CurrentActivityType);
    }

    /// <summary>
    /// On a Tuesday the star event would run, so finding RainBow shows that the table goes first.
    /// </summary>
    [Fact]
    public void ARowOfTheTableOverridesTheWeek()
    {
        using var game = new GameHarness(DateTime.Parse(ATuesday));
        game.ReplaceResource(
            "Table/Activity",
            new[]
            {
                new
                {
                    Id = 0,
                    ActivityType = RainBow,
                    StartTime = game.Now,
                    EndTime = game.Now.AddDays(5),
                },
            }
        );
        game.User.LevelId = 20;

        game.Schedule.RefreshActivities();

        Assert.True(game.Activity.IsInActivity(RainBow));
    }

    [Fact]
    public void StarBoxesAreReachedOneAtATimeAndLastForTheDay()
    {
        using var game = StartAt(ATuesday);
        var stars = game.Activity.ActivityStarData;

        // The totals are 59, 130, 131 and 331. 130 is enough for two boxes but opens one, and a
        // single star more opens the next. 6 is the number of Star, returned as long as a box is
        // unpaid.
        foreach (var (collected, boxes) in new[] { (59, 0), (71, 1), (1, 2), (200, 3) })
        {
            game.Schedule.CollectStarItem(collected);
            Assert.Equal((boxes, boxes > 0 ? 6 : 0), (stars.CompleteCount, game.Schedule.CheckAndShowReward()));
        }
        stars.RewardedCount = 3;
        Assert.Equal(0, game.Schedule.CheckAndShowReward());

        RefreshAt(game, "2026-01-06 23:59");
        // The 331 stars collected were cut to the last target, 280, and stay until the Tuesday
        // after.
        Assert.True(game.Activity.ActivityStarData is { ItemCount: 280, Completed: true });
        RefreshAt(game, "2026-01-13 00:00");
        Assert.True(game.Activity.ActivityStarData is { ItemCount: 0, Completed: false });
    }

    /// <summary>
    /// The days lead to the next event of the same kind: a week for stars, two for the hunts, which
    /// alternate.
    /// </summary>
    [Theory]
    [InlineData(ATuesday, 7, Star)]
    [InlineData("2026-01-08 12:00", 14, Thursday)]
    [InlineData("2026-01-15 12:00", 14, RainBow)]
    public void AnUnpaidPrizeIsDueUntilPaidAndHoldsBackTheNextEventOfItsKind(string time, int days, EActivityType type)
    {
        using var game = StartAt(time);
        Action<int> collect = type switch
        {
            Star => game.Schedule.CollectStarItem,
            Thursday => game.Schedule.CollectThursdayItem,
            _ => game.Schedule.CollectRainBowItem,
        };
        collect(200);

        RefreshAt(game, DateTime.Parse(time).AddDays(1).Date.ToString("s"));
        Assert.Equal((int)type, game.Schedule.CheckAndShowReward());
        RefreshAt(game, DateTime.Parse(time).AddDays(days).ToString("s"));
        Assert.Equal((int)type, game.Schedule.CheckAndShowReward());
        // The day belongs to this kind of event, but starting it would wipe the unpaid prize, so
        // nothing runs.
        Assert.Equal(None, game.Activity.CurrentActivityType);

        // One paid box is enough, because the single call with 200 stars opened just one. Marking
        // the other kinds as paid does no harm here.
        game.Activity.ActivityStarData.RewardedCount = 1;
        game.Activity.ActivityThursdayData.Rewarded = game.Activity.ActivityRainBowData.Rewarded = true;
        game.Schedule.RefreshActivities();
        Assert.Equal((type, 0), (game.Activity.CurrentActivityType, game.Schedule.CheckAndShowReward()));
    }

    [Fact]
    public void AClockSetBackNeitherStartsAnEventAfreshNorEndsIt()
    {
        using var game = StartAt("2026-01-08 12:00");
        game.Schedule.CollectThursdayItem(200);
        game.Activity.ActivityThursdayData.Rewarded = true;

        RefreshAt(game, "2026-01-07 12:00");
        // The hunt stays current with its progress but does not run, as the clock is before its
        // start.
        Assert.Equal((Thursday, false), (game.Activity.CurrentActivityType, game.Activity.IsInActivity(Thursday)));
        RefreshAt(game, "2026-01-08 13:00");
        Assert.True(game.Activity.ActivityThursdayData is { CollectCount: 200, Rewarded: true });
        Assert.True(game.Activity.IsInActivity(Thursday));

        // A trip to a Tuesday in March and back must not block the earlier Tuesday in January.
        RefreshAt(game, "2026-03-03 12:00");
        RefreshAt(game, "2026-01-13 12:00");
        Assert.True(game.Activity.IsInActivity(Star));
    }

    [Fact]
    public void TheWordHuntStopsAtItsTargetAndIsCompletedOnce()
    {
        using var game = StartAt("2026-01-08 12:00");

        var events = game.EventsDuring(() =>
        {
            // The totals run 190, 199, then 201 cut to 200, and the last word adds nothing. Four
            // calls leave one token event and one completion in the log.
            foreach (var words in new[] { 190, 9, 2, 1 })
                game.Schedule.CollectThursdayItem(words);
        });

        Assert.Equal(
            ["collect_token_Thu count=190 event_name=Thursday ItemIcon=Thursday", "complete_event_Thu"],
            events
        );
        Assert.Equal((200, 2), (game.Activity.ActivityThursdayData.CollectCount, game.Schedule.CheckAndShowReward()));
        game.Activity.ActivityThursdayData.Rewarded = true;
        Assert.Equal(0, game.Schedule.CheckAndShowReward());
    }

    [Fact]
    public void ATwoDayStepWaitsForThePrizeOfTheOneBefore()
    {
        using var game = new GameHarness();
        game.ReplaceResource(
            "Table/ActivityTwoDays",
            new[] { new { Id = 1, ItemCount = 3 }, new { Id = 2, ItemCount = 5 } }
        );
        var progress = game.Activity.ActivityTwoDaysData;

        game.Schedule.CollectTwoDaysItem(3);
        // Step 1 is complete and waits for the refresh, so these six are dropped: step 2 starts at
        // 0, not at 6.
        game.Schedule.CollectTwoDaysItem(6);
        Assert.Equal(1, progress.CompleteCount);

        game.Schedule.RefreshActivityTwoDays();
        Assert.Equal((2, 0), (progress.Id, progress.ItemCount));

        game.Schedule.CollectTwoDaysItem(6);
        // Six tokens against a target of five: the count stops at the target.
        Assert.Equal((true, 5), (progress.Completed, progress.ItemCount));
    }

    [Fact]
    public void FridaysStepThroughAllThemesAndCountTheirColour()
    {
        using var game = new GameHarness(DateTime.Parse(AFriday));
        // Theme 2 is the one row with a colour, so the match succeeds in the first week alone. A
        // colour off by one in its last digit never matches.
        game.ReplaceResource("Table/ThemeDay", new[] { new { Id = 2, Color = "#FF8000" } });
        game.User.LevelId = 20;
        var themes = new List<int>();

        for (var week = 0; week < 31; week++, game.Now += TimeSpan.FromDays(7))
        {
            game.Schedule.RefreshActivities();
            themes.Add(game.Activity.ActivityThemeDayData.ItemId);
            Assert.Equal(week == 0, game.Schedule.CheckThemeDayColor(Color.Hex(0xFF8000)));
            Assert.False(game.Schedule.CheckThemeDayColor(Color.Hex(0xFF8001)));
        }

        Assert.Equal([2, 4, 6], themes[..3]);
        // Sorted, the 31 weeks give 1 to 31, so no theme is repeated or left out.
        Assert.Equal(Enumerable.Range(1, 31), themes.Order());
    }

    [Fact]
    public void ABoardGrowsOncePerHalfHourAlsoAcrossARestart()
    {
        using var game = StartAt("2026-01-08 12:00");
        // Taken before Friday's board is drawn up, which must then leave this name out.
        game.User.UserName = ActivityConst.PlayerNames[0];
        RefreshAt(game, AFriday);

        var board = game.Activity.ActivityThemeDayData.LeaderboardPlayerDatas;
        Assert.Equal(ActivityConst.PlayerNames.Skip(1).Order(), board.Select(row => row.Name).Order());
        Assert.Equal(
            [board.Count - 20, 15, 5],
            board.CountBy(row => row.PlayerType).OrderBy(kind => kind.Key).Select(kind => kind.Value)
        );
        // On opening, the first 20 rows already have tokens and the next one has none.
        Assert.Equal(20, board.FindIndex(row => row.ItemCount == 0));

        RefreshAt(game, "2026-01-09 11:35");
        game.User.Save();
        game.Activity.Save();
        game.Kill();
        RefreshAt(game, "2026-01-09 11:59");

        // The old list still holds the counts of 11:35. 11:59 lies in the same half hour, so the
        // loaded board has the same counts, sorted from high to low.
        var counts = game.Activity.ActivityThemeDayData.LeaderboardPlayerDatas.Select(row => row.ItemCount).ToList();
        Assert.Equal(board.Select(row => row.ItemCount).OrderDescending(), counts);
        Assert.All(
            board.Where(row => row.PlayerType == ThemeDayLeaderboardPlayerType.Default),
            row => Assert.InRange(row.ItemCount, 3 * 20, 3 * 59)
        );
    }

    [Fact]
    public void SundaysThemeIsDrawnOnceAndHoldsBeforeAndAfterItsHours()
    {
        using var game = new GameHarness(DateTime.Parse("2026-01-11 08:00"));
        game.User.LevelId = 20;
        Checkpoint.SaveAll();
        game.Schedule.RefreshActivities();
        var themeId = game.Activity.ActivityThemeDayData.ItemId;
        Checkpoint.EndFrame();
        // No save is called for after the theme is drawn, so it has to be kept by the end of the
        // frame to outlive the kill.
        game.Kill();
        var theme = game.Activity.ActivityThemeDayData;
        var board = theme.LeaderboardPlayerDatas;

        // Opening time itself brings no growth. The first comes half an hour later.
        foreach (var time in new[] { "08:05", "08:30", "09:15", "09:59", "10:00" })
            RefreshAt(game, $"2026-01-11 {time}");
        Assert.Equal((themeId, board), (theme.ItemId, game.Activity.ActivityThemeDayData.LeaderboardPlayerDatas));
        Assert.Equal((0, 0), (theme.LeaderboardRefreshCount, board[^1].ItemCount));

        RefreshAt(game, "2026-01-11 11:00");
        // Two half hours have passed since ten.
        Assert.InRange(board[^1].ItemCount, 2 * 20, 2 * 59);

        game.Schedule.CollectThemeDayItem(150);
        RefreshAt(game, "2026-01-11 22:30");
        // After 22:00 the contest is over but still current with its count, until midnight clears
        // it.
        Assert.Equal((themeId, 150, ThemeDay), (theme.ItemId, theme.ItemCount, game.Activity.CurrentActivityType));
        Assert.False(game.Activity.IsInActivity(ThemeDay));

        RefreshAt(game, "2026-01-12 00:00");
        Assert.Equal(None, game.Activity.CurrentActivityType);
    }

    /// <summary>
    /// The rivals have 95 to 114 tokens. With 100, fourteen are ahead, which gives place 15, and
    /// with 114 the tie at the top goes to the player. Far below the board the place is a rough one
    /// that depends on the count: 51 still reads "15+", 50 already "100+".
    /// </summary>
    [Theory]
    [InlineData(114, "1")]
    [InlineData(113, "2")]
    [InlineData(100, "15")]
    [InlineData(51, "15+")]
    [InlineData(50, "100+")]
    [InlineData(25, "500+")]
    public void ThePlayerWinsTiesAndGetsARoughPlaceBelowTheBoard(int count, string place)
    {
        // Given in rising order, so the places are right only if the standings sort the rows
        // themselves.
        var board = Enumerable.Range(95, 20).Select(items => new ThemeDayLeaderboardPlayerData { ItemCount = items });

        var standings = EventStandings.Of(board, "me", count);

        Assert.Equal(place, Standing.TextOf(standings.Player.Place));
        Assert.Equal(Enumerable.Range(1, 15), standings.Top.Select(line => line.Place));
        Assert.Equal(count >= 100, standings.Top.Contains(standings.Player));
    }

    static GameHarness StartAt(string time, int level = 20)
    {
        var game = new GameHarness(DateTime.Parse(time));
        // The level comes before the refresh, which otherwise finds the events still locked.
        game.User.LevelId = level;
        game.Schedule.RefreshActivities();
        return game;
    }

    static void RefreshAt(GameHarness game, string time)
    {
        game.Now = DateTime.Parse(time);
        game.Schedule.RefreshActivities();
    }
}
