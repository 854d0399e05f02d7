using static Quillon.Game.Daily.ScoreRoad.ScoreUserConst;

namespace Quillon.Game.Daily.ScoreRoad.Rewards;

/// <summary>What a box can hold, numbered as <see cref="ScoreGetBoxEvent.ID"/> carries it.</summary>
public enum BoxPrizeKind
{
    Coins = 1,
    Hint,
    Rocket,
    Wand,
}

/// <summary>What comes out of a box.</summary>
public readonly record struct BoxPrize(BoxPrizeKind Kind, int Amount = 1);

/// <summary>The draws that decide what the steps of the score road pay.</summary>
public static class ScorePrizes
{
    public const int HighestRoll = 100;

    static readonly BoxPrize s_Hint = new(BoxPrizeKind.Hint);
    static readonly BoxPrize s_Rocket = new(BoxPrizeKind.Rocket);
    static readonly BoxPrize s_Wand = new(BoxPrizeKind.Wand);

    static readonly Dictionary<int, (IReadOnlyList<int> Coins, IReadOnlyList<int> Boxes)> s_Bands = new()
    {
        [1] = (COIN_2_BOX, BOX_1_BOX),
        [2] = (COIN_2_BOX, BOX_1_BOX),
        [3] = (COIN_3_BOX, BOX_2_BOX),
        [4] = (COIN_4_BOX, BOX_3_BOX),
    };

    /// <summary>The prizes of boxes 1 to 5, each with the highest roll that wins it.</summary>
    static readonly (int UpTo, BoxPrize Prize)[][] s_Boxes =
    [
        [(79, Coins(20)), (99, Coins(35)), (HighestRoll, Coins(50))],
        [(79, Coins(35)), (99, Coins(65)), (HighestRoll, Coins(80))],
        [(79, Coins(65)), (89, Coins(80)), (99, Coins(100)), (HighestRoll, Coins(65))],
        [(44, s_Wand), (89, s_Hint), (99, Coins(120)), (HighestRoll, s_Wand)],
        [(54, s_Hint), (64, s_Rocket), (99, Coins(150)), (HighestRoll, s_Hint)],
    ];

    /// <summary>Draws the amount of a coin step; 0 for an unknown band.</summary>
    public static int DrawCoins(int awardID) =>
        s_Bands.TryGetValue(awardID, out var band) ? band.Coins.GetRandomItem() : 0;

    /// <summary>Draws the number of a step's box; an unknown band has none.</summary>
    public static int? OutBoxIdCount(int awardID) =>
        s_Bands.TryGetValue(awardID, out var band) ? band.Boxes.GetRandomItem() : null;

    public static BoxPrize PrizeOf(int boxID, int roll) => s_Boxes[boxID - 1].First(line => roll <= line.UpTo).Prize;

    static BoxPrize Coins(int amount) => new(BoxPrizeKind.Coins, amount);
}
