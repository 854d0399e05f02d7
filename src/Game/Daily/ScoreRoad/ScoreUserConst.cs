namespace Quillon.Game.Daily.ScoreRoad;

/// <summary>The lists from which the score road draws the coins of a coin step and the number of a box.</summary>
public static class ScoreUserConst
{
    public static readonly IReadOnlyList<int> COIN_2_BOX = [15, 20, 30];
    public static readonly IReadOnlyList<int> COIN_3_BOX = [30, 50, 70];
    public static readonly IReadOnlyList<int> COIN_4_BOX = [50, 80, 100];
    public static readonly IReadOnlyList<int> COIN_5_BOX = [80, 120, 150];
    public static readonly IReadOnlyList<int> BOX_1_BOX = [1, 2];
    public static readonly IReadOnlyList<int> BOX_2_BOX = [2, 3];
    public static readonly IReadOnlyList<int> BOX_3_BOX = [3, 4, 5];
}
