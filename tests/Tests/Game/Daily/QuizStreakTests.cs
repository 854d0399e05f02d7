/*
 * Follows the streak of the daily quiz from claim to claim, along with the strip of days and the
 * ways into and out of the panel. A claim raises the streak by one and pays that many coins on the
 * early days, while day 9 pays 7. Tests arrange a streak, open the quiz from the lobby or the
 * level complete screen, and then compare the day count and balance. Time is moved by setting the
 * clock or by a restart, because both the date and the hours since the last claim matter.
 */
using Quillon.Game.Daily.Quiz;
using Quillon.Game.Screens.LevelComplete;
using Quillon.Game.Screens.Lobby;
using Quillon.Game.Screens.Shop;

namespace Quillon.Tests.Game.Daily;

public sealed class QuizStreakTests : IDisposable
{
    readonly GameHarness game = new();

    public QuizStreakTests() => game.User.LastLoginDate = game.Now.Date;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AStreakGrowsSurvivesUnder48HoursAndBreaksAt48()
    {
        game.StartInLobby();
        Assert.Equal((1, 1), Claim());
        foreach (var (hours, streak) in ((double, int)[])[(24, 2), (24, 3), (47.9, 4), (48, 1), (24, 2)])
        {
            // The hours count from the last claim, so the seconds spent in Claim are taken off and
            // the 48 hour case lands exactly on the limit.
            game.Restart(game.Quiz.GetTimeDay.AddHours(hours) - game.Now);
            Assert.Equal((streak, streak), Claim());
        }

        (int Streak, int Coins) Claim()
        {
            var before = game.User.Coin;
            game.OpenQuiz();
            game.Click("Claim");
            game.Run(2);
            Assert.Null(game.FindButton("Claim"));
            var (day, analytics) = (game.Quiz.AnswerDay, game.Services.Analytics);
            // Events pile up over the whole test, so the last one belongs to this claim.
            Assert.Equal($"{day}", $"{analytics.Named("daily_streak")[^1]["streak"]}");
            Assert.Equal($"{game.Quiz.GetAnswerID(day)}", $"{analytics.Named("daily_answer")[^1]["AnswerId"]}");
            return (day, game.User.Coin - before);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCoinsAreKeptWhenTheFlightIsCutShort(bool isKilled)
    {
        game.ArrangeStreak(8);
        var before = game.StartInLobby().User.Coin;
        var quiz = game.OpenQuiz();
        game.Click("Claim");
        game.Run(0.5f);
        // Half a second in, the counter still shows the old balance, which proves that the flight
        // is cut short below.
        Assert.Contains($"{before}", game.Texts(quiz));
        if (isKilled)
            game.Kill();
        else
            game.Escape();

        game.Run(2);
        // The ninth day pays 7, and the reopened panel shows the full sum at once.
        Assert.Contains($"{before + 7}", game.Texts(game.OpenQuiz()));
        Assert.Equal((9, before + 7), (game.Quiz.AnswerDay, game.User.Coin));
        Assert.Null(game.FindButton("Claim"));
    }

    [Fact]
    public void AQuizLeftOpenOverMidnightClaimsOneDayForTheNewDate()
    {
        // 23.95 hours is 23:57, so the five minutes added below lead to 00:02 on the next date.
        game.Now = game.Now.Date.AddHours(23.95);
        game.ArrangeStreak(3);
        var before = game.StartInLobby().User.Coin;
        game.OpenQuiz();
        game.Now = game.Now.AddMinutes(5);
        game.Click("Claim");
        game.Run(2);
        game.Click("ButtonClose");
        game.OpenQuiz();
        Assert.Null(game.FindButton("Claim"));
        // An hour later it is still the date that the claim was counted for, so no second claim
        // may be offered.
        game.Restart(TimeSpan.FromHours(1));
        game.OpenQuiz();
        Assert.Null(game.FindButton("Claim"));
        Assert.Equal((4, before + 4), (game.Quiz.AnswerDay, game.User.Coin));

        game.Restart(TimeSpan.FromDays(1));
        game.OpenQuiz();
        game.Click("Claim");
        // 4 coins for day 4 and 5 for day 5 make the 9.
        Assert.Equal((5, before + 9), (game.Quiz.AnswerDay, game.User.Coin));
    }

    [Fact]
    public void ReopeningLeavesTodaysQuestionAsItWasDrawn()
    {
        game.StartInLobby().OpenQuiz();
        var drawn = game.ReadSave("world_RoriDaily");
        for (var visit = 0; visit < 6; visit++)
        {
            game.Click("ButtonClose");
            game.OpenQuiz();
            // Compares the stored text itself, so a redraw or a changed time would be noticed even
            // if the panel looked the same.
            Assert.Equal(drawn, game.ReadSave("world_RoriDaily"));
        }
    }

    /// <summary>
    /// A streak of n has n + 1 days up to today, and two more cells let today stand in the middle;
    /// five is the least, as the streak of 0 shows.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(3, 6)]
    [InlineData(9, 12)]
    public void TheStripKeepsTheSelectedDayInViewBetweenDayOneAndToday(int streak, int cells)
    {
        game.ArrangeStreak(streak);
        var quiz = game.StartInLobby().OpenQuiz();
        var days = quiz.Node.GetComponentsInChildren<DailyRoriItemDayController>().ToList();
        Assert.Equal(cells, days.Count);

        var selected = streak;
        Move("ButtonRight", 1);
        // One step more than there are days to go back, so the last round finds the arrow switched
        // off.
        for (var i = 0; i <= streak; i++)
            Move("ButtonLeft", -1);
        if (streak > 0)
        {
            // Taps in quick succession, the second while the strip still scrolls, and then back to the start.
            game.Click("Select", days[streak > 3 ? 3 : 2]);
            // Index 1 is the second day; selected is set along with the tap so that the following
            // moves count from there.
            game.Click("Select", days[selected = 1]);
            game.Run(0.2f);
        }
        for (var i = 0; i <= streak; i++)
            Move("ButtonRight", 1);

        // Takes one step if the arrow allows it, then checks the marked day and its place; at
        // either end the selection must stay put.
        void Move(string arrow, int step)
        {
            var leadsOn = selected + step >= 0 && selected + step <= streak;
            Assert.Equal(leadsOn, game.CanClick(arrow));
            if (leadsOn)
                game.Click(arrow);
            game.Run(0.2f);
            selected = Math.Clamp(selected + step, 0, streak);
            var marked = Assert.Single(days, day => day.YellOutShow.IsRunning);
            Assert.Equal(selected + 1, marked.MyId);
            // Measured in cells, with 0 as the middle of the strip.
            var daysFromMiddle =
                marked.Node.CanvasPosition.X / (days[1].Node.CanvasPosition.X - days[0].Node.CanvasPosition.X);
            // From the third day on the selected cell is centred. The strip cannot scroll before
            // day one, so the first two days sit at -2 and -1.
            Assert.Equal(Math.Min(selected - 2, 0), daysFromMiddle, tolerance: 0.005);
        }
    }

    [Fact]
    public void ADayWhoseQuestionIsLostOffersNothingToAnswer()
    {
        game.ArrangeStreak(1);
        // Removes the record of day 1 but leaves the streak, so the strip still has a day with no
        // question behind it.
        game.Quiz.ClearAll();
        game.ArrangeOptionQuestion();
        game.StartInLobby().OpenQuiz();
        game.Click("ButtonLeft");

        Assert.Null(game.FindButton("AnswerA"));
        game.ClickWhenReady("Claim");
        // After the claim the options of today must be on screen again for this tap to find its
        // button.
        game.Click("AnswerA");
    }

    [Fact]
    public void TheCoinCounterEndsInTheShop()
    {
        game.Click("CoinCounter", game.StartInLobby().OpenQuiz());
        Assert.IsType<UIShopPanel>(game.Top);
        game.Escape();
        game.EscapeTo<UILobby>();
    }

    [Fact]
    public void FromTheLevelCompleteScreenItReturnsThereAndClearsTheDot()
    {
        game.User.LevelId = 44;
        game.User.BgMapLevelId = 30;
        game.ScoreRoad.IsGoLobby = false;
        game.StartInLobby().Click("Play");
        game.WinLevel();
        var result = game.WaitFor<UINextPanel>();
        game.Run(10);
        // Ten idle seconds show that no other screen opens over the result by itself.
        Assert.Same(result, game.Top);
        game.ClickWhenReady("Quiz");
        var dot = game.Button("Quiz", result).Node.FindChild("RedDot")!;
        game.WaitFor<UIDailyRori>();
        // Opening the quiz is not enough to clear the dot; it goes out only after the claim.
        Assert.True(dot.ActiveSelf);

        game.Click("Claim");
        game.Escape();
        Assert.Equal((result, false), (game.Top, dot.ActiveSelf));
    }
}
