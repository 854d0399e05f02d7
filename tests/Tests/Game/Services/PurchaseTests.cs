/*
 * Checks purchases from the command to the success or failure event, against a fake store that can
 * be slow or fail. Buy sends the command and runs half a second, enough for an answer unless the
 * store is held. The event lists are recorded from the constructor on, before the services start.
 */
using Quillon.Game.Services.Purchases;
using Quillon.Game.Shell;
using Quillon.Harness.Services;

namespace Quillon.Tests.Game.Services;

public sealed class PurchaseTests : IDisposable
{
    readonly GameHarness game = new();
    readonly List<PurchaseSuccessEvent> successes;
    readonly List<PurchaseFailedEvent> failures;

    public PurchaseTests() =>
        (successes, failures) = (game.Record<PurchaseSuccessEvent>(), game.Record<PurchaseFailedEvent>());

    FakeStore Store => game.Services.Store;

    public void Dispose() => game.Dispose();

    [Fact]
    public void OnePurchaseRunsAtATimeHoweverLateItEnds()
    {
        var attempts = game.Record<ShopBoolCanBuyEvent>();
        game.StartServices();
        Store.Buying.Hold();
        Buy("quillon.1");
        // Refused while the first is open, and not kept for later: after the release only the
        // first and the third succeed.
        Buy("quillon.2");
        Assert.Empty(successes);

        Store.Buying.Release();
        Buy("quillon.3");
        Assert.Equal(["quillon.1", "quillon.3"], successes.Select(success => success.ProductId));
        Assert.Equal(3, attempts.Count);
    }

    [Fact]
    public void AFailedOrUnknownPurchaseDoesNotBlockTheNext()
    {
        game.StartServices();
        // An unlisted product raises neither event, as the lists below show.
        Buy("unlisted");
        Store.Buying.Fails = true;
        Buy("quillon.1");
        Store.Buying.Fails = false;
        Buy("quillon.2");

        Assert.Equal([new PurchaseFailedEvent("quillon.1", "UserCancelled")], failures);
        Assert.Equal([new PurchaseSuccessEvent("quillon.2")], successes);
    }

    /// <summary>
    /// If set-up has failed, the first Buy asks for it again, which makes 2 requests. If it is only
    /// late, the one already running is enough.
    /// </summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void APurchaseBeforeTheStoreIsSetUpIsRefusedAndALaterOneWorks(bool setUpIsOnlyLate, int setUps)
    {
        Store.PriceText = "1,99 €";
        Store.SettingUp.Fails = true;
        if (setUpIsOnlyLate)
            Store.SettingUp.Hold();
        game.StartServices();
        Assert.Equal("", PaymentManager.Instance.GetLocalizedPriceString("quillon.1"));

        // Cleared before the release, so in the late case the held set-up ends well.
        Store.SettingUp.Fails = false;
        Buy("quillon.1");
        Assert.True(game.Shows("no payment was deducted"));
        Assert.Empty(Store.Purchases);

        Store.SettingUp.Release();
        Buy("quillon.1");
        Assert.Single(successes);
        Assert.Equal(setUps, Store.SettingUp.Requests);
        Assert.Equal("1,99 €", PaymentManager.Instance.GetLocalizedPriceString("quillon.1"));
    }

    void Buy(string productId)
    {
        game.Architecture.SendCommand(new StartPurchaseCommand(productId));
        game.Run(0.5f);
    }
}
