/*
 * Tests the challenge calendar: its layout, the day it selects, how months are turned and what
 * happens on it after a win. The page offers the current month and the one before, and days after
 * today cannot be chosen. Each test sets the clock and the solved days before opening the page,
 * because the selection is made on opening. xUnit builds a new instance for every case, so the
 * field gives each one a fresh harness at 10 March 2027.
 */
using Quillon.Game.Board.Panel;
using Quillon.Game.Daily.Challenge;
using Quillon.Game.Screens.Rating;

namespace Quillon.Tests.Game.Daily;

public sealed class CalendarTests : IDisposable
{
    readonly GameHarness game = new(new DateTime(2027, 3, 10, 9, 0, 0));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The cases cover a step back over New Year, a leap February, a month of 28 days that begins
    /// on a Sunday and one of 31 that begins on a Saturday.
    /// </summary>
    [Theory]
    [InlineData("2027-01-15", "DECEMBER 2026", DayOfWeek.Tuesday, 31, "JANUARY 2027")]
    [InlineData("2028-03-15", "FEBRUARY 2028", DayOfWeek.Tuesday, 29, "MARCH 2028")]
    [InlineData("2026-03-15", "FEBRUARY 2026", DayOfWeek.Sunday, 28, "MARCH 2026")]
    [InlineData("2027-06-15", "MAY 2027", DayOfWeek.Saturday, 31, "JUNE 2027")]
    public void TheLastMonthStandsUnderItsWeekdays(string today, string title, DayOfWeek first, int days, string next)
    {
        game.Now = DateTime.Parse(today);
        var calendar = game.Open<UIDailyChallenge>();
        Assert.False(game.CanClick("NextMonth"));
        game.Click("LastMonth");

        Assert.True(game.Shows(title));
        Assert.False(game.CanClick("LastMonth"));
        Assert.Equal(days, calendar.Node.GetComponentsInChildren<DailyItem>().Count());
        for (var day = 1; day <= days; day++)
        {
            // Sunday is 0 in DayOfWeek. December 2026 begins on a Tuesday, 2, so day 6 gives (2 +
            // 5) % 7 = 0, a Sunday.
            var weekday = $"{(DayOfWeek)(((int)first + day - 1) % 7)}";
            var heading = game.Labels().Single(label => label.Text == weekday[..3]);
            // The day's button has to stand in the column of its weekday heading, give or take one
            // unit.
            Assert.Equal(game.PointOf(heading).X, game.PointOf(game.Button($"Day{day}")).X, tolerance: 1);
            game.Click($"Day{day}");
            Assert.Contains(weekday, game.Texts());
        }
        game.Click("NextMonth");
        Assert.True(game.Shows(next));
    }

    [Theory]
    [InlineData(0, "Mar 10", true)]
    [InlineData(5, "Mar 5", true)]
    [InlineData(37, "Feb 1", true)]
    [InlineData(38, "Mar 10", false)]
    public void ItOpensOnTheLatestUnsolvedDay(int solvedDays, string selected, bool canGo)
    {
        // The solved days end today. Five run from 6 to 10 March and leave the 5th; 37 reach back
        // to 2 February and leave the 1st; 38 leave nothing, so today is shown as solved and
        // cannot be played.
        game.SolveChallenges(game.Now.AddDays(1 - solvedDays), solvedDays);
        game.User.SetChallengeDataBox(new DateTime(2027, 2, 1), 4);
        game.User.SetChallengeDataBox(new DateTime(2027, 3, 1), 1);
        game.Open<UIDailyChallenge>();

        Assert.Contains(selected, game.Texts());
        // Texts are compared whole, so UNSOLVED does not pass for SOLVED.
        Assert.Contains(canGo ? "UNSOLVED" : "SOLVED", game.Texts());
        Assert.Equal(canGo, game.CanClick("Go"));
    }

    [Fact]
    public void TheWheelAndTheArrowKeysTurnTheMonthsAsFarAsTheArrowsGo()
    {
        game.StartInLobby();
        game.Open<UIDailyChallenge>();
        game.Wheel(game.Button("Day1"), 1);
        Assert.True(game.Shows("FEBRUARY 2027"));
        // February is the earliest month on offer, so a second turn of the wheel changes nothing.
        game.Wheel(game.Button("Day1"), 1);
        Assert.True(game.Shows("FEBRUARY 2027"));

        game.PressKey(Key.Right);
        Assert.True(game.Shows("MARCH 2027"));
        game.PressKey(Key.Left);
        Assert.True(game.Shows("FEBRUARY 2027"));
    }

    /// <summary>
    /// The day number is kept if the other month has it and it is not in the future. The 11th falls
    /// back to today, 10 March, and the 31st becomes 29 February.
    /// </summary>
    [Theory]
    [InlineData("2027-03-10", "Feb 10", 4, "Mar 4")]
    [InlineData("2027-03-10", "Feb 10", 11, "Mar 10")]
    [InlineData("2028-03-31", "Feb 29", 29, "Mar 29")]
    public void ASwitchOfMonthMarksTheNearestDayThatTheDetailsShow(string today, string last, int day, string back)
    {
        game.Now = DateTime.Parse(today);
        var calendar = game.Open<UIDailyChallenge>();
        Assert.False(game.CanClick($"Day{game.Now.Day + 1}"));

        game.Click("LastMonth");
        AssertMarked(last);
        game.Click($"Day{day}");
        game.Click("NextMonth");
        AssertMarked(back);

        void AssertMarked(string date)
        {
            // One marked day alone is not enough: the details must name the same date, and it must
            // be playable.
            var marked = Assert.Single(calendar.Node.GetComponentsInChildren<DailyItem>(), item => item.toggle.IsOn);
            Assert.Equal(date.Split(' ')[1], game.Texts(marked).Single());
            Assert.Contains(date, game.Texts());
            Assert.True(game.CanClick("Go"));
        }
    }

    [Fact]
    public void AMissedDayIsPlayedCelebratedAndFollowedByTheNextOpenOne()
    {
        game.User.LevelId = 50;
        game.StartServices();
        game.Open<UIDailyChallenge>();
        game.Click("LastMonth");
        game.Click("Day17");
        game.Click("Go");
        game.WaitFor<UIGamePanel>();
        game.WinLevel();

        game.Run(1);
        Assert.True(game.Rules.IsChallengeCompleted(new DateTime(2027, 2, 17)));
        // For a moment the page stays on the day just won, before it moves to the latest open day.
        Assert.Superset(new HashSet<string> { "Feb 17", "SOLVED" }, game.Texts(game.Top).ToHashSet());
        game.Run(1);
        Assert.Contains("Mar 10", game.Texts());
        Assert.True(game.CanClick("Go"));
    }

    /// <summary>
    /// A prompt needs an odd day and no earlier prompt in the count; the 11th with one prompt and
    /// the 12th with none both fail.
    /// </summary>
    [Theory]
    [InlineData(11, 0, true)]
    [InlineData(11, 1, false)]
    [InlineData(12, 0, false)]
    public void AWinAsksForARatingOnceOnOddDays(int day, int promptsToday, bool asks)
    {
        game.Now = new DateTime(2027, 3, day);
        (game.User.DailyRateCount, game.User.LastRateTime) = (promptsToday, game.Now.AddHours(-1));
        game.SolveChallenges(game.Now);
        game.Open<UIDailyChallenge>(data: new UIDailyChallengeData { OutTrue = true });
        game.Run(2);

        Assert.Equal(asks, game.IsShown<UIRate>());
        Assert.Equal(promptsToday + (asks ? 1 : 0), game.User.DailyRateCount);
    }
}
