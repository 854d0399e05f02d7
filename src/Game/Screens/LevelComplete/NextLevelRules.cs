using Quillon.Game.Shell.Player;

namespace Quillon.Game.Screens.LevelComplete;

/// <summary>What a video before the next level would earn.</summary>
public enum NextLevelOffer
{
    None,
    Coins,
    Hints,
    DoubleScore,
}

/// <summary>Which offer, and which ad, stands between two levels.</summary>
public static class NextLevelRules
{
    public const int GiftCoins = 200;
    public const int GiftHints = 2;
    public const int MostLevelsToDouble = 11;

    const int BoosterUsesForCoins = 25;
    const int BoosterUsesForHints = 15;
    const int TooRichForCoins = 200;
    const int TooRichForHints = 100;
    const int FewestLevelsToDouble = 8;
    const int FirstSparedLevel = 9;
    const int LastSparedLevel = 21;
    const int SparedLevelsPerAd = 3;

    /// <summary>Counts one more won level and picks its offer, whose counter starts again.</summary>
    public static NextLevelOffer TakeOffer(IUserDataModel player)
    {
        if (player.ReviewDouble > 0)
            player.ReviewDouble--;
        if (player is { PropNextCoin: >= BoosterUsesForCoins, Coin: < TooRichForCoins })
        {
            player.PropNextCoin = 0;
            return NextLevelOffer.Coins;
        }
        if (player is { PropNextHint: >= BoosterUsesForHints, Coin: < TooRichForHints })
        {
            player.PropNextHint = 0;
            return NextLevelOffer.Hints;
        }
        if (player.ReviewDouble != 0)
            return NextLevelOffer.None;
        player.ReviewDouble = Rng.Between(FewestLevelsToDouble, MostLevelsToDouble);
        return NextLevelOffer.DoubleScore;
    }

    /// <summary>Whether to ask for one. The ad service has limits of its own, which keep the first levels free.</summary>
    public static bool HasInterstitialBefore(int level) =>
        level is < FirstSparedLevel or > LastSparedLevel || level % SparedLevelsPerAd == 0;
}
