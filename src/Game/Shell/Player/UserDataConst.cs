namespace Quillon.Game.Shell.Player;

/// <summary>Booster prices, chest goals, the number of challenge levels, and the conversion values of ad revenue.</summary>
public static class UserDataConst
{
    public const int PropRefreshCost = 0;
    public const int PropHintCost = 100;
    public const int PropBombCost = 150;
    public const int PropRocketCost = 200;
    public const int ChallengeMaxLevel = 77;

    // The won levels that fill the first chest, the second, and every later one.
    public const int FirstChestGoal = 9;
    public const int SecondChestGoal = 12;
    public const int LastChestGoal = 15;

    /// <summary>Accumulated revenue in US dollars to conversion value, in rising order.</summary>
    public static readonly IReadOnlyDictionary<double, int> TotalAdsRevenueCVDict = new OrderedDictionary<double, int>
    {
        [0.13] = 18,
        [0.15] = 19,
        [0.2] = 20,
        [0.25] = 33,
        [0.3] = 34,
        [0.35] = 35,
        [0.4] = 36,
        [0.45] = 37,
        [0.5] = 38,
        [0.55] = 39,
        [0.6] = 40,
        [0.65] = 41,
        [0.7] = 42,
        [0.8] = 44,
        [0.9] = 45,
        [1.0] = 46,
        [1.1] = 47,
        [1.2] = 48,
        [1.3] = 49,
        [1.4] = 50,
        [1.5] = 51,
        [1.6] = 52,
    };

    public static int GetPropCost(PropType propType) =>
        propType switch
        {
            PropType.Fairy => PropBombCost,
            PropType.Hint => PropHintCost,
            PropType.Rocket => PropRocketCost,
            _ => PropRefreshCost,
        };

    public static int GetTotalAdsRevenueCV(double key) => TotalAdsRevenueCVDict.GetValueOrDefault(key);
}
