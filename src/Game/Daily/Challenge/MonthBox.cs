namespace Quillon.Game.Daily.Challenge;

/// <summary>One of the four gifts that a month's solved days open.</summary>
/// <param name="Look">Its pictures, as <see cref="Chest"/> names them.</param>
/// <param name="SolvedDays">Null for the box that takes the whole month.</param>
public sealed record MonthBox(string Look, int? SolvedDays, int Coins)
{
    /// <summary>In the order in which they open.</summary>
    public static readonly IReadOnlyList<MonthBox> All =
    [
        new(Chest.GreenGift, SolvedDays: 7, Coins: 50),
        new(Chest.PurpleGift, SolvedDays: 14, Coins: 150),
        new(Chest.BlueGift, SolvedDays: 22, Coins: 300),
        new(Chest.RedGift, SolvedDays: null, Coins: 500),
    ];

    /// <summary>Whether the box after those already opened has been earned.</summary>
    public static bool IsNextDue(int opened, int solvedDays, int daysInMonth) =>
        All.ElementAtOrDefault(opened) is { } next && solvedDays >= next.DaysNeeded(daysInMonth);

    public int DaysNeeded(int daysInMonth) => SolvedDays ?? daysInMonth;
}
