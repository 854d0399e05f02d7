/*
 * Tests the shop and the smaller panels that sell or give coins, against a fake store that can
 * hold, release or fail a purchase. Most tests note the holdings, buy or watch something, let time
 * run and compare the gain with the product table or a fixed amount. Kills in between show what
 * had already been saved, and counters on the user show when an offer or a rating should appear
 * again.
 */
using Quillon.Game.Screens.Coins;
using Quillon.Game.Screens.Rating;
using Quillon.Game.Screens.Shop;
using Quillon.Game.Services.Purchases;
using Quillon.Game.Shell.Tables;
using Quillon.Harness.Services;

namespace Quillon.Tests.Game.Screens;

public sealed class ShopTests : IDisposable
{
    const string Bundle = "quillon.7";

    readonly GameHarness game = new GameHarness().StartInLobby();

    FakeStore Store => game.Services.Store;

    public void Dispose() => game.Dispose();

    [Fact]
    public void APurchaseIsOnDiskBeforeTheStoreHearsThatItIsComplete()
    {
        var before = game.Holdings;
        OpenShop();
        // Holding the purchase lets the test release it and kill the game with no frame in
        // between, so the payout must be saved within the release itself.
        Store.Buying.Hold();
        game.Click(Bundle);
        Store.Buying.Release();
        game.Kill();

        Assert.Equal(PayoutsOf(Bundle), game.GainSince(before));
        Assert.True(game.User.FirstShopGet);
    }

    /// <summary>
    /// The gaps place the second purchase at different moments of what follows the first. Neither
    /// payout may be lost or doubled, and the two share a single rating.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(2.05f)]
    [InlineData(3f)]
    public void TwoPurchasesAreEachPaidOnceAndAskForOneRating(float secondsBetween)
    {
        var before = game.Holdings;
        foreach (var product in new[] { "quillon.1", Bundle })
        {
            // Sends the command directly, so purchases work here without the shop being open.
            game.Architecture.SendCommand(new StartPurchaseCommand(product));
            game.Run(secondsBetween);
        }

        game.Run(3);
        Assert.Equal([250 + 700, 3, 1, 1], game.GainSince(before));
        Assert.False(game.IsShown<UIPurchaseSuccess>());
        Assert.True(game.IsShown<UIRate>());
        Assert.Equal(1, game.User.PurchaseRateCount);
    }

    [Fact]
    public void TheShopShowsWhatWasBoughtAndTheNewBalance()
    {
        var balance = game.User.Coin;
        var shop = OpenShop();
        game.Click("$0.99");

        Assert.Equal(["x 250"], game.Texts(game.WaitFor<UIPurchaseSuccess>()).Where(text => text.StartsWith("x ")));
        Assert.Contains($"{balance + 250}", game.Texts(shop));
    }

    /// <summary>
    /// Opening the shop and leaving, or giving up on a video, still brings the offer. A finished
    /// video pays 100 and suppresses it, and so does a purchase that was tried and failed.
    /// </summary>
    [Theory]
    [InlineData(null, RewardTiming.BeforeClose, 0, true)]
    [InlineData("Free", RewardTiming.Never, 0, true)]
    [InlineData("Free", RewardTiming.BeforeClose, 100, false)]
    [InlineData("quillon.1", RewardTiming.BeforeClose, 0, false)]
    public void FreeCoinsFollowOnlyAVisitWithoutAPurchaseTriedOrAVideoWatched(
        string? button,
        RewardTiming reward,
        int coins,
        bool isOffered
    )
    {
        var balance = game.User.Coin;
        (game.Services.Ads.Reward, Store.Buying.Fails) = (reward, true);
        OpenShop();
        if (button is not null)
            game.Click(button);
        game.Run(1);
        game.ClickWhenReady("ButtonBack");

        Assert.Equal(isOffered, game.IsShown<UICoinsFree>());
        Assert.Equal(balance + coins, game.User.Coin);
    }

    [Fact]
    public void CoinsLeftInMidAirDoNotCutTheNextRewardShort()
    {
        var shop = OpenShop();
        // The coin panel may be inactive until it has something to show, so the search includes
        // inactive nodes.
        var coins = shop.Node.GetComponentsInChildren<UICoinPanel>(includeInactive: true).Single();
        coins.Grant(100);
        game.Run(0.5f);
        shop.Hide();
        game.Open<UIShopPanel>(UILayer.Popup);

        // A full flight lasts between 1.1 and 1.4 seconds. Had the first grant's remaining coins
        // survived the hide, their end would stop this one too early.
        coins.Grant(100);
        game.Run(1.1f);
        Assert.True(coins.IsRunning);
        game.Run(0.3f);
        Assert.False(coins.IsRunning);
    }

    [Fact]
    public void ThePackOfferSellsThePackThatItShows()
    {
        game.User.PurchaseRateCount = 1;
        for (var showing = 1; showing <= 4; showing++)
        {
            var shown = game.Texts(game.Open<UIShopPackPop>(UILayer.Popup));
            var before = game.Holdings;
            game.Click("Buy");
            game.Run(3);

            // Compares all four slots in order, so the panel must list its amounts in the order of
            // Holdings, coins first.
            Assert.Equal(
                shown.Where(text => text.StartsWith("X ")),
                game.GainSince(before).Select(amount => $"X {amount}")
            );
            Assert.Contains($"${TableProduct.Instance.Get(Store.Purchases[^1]).Price}", shown);
            Assert.Equal(showing, game.User.CloseBestDeal);
        }

        // Without at least two different packs, the loop could not tell a matching label from a
        // fixed one.
        Assert.True(Store.Purchases.Distinct().Count() > 1);
    }

    [Fact]
    public void TheFirstOfferStaysAfterAFailedPurchaseAndEndsWithASuccessfulOne()
    {
        var before = game.Holdings;
        game.Open<UIFirstPop>(UILayer.Popup);
        // A failed purchase must leave both the offer and its flag untouched, so that the same
        // button can be used again.
        Store.Buying.Fails = true;
        game.Click(UIFirstPop.ProductId);
        game.Run(1);
        Assert.False(game.User.FirstShopGetFirstOut);

        Store.Buying.Fails = false;
        game.ClickWhenReady(UIFirstPop.ProductId);
        game.Run(1);
        Assert.False(game.IsShown<UIFirstPop>());
        Assert.True(game.User.FirstShopGetFirstOut);
        Assert.Equal(PayoutsOf(UIFirstPop.ProductId), game.GainSince(before));
    }

    [Fact]
    public void TheFirstOfferRestsFromItsFifthClosingAndIgnoresPurchasesWhileHidden()
    {
        for (var closing = 1; closing <= 5; closing++)
        {
            game.Now = game.Now.AddDays(1);
            game.Open<UIFirstPop>(UILayer.Popup);
            game.Escape();
            // The second Escape hits a panel that is already closing and must not count as another
            // closing.
            game.Escape();
            game.Run(0.3f);
            // FirstTimeDate is a count of closings, despite its name. The fifth one also stamps
            // the date in OpenFirstShowOutClose.
            Assert.Equal(closing, game.User.FirstTimeDate);
            Assert.Equal(closing == 5, game.User.OpenFirstShowOutClose.Date == game.Now.Date);
        }

        // Another product bought while the offer is hidden must not mark the offer as taken.
        game.Architecture.SendCommand(new StartPurchaseCommand(Bundle));
        game.Run(1);
        Assert.False(game.User.FirstShopGetFirstOut);
    }

    [Fact]
    public void FreeCoinsArePaidOnceForEachOpening()
    {
        var balance = game.User.Coin;
        for (var opening = 1; opening <= 2; opening++)
        {
            game.Open<UICoinsFree>(UILayer.Popup);
            game.Click("Watch");
            // The target grows with the opening, +100 and then +200, so a double payment would
            // fail the final check.
            game.RunUntil(() => game.User.Coin == balance + 100 * opening);
            Assert.False(game.Button("Watch").Interactable);
            game.RunUntil(() => !game.IsShown<UICoinsFree>(), mostSeconds: 2);
        }

        Assert.Equal(balance + 200, game.User.Coin);
    }

    [Fact]
    public void InvitingPaysOnceADayEvenAcrossAKill()
    {
        var balance = game.User.Coin;
        // A last showing from yesterday makes the invite due today.
        game.User.LastShowFriendTime = game.Now.AddDays(-1);
        game.Click("Invite");
        game.Click("Invite", game.WaitFor<UICoinsShare>());
        Assert.Single(game.Services.Device.SharedTexts);
        game.Kill();

        game.ClickWhenReady("Invite");
        Assert.False(game.IsShown<UICoinsShare>());
        Assert.Single(game.Services.Device.SharedTexts);
        Assert.Equal(balance + 100, game.User.Coin);
    }

    [Fact]
    public void AnInviteOnShowWhenTheGameIsKilledIsOfferedAgainUntilItIsClosed()
    {
        game.User.LastShowFriendTime = game.Now.AddDays(-1);
        game.Click("Invite");
        game.WaitFor<UICoinsShare>();
        // Minimizing before the kill gives the game a chance to save while the panel is open. The
        // day must be used up by closing the invite, not by showing it.
        game.Minimize(TimeSpan.FromSeconds(1));
        game.Kill();

        game.ClickWhenReady("Invite");
        game.WaitFor<UICoinsShare>();
        game.Escape();
        game.RunUntil(() => !game.IsShown<UICoinsShare>());
        game.ClickWhenReady("Invite");
        Assert.False(game.IsShown<UICoinsShare>());
    }

    static int[] PayoutsOf(string productId) => TableProduct.Instance.Get(productId).Payouts;

    /// <summary>
    /// Range is the largest offset, reached with End, and Home returns to 0. An arrow key moves the
    /// list by 100 to 200, tested from both ends, where it has room in that direction.
    /// </summary>
    [Fact]
    public void TheListKeysScrollTheShopAsTheWheelDoes()
    {
        var list = OpenShop().Node.GetComponentInChildren<ScrollView>()!;
        game.PressKey(Key.End);
        game.Run(1);
        Assert.Equal(list.Range, list.Offset, tolerance: 1);

        game.PressKey(Key.Up);
        game.Run(1);
        Assert.InRange(list.Offset, list.Range - 200, list.Range - 100);
        game.PressKey(Key.Home);
        game.Run(1);
        Assert.Equal(0, list.Offset, tolerance: 1);
        game.PressKey(Key.Down);
        game.Run(1);
        Assert.InRange(list.Offset, 100, 200);
    }

    UIShopPanel OpenShop()
    {
        game.Click("CoinCounter");
        return game.WaitFor<UIShopPanel>();
    }
}
