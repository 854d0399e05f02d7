using Quillon.Game.Screens.Shop;

namespace Quillon.Game.Screens.Wheel;

/// <summary>What a segment of the wheel pays.</summary>
public enum WheelPrize
{
    Coins = 1,
    Rocket = 2,
    Hint = 3,
    MagicWand = 4,
    TwoHints = 5,
}

/// <summary>One segment of the lucky wheel. Its <c>probability</c> is a weight.</summary>
public sealed record TableDailyBonus(WheelPrize propType, int count, int probability)
{
    /// <summary>Counter-clockwise from the one that starts under the pointer.</summary>
    public static readonly IReadOnlyList<TableDailyBonus> Segments =
    [
        new(WheelPrize.Coins, 10, probability: 35),
        new(WheelPrize.Coins, 30, probability: 30),
        new(WheelPrize.Hint, 1, probability: 2),
        new(WheelPrize.Coins, 120, probability: 2),
        new(WheelPrize.MagicWand, 1, probability: 1),
        new(WheelPrize.Coins, 80, probability: 5),
        new(WheelPrize.TwoHints, 2, probability: 1),
        new(WheelPrize.Rocket, 1, probability: 1),
    ];

    public Payout Goods =>
        propType switch
        {
            WheelPrize.Coins => Payout.Coins,
            WheelPrize.Rocket => Payout.Rockets,
            WheelPrize.MagicWand => Payout.Wands,
            _ => Payout.Hints,
        };

    /// <summary>The index of a segment, drawn by weight.</summary>
    public static int Draw() =>
        WeightedRandom.GetRandomWithWeight([.. Segments.Select(segment => segment.probability)]);
}
