/*
 * Runs a reward chest of 20 coins for a player who has 100, and checks when it pays, doubles and
 * closes. The constructor puts the chest on the stage and starts it with BoxInit; closings counts
 * how often its close callback runs. The tests step the clock to chosen moments of the animation,
 * so changed durations in the chest call for changed times here.
 */
using Quillon.Game.Screens.LevelComplete;
using Quillon.Harness.Services;

namespace Quillon.Tests.Game.Screens.LevelComplete;

public sealed class ChestTests : IDisposable
{
    readonly GameHarness game = new();
    readonly BoxPanelController chest;
    int closings;

    public ChestTests()
    {
        game.StartServices();
        game.User.Coin = 100;
        game.Root.Add(chest = BoxPanelController.Create());
        chest.Node.SetAsFirstSibling();
        chest.BoxInit(new() { CoinAdd = 20, CloseCallback = () => closings++ });
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void CollectCountsOnlyOnceTheChestIsOpenAndOnlyOnce()
    {
        // At 2.3 seconds the button has its place but must not react yet: four seconds later the
        // balance still reads 100.
        game.Run(2.3f);
        // Collect is the chest's last button. Its position is kept so that the later clicks hit
        // the same spot whatever state the button is in.
        var collect = game.PointOf(chest.Node.GetComponentsInChildren<Button>().Last());
        game.ClickAt(collect);
        game.Run(4);
        Assert.Contains("100", game.Texts(chest));

        // Two clicks in a row must pay once, 100 + 20 = 120, and also close the chest once.
        game.ClickAt(collect);
        game.ClickAt(collect);
        game.Run(2.2f);
        Assert.Contains("120", game.Texts(chest));
        Assert.Equal(0, closings);

        // The callback comes only after the new balance has been shown, somewhere within these 0.4
        // seconds.
        game.Run(0.4f);
        Assert.Equal((120, 1, false), (game.User.Coin, closings, chest.BoxDoubleGet));
        Assert.Equal(3, game.Sound.Played.Count(clip => clip == "GetCoin"));
    }

    [Fact]
    public void OnlyAVideoThatPaysDoublesTheReward()
    {
        // Without a reward the balance holds the plain 20 and the chest stays open for another
        // try. The paid video below adds 20 more, which makes 140.
        game.Services.Ads.Reward = RewardTiming.Never;
        game.ClickWhenReady("Double");
        game.Run(5);
        Assert.Equal((120, 0, false), (game.User.Coin, closings, chest.BoxDoubleGet));

        game.Services.Ads.Reward = RewardTiming.BeforeClose;
        game.Click("Double");
        game.Run(4);
        Assert.Equal((140, 1, true), (game.User.Coin, closings, chest.BoxDoubleGet));
    }

    [Fact]
    public void ANewOpeningCutsTheLastOneShort()
    {
        game.ClickWhenReady("Collect");
        game.Run(0.8f);
        // Starts the chest again in the middle of the first payout. The first callback and its
        // coin sounds must not come any more, and the new run shows its default reward of 25.
        chest.BoxInit(new());
        // Sounds from before the restart are dropped, so the check below sees only what comes
        // after it.
        game.Sound.Played.Clear();
        game.Run(4);

        Assert.Equal(0, closings);
        Assert.DoesNotContain("GetCoin", game.Sound.Played);
        Assert.Equal(["Reward Chest", "120", "+25", "Double", "Collect"], game.Texts(chest));
    }
}
