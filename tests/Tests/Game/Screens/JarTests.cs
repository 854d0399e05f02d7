/*
 * Checks the jar of extra words, which fills up to 20 words and then pays 25 coins, or 50 after a
 * video. xUnit builds a new instance for each case, so each starts with its own game in the lobby
 * and a fresh coin balance to measure Gain against. OpenWith adds words and opens the pop-up,
 * whose CloseOut callback counts how often the jar was emptied.
 */
using Quillon.Game.Screens.Jar;
using Quillon.Game.Services.Ads;
using Quillon.Harness.Services;

namespace Quillon.Tests.Game.Screens;

public sealed class JarTests : IDisposable
{
    readonly GameHarness game = new();
    readonly int coinsBefore;
    int timesEmptied;

    public JarTests() => coinsBefore = game.StartInLobby().User.Coin;

    int Gain => game.User.Coin - coinsBefore;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, "0/20", false, false)]
    [InlineData(9, "9/20", false, false)]
    [InlineData(19, "19/20", true, false)]
    [InlineData(23, "20/20", true, true)]
    public void ItListsItsWordsAndOpensOnlyWhenFull(int words, string progress, bool scrolls, bool isFull)
    {
        // Adding the same words a second time must not count them twice: 9 stays 9/20. With 23
        // words the progress stops at 20/20.
        OpenWith(words);
        var jar = OpenWith(words);

        Assert.Equal(game.User.OutAllList(), game.Texts(jar).Where(text => text.StartsWith("WORD")));
        Assert.Contains(progress, game.Texts(jar));
        Assert.Equal(scrolls, jar.Node.GetComponentInChildren<ScrollView>()!.Enabled);
        Assert.Equal((isFull, isFull), (game.CanClick("Collect"), game.CanClick("CollectDouble")));
    }

    [Fact]
    public void CollectingCountsUpEmptiesTheJarAndHidesIt()
    {
        var jar = OpenWith(20);

        game.Click("Collect");
        Assert.False(game.CanClick("Collect") || game.CanClick("CollectDouble"));
        // The count starts late: 0.6 seconds after the click the old balance is still on show.
        game.Run(0.6f);
        Assert.Contains($"{coinsBefore}", game.Texts(jar));
        game.RunUntil(() => game.Texts(jar).Contains($"{coinsBefore + 25}"), 2);
        game.RunUntil(() => game.Shows("0/20") && !game.Shows("WORD0"), 1);
        game.RunUntil(() => !jar.IsActive, 1.5f);

        Assert.Equal((25, 1), (Gain, timesEmptied));
        Assert.Equal(3, game.Sound.Played.Count(sound => sound == "GetCoin"));
    }

    [Fact]
    public void AFullJarPaysOnceHoweverItIsLeft()
    {
        OpenWith(20);
        game.Click("Collect");
        game.Escape();
        Assert.Equal(1, timesEmptied);

        // The jar was emptied by the first payment, so opening it without new words offers nothing
        // to collect.
        OpenWith(0);
        Assert.False(game.CanClick("Collect"));

        OpenWith(20);
        game.Click("Collect");
        game.Kill();
        // Two full jars at 25 coins each make 50. The second was killed right after the click, so
        // both the payment and the emptying must have been saved by then.
        Assert.Equal((50, 0), (Gain, game.User.OutAllList().Count));
    }

    [Theory]
    [InlineData(RewardTiming.BeforeClose, 50, 0)]
    [InlineData(RewardTiming.Never, 0, 20)]
    public void OnlyAFinishedVideoPaysDouble(RewardTiming reward, int gain, int wordsLeft)
    {
        game.Services.Ads.Reward = reward;
        OpenWith(20);

        game.Click("CollectDouble");
        game.Run(1.2f);

        Assert.Equal([EAdFormat.Rv], game.Services.Ads.Shown);
        // Without the reward nothing is paid, the 20 words stay and Collect can be clicked again;
        // with it, the jar is empty and Collect is off.
        Assert.Equal((gain, wordsLeft, gain == 0), (Gain, game.User.OutAllList().Count, game.CanClick("Collect")));
    }

    UIExtraWord OpenWith(int words)
    {
        // Names restart at WORD0 on each call, so a repeated call adds new words only if the jar
        // was emptied or the count is higher.
        for (var i = 0; i < words; i++)
            game.User.AddAllList(canAdd: true, $"WORD{i}");
        return game.Open<UIExtraWord>(UILayer.Popup, new UIExtraWordData { CloseOut = () => timesEmptied++ });
    }
}
