/*
 * Exercises the weekend tour's rules on a harness game without opening a screen, from the opening
 * of the window to the drawing of board levels. Start puts a three-city route for a single week
 * into the table, sets the player's level and refreshes the rules. The tests then win levels, move
 * the clock or kill the game, and read the outcome from game.Tour and from the rules. Tour state
 * carries over within a test, so the order of wins, kills and refreshes matters.
 */
using Quillon.Game.Shell.Saving;

namespace Quillon.Tests.Game.Events;

public class WorldTourRulesTests
{
    static readonly DateTime SecondSaturday = new(2023, 11, 25);

    /// <summary>
    /// The window runs from Saturday 00:00 up to, but not including, Monday 00:00, so hours 0 and
    /// 47 start a tour while -1 and 48 do not. Level 9 is one short of the entry level, and 7 * 24
    /// is the next Saturday, for which the table has no row.
    /// </summary>
    [Theory]
    [InlineData(0, 10, true)]
    [InlineData(47, 10, true)]
    [InlineData(0, 9, false)]
    [InlineData(-1, 10, false)]
    [InlineData(48, 10, false)]
    [InlineData(7 * 24, 10, false)]
    public void ATourStartsOnAWeekendThatHasARoute(int hours, int level, bool starts)
    {
        using var game = Start(SecondSaturday.AddHours(hours), level);

        Assert.Equal(
            starts ? (2, 1, SecondSaturday, SecondSaturday.AddDays(2)) : default,
            (game.Tour.Id, game.Tour.LevelId, game.Tour.StarTime, game.Tour.EndTime)
        );
        // The first call uses up the offer of the pop-up, so the second returns false even while
        // the tour runs.
        Assert.Equal((starts, false), (game.TourRules.CheckPopShow(), game.TourRules.CheckPopShow()));
    }

    [Fact]
    public void ARouteIsPlayedToItsEndThroughKills()
    {
        using var game = Start(SecondSaturday);
        var visited = new List<string>();

        while (game.TourRules.GetConfig(game.Tour.LevelId) is { } city)
        {
            visited.Add(city.City);
            game.TourRules.OnGameWin();
            // The win must survive a kill right after the frame ends, so each pass of the loop
            // reads its city from restored state.
            Checkpoint.EndFrame();
            game.Kill();
            game.TourRules.Refresh();
        }
        // One more win past the last city must change nothing: the level stays at 5, one beyond
        // the route's 2 + 1 + 1 levels.
        game.TourRules.OnGameWin();

        Assert.Equal(["Lyon", "Lyon", "Paris", "Rome"], visited);
        Assert.Equal(["LyonStamp", "ParisStamp"], game.Tour.Stamps);
        Assert.Equal(["France", "Italy"], game.Tour.Badges);
        Assert.Equal(
            (5, 3, 0),
            (game.Tour.LevelId, game.TourRules.GetCityLevelId("Paris"), game.TourRules.GetCityLevelId("Oslo"))
        );
    }

    [Fact]
    public void ACityReportsWhatIsNewAndTheEndOfItsCountry()
    {
        using var game = Start(SecondSaturday);
        game.Tour.LevelId = 2;

        Assert.Equal(
            [
                "collect_badge name=France",
                "collect_stamp name=LyonStamp",
                "complete_trip country_name=France levelid=2",
            ],
            game.EventsDuring(game.TourRules.OnGameWin)
        );
        // Paris carries the same badge as Lyon, so no second collect_badge is due, but as the last
        // French city it also ends the country.
        Assert.Equal(
            [
                "collect_stamp name=ParisStamp",
                "complete_trip country_name=France levelid=3",
                "trip_country country_name=France",
            ],
            game.EventsDuring(game.TourRules.OnGameWin)
        );
    }

    [Fact]
    public void AWindowThatTheClockReopensGetsItsRouteBack()
    {
        using var game = Start(SecondSaturday);
        Checkpoint.SaveAll();
        game.Kill(TimeSpan.FromDays(3));
        Assert.Empty(game.TourRules.Configs);

        game.Now = SecondSaturday;
        game.TourRules.Refresh();

        Assert.Equal(3, game.TourRules.Configs.Count);
    }

    [Theory]
    [InlineData(100, 801)]
    [InlineData(101, 901)]
    [InlineData(150, 901)]
    [InlineData(151, 1001)]
    public void LevelsRepeatOnlyWhenTheirPoolIsUsedUp(int tourLevel, int firstId)
    {
        using var game = Start(SecondSaturday);
        game.ReplaceResource(
            "LevelsTour/LevelsConfig",
            Enumerable.Range(8, 3).ToDictionary(key => key, key => Enumerable.Range(key * 100 + 1, 10))
        );
        game.Tour.LevelId = tourLevel;

        // Fifteen draws from a pool of ten give each id once and then five repeats, which are not
        // added to LevelIds.
        var drawn = Enumerable.Range(0, 15).Select(_ => game.TourRules.RandomLevelConfigId()).ToList();

        Assert.Equal(Enumerable.Range(firstId, 10), drawn[..10].Order());
        Assert.Empty(drawn.Except(drawn[..10]));
        Assert.Equal(drawn[..10], game.Tour.LevelIds);
    }

    static GameHarness Start(DateTime now, int level = 10)
    {
        var game = new GameHarness(now);
        game.ReplaceResource(
            "Table/WorldTour",
            new[]
            {
                new
                {
                    Id = 2,
                    City = "Lyon",
                    Country = "France",
                    LevelCount = 2,
                    Stamp = "LyonStamp",
                    Badge = "France",
                },
                new
                {
                    Id = 2,
                    City = "Paris",
                    Country = "France",
                    LevelCount = 1,
                    Stamp = "ParisStamp",
                    Badge = "France",
                },
                new
                {
                    Id = 2,
                    City = "Rome",
                    Country = "Italy",
                    LevelCount = 1,
                    Stamp = "",
                    Badge = "Italy",
                },
            }
        );
        game.User.LevelId = level;
        game.TourRules.Refresh();
        return game;
    }
}
