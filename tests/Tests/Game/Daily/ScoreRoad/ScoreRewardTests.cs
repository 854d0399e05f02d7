/*
 * Claims steps of the score road, which give a badge, a box or coins, and checks that each pays
 * once, keeps its prize across a Kill and shows what it paid. OpenRoad sets the score and opens
 * the gallery, a click on a card's Claim credits the prize, and the display runs afterwards. For
 * that reason the tests read Holdings or the coin balance right after the click and let time run
 * only to check what is shown. The last tests cover the ways in from the lobby and from the level
 * complete screen.
 */
using Quillon.Game.Daily.ScoreRoad;
using Quillon.Game.Daily.ScoreRoad.Rewards;
using Quillon.Game.Daily.ScoreRoad.Track;
using Quillon.Game.Screens.LevelComplete;
using Quillon.Game.Screens.Lobby;

namespace Quillon.Tests.Game.Daily.ScoreRoad;

public sealed class ScoreRewardTests
{
    [Fact]
    public void EveryStepOfTheRoadIsClaimedOnceAndPaysWhatItShows()
    {
        using var game = new GameHarness().StartInLobby();
        var steps = LevelCycleElementScoreData.All().ToList();
        // The score of the last step puts the whole road within reach, so one visit can claim
        // everything.
        game.OpenRoad(steps[^1].Score);
        var scroll = game.Road.ScrollRect_Levels;
        var paidGoods = new HashSet<int>();

        // Goes from the top step down, the way the wheel scrolls below, so the road is passed only
        // once.
        foreach (var step in Enumerable.Reverse(steps))
        {
            game.RunUntil(() => game.CanClick(scroll));
            while (!game.Cards.Any(card => card.DataToMe == step && game.CanClick(game.Button("Claim", card))))
            {
                // Ends the search with a message when the road has no more room to scroll, instead
                // of looping for ever.
                Assert.True(scroll.Offset < scroll.Range, $"Step {step.ID} cannot be claimed.");
                game.Wheel(scroll, -1);
                game.Run(0.5f);
            }

            var (before, claim) = (game.Holdings, game.PointOf(game.Button("Claim", game.Card(step.ID))));
            var events = game.EventsDuring(() =>
            {
                game.ClickAt(claim);
                // Aimed at the remembered point, because the button may be gone after the first
                // click; the repeat must neither pay nor log anything.
                game.ClickAt(claim);
                game.Run(2);
            });

            var gain = game.GainSince(before);
            // Indexed by the numeric value of the step's type, so the order here has to match that
            // of ItemType.
            string[] eventOfType = ["medal_medal", "medal_box", "medal_coin"];
            Assert.Equal([eventOfType[(int)step.Type]], events.Where(eventOfType.Contains));
            // A badge changes no holding, while a box or a coin step changes exactly one kind.
            Assert.Equal(step.Type == ItemType.Bage ? 0 : 1, gain.Count(amount => amount != 0));
            Assert.Equal(
                step.Bage ?? $"{gain.Sum()}",
                game.Texts(game.Panel<UIScoreMedalGallary>()).Last(text => text != "New Medal!")
            );
            paidGoods.UnionWith(Enumerable.Range(0, gain.Length).Where(kind => gain[kind] > 0));
        }

        // Kind 3, the rocket, is not demanded, since it only comes from a few rolls of one box.
        Assert.Superset(new HashSet<int> { 0, 1, 2 }, paidGoods);
        var holdings = game.Holdings;
        game.Kill();
        game.OpenRoad(steps[^1].Score);
        foreach (var step in steps)
        {
            // Moves the road to the step so that its card is alive and can be looked up.
            game.Road.OnStart(step.ID);
            Assert.Equal(StepState.Claimed, game.Card(step.ID).m_TypeToMe);
            Assert.Null(game.FindButton("Claim"));
        }
        Assert.Equal(holdings, game.Holdings);
    }

    [Theory]
    [InlineData(10, 1, false)]
    [InlineData(20, 2, false)]
    [InlineData(20, 2, true)]
    public void LeavingRightAfterAClaimKeepsThePrizeAndTheClaim(int score, int step, bool isKilled)
    {
        using var game = new GameHarness().StartInLobby();
        game.OpenRoad(score);
        // Opening the gallery while it is already shown must not make one click count as two
        // claims.
        game.OpenRoad(score);
        var before = game.User.Coin;
        Assert.Single(game.EventsDuring(() => game.Click("Claim", game.Card(step))));
        // Taken before any time passes, so the prize must already be credited when the player
        // leaves.
        var paid = game.User.Coin;
        if (isKilled)
            game.Kill();
        else
            game.Escape();
        // Gives a leftover animation time to finish; it must not pay again or bring the gallery
        // back.
        game.Run(5);
        Assert.False(game.IsShown<UIScoreMedalGallary>());
        game.OpenRoad(score);

        Assert.InRange(paid - before, 15, 80);
        Assert.Equal(paid, game.User.Coin);
        Assert.Null(game.FindButton("Claim", game.Card(step)));
    }

    [Fact]
    public void ACoinStepKeepsTheAmountThatItFirstShowed()
    {
        using var game = new GameHarness().StartInLobby();
        game.OpenRoad(9);
        // 9 is one short of the first step, and no amount is drawn for a step before it is
        // reached.
        Assert.Null(game.ScoreRoad.ShowIdToLoadGetAward(1));
        Assert.Null(game.FindButton("Claim"));

        game.OpenRoad(10);
        // Drawn when the reached step is first shown, before any claim, and expected unchanged
        // after five kills.
        var amount = game.ScoreRoad.ShowIdToLoadGetAward(1)!.Count;
        for (var visit = 0; visit < 5; visit++)
        {
            game.Kill();
            game.OpenRoad(10);
            Assert.Contains($"{amount}", game.Texts(game.Card(1)));
        }
        var before = game.User.Coin;
        game.Click("Claim");
        Assert.Equal(before + amount, game.User.Coin);
    }

    [Fact]
    public void TheChestCountsUpOnlyAfterShowingItsPrize()
    {
        using var game = new GameHarness();
        game.OpenRoad(20);
        var overlay = game.Root.GetComponentInChildren<UIScoreBoxOpenViewBase>()!;
        var before = game.Holdings;

        // Called directly so that the prize is fixed, not drawn. The rocket is credited at once,
        // while the overlay shows the old count at 1.5 seconds, the new one at 3.7 and frees the
        // back button by 4.2.
        overlay.AddBox((int)BoxPrizeKind.Rocket, 1);
        Assert.Equal([0, 0, 0, 1], game.GainSince(before));
        game.Run(1.5f);
        Assert.Equal([$"{before[3]}", "Mystery Chest"], game.Texts(overlay));
        game.Run(2.2f);
        Assert.Equal([$"{before[3] + 1}", "Mystery Chest", "+", "1"], game.Texts(overlay));
        Assert.False(game.CanClick("ButtonBack"));
        game.Run(0.5f);
        Assert.True(game.CanClick("ButtonBack"));
    }

    [Fact]
    public void AClaimedBadgeIsCelebratedDatedAndCanBeEnlarged()
    {
        using var game = new GameHarness(new DateTime(2024, 3, 5, 9, 0, 0));
        game.OpenRoad(30);
        Assert.Null(game.FindButton("Enlarge"));

        game.Click("Claim", game.Card(3));
        game.Run(2.9f);
        Assert.True(game.Shows("New Medal!"));
        game.Run(0.45f);
        // The claim date, 5 March 2024, written as short year, month and day.
        Assert.Contains("24/3/5", game.Texts(game.Card(3)));

        game.Click("Enlarge");
        // Once on the card and once in the enlarged view.
        Assert.Equal(2, game.Texts().Count(text => text == "Rising Novice"));
        game.Click("ButtonClose");
        Assert.True(game.CanClick("ButtonBack"));
    }

    [Theory]
    [InlineData(1, "Coins20x80 Coins35x20 Coins50x1")]
    [InlineData(2, "Coins35x80 Coins65x20 Coins80x1")]
    [InlineData(3, "Coins65x81 Coins80x10 Coins100x10")]
    [InlineData(4, "Wand1x46 Hint1x45 Coins120x10")]
    [InlineData(5, "Hint1x56 Rocket1x10 Coins150x35")]
    public void EachBoxHasItsOdds(int box, string odds)
    {
        // Rolls run from 0 to 100, which makes 101 outcomes: box 1 splits them 80, 20 and 1.
        // Prizes are listed in the order in which the rising roll first meets them.
        var prizes = Enumerable.Range(0, 101).CountBy(roll => ScorePrizes.PrizeOf(box, roll));
        Assert.Equal(
            odds,
            string.Join(' ', prizes.Select(prize => $"{prize.Key.Kind}{prize.Key.Amount}x{prize.Value}"))
        );
    }

    [Fact]
    public void AnUnknownBandPaysNothingButIsClaimed()
    {
        using var game = new GameHarness();
        // This single row gives three steps, and the score of 20 reaches two of them.
        game.UseRoad((1, "No such badge", 10, 3, 7));
        game.OpenRoad(20);
        var before = game.Holdings;

        // The higher step is claimed first, so a claim cannot depend on the one below it.
        game.Click("Claim", game.Card(2));
        game.Click("Claim", game.Card(1));

        Assert.Equal(before, game.Holdings);
        Assert.Equal(
            [StepState.Claimed, StepState.Claimed, StepState.Locked],
            game.Cards.Select(card => card.m_TypeToMe)
        );
    }

    [Fact]
    public void TheLobbyLeadsToTheRoadAndLosesItsDotOnTheWayBack()
    {
        using var game = new GameHarness();
        // Set before the lobby opens, so that the first step is already waiting and the dot is
        // lit.
        game.User.Score = 10;
        game.StartInLobby();
        var dot = game.Button("Lv.1").Node.Descendants().Single(node => node.Name == "RedDot");
        Assert.True(dot.ActiveInHierarchy);

        game.ClickWhenReady("Lv.1");
        Assert.Equal(["click_share"], game.EventsDuring(() => game.Click("ButtonShare")));
        game.ClickWhenReady("Claim");
        game.ClickWhenReady("ButtonBack");

        Assert.IsType<UILobby>(game.Top);
        Assert.False(dot.ActiveInHierarchy);
        Assert.True(game.Shows($"{game.User.Coin}"));
    }

    [Fact]
    public void LeavingTheRoadReturnsToTheLevelCompleteScreen()
    {
        using var game = new GameHarness().StartInLobby();
        // Leaves the level complete screen as the one to return to, so a lobby seen at the end
        // could only have been opened by leaving the road.
        Orvo.UI.ClosePanel<UILobby>();
        game.Open<UINextPanel>();

        game.ClickWhenReady("Medal");
        game.WaitFor<UIScoreMedalGallary>();
        game.Escape();

        Assert.IsType<UINextPanel>(game.Top);
        Assert.False(game.IsShown<UILobby>());
    }
}
