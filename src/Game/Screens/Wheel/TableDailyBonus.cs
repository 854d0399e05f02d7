using Quillon.Game.Shell.Player;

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
    public Payout Goods => GoodsOf(propType);

    public static Payout GoodsOf(WheelPrize prize) =>
        prize switch
        {
            WheelPrize.Coins => Payout.Coins,
            WheelPrize.Rocket => Payout.Rockets,
            WheelPrize.MagicWand => Payout.Wands,
            _ => Payout.Hints,
        };
}
