/*
 * Checks which offer NextLevelRules.TakeOffer makes after a level. Each call reads the player's
 * coins and counters and also moves them on, so the tests call it repeatedly on one player, one
 * call standing for one finished level.
 */
using Quillon.Game.Screens.LevelComplete;

namespace Quillon.Tests.Game.Screens.LevelComplete;

public sealed class NextLevelRulesTests
{
    /// <summary>
    /// Coins go before hints and hints before the double score. An offer that is due but loses its
    /// turn comes on the next call: with 0 coins and one level left to the double score, the first
    /// call gives coins and the second the double score. 199 coins still earn the coin offer, 200
    /// do not.
    /// </summary>
    [Theory]
    [InlineData(199, 25, 20, 5, NextLevelOffer.Coins, NextLevelOffer.None)]
    [InlineData(200, 25, 20, 5, NextLevelOffer.None, NextLevelOffer.None)]
    [InlineData(99, 30, 15, 5, NextLevelOffer.Coins, NextLevelOffer.Hints, NextLevelOffer.None)]
    [InlineData(99, 24, 14, 2, NextLevelOffer.None, NextLevelOffer.DoubleScore, NextLevelOffer.None)]
    [InlineData(0, 25, 0, 1, NextLevelOffer.Coins, NextLevelOffer.DoubleScore, NextLevelOffer.None)]
    public void OffersComeInTheirOrderAndNoneIsSkipped(
        int coins,
        int usesForCoins,
        int usesForHints,
        int levelsToDouble,
        params NextLevelOffer[] expected
    )
    {
        using var game = new GameHarness();
        var player = game.User;
        (player.Coin, player.ReviewDouble) = (coins, levelsToDouble);
        (player.PropNextCoin, player.PropNextHint) = (usesForCoins, usesForHints);

        // The expected list only sets the number of calls here; its values are ignored by the
        // Select.
        Assert.Equal(expected, expected.Select(_ => NextLevelRules.TakeOffer(player)).ToList());
    }

    [Fact]
    public void TheDoubleScoreComesAtTheEleventhLevelAndThenEveryEightToEleven()
    {
        using var game = new GameHarness();
        // ToList runs the 600 calls exactly once; the query left lazy would call TakeOffer again
        // on each reading.
        var levels = Enumerable
            .Range(1, 600)
            .Where(_ => NextLevelRules.TakeOffer(game.User) == NextLevelOffer.DoubleScore)
            .ToList();

        Assert.Equal(11, levels[0]);
        // Zip pairs each level with the one after it, so 11 followed by 20 gives a gap of 9. About
        // sixty gaps come out of 600 levels, enough for each of the four lengths to turn up.
        Assert.Equal([8, 9, 10, 11], levels.Zip(levels.Skip(1), (a, b) => b - a).Distinct().Order());
    }
}
