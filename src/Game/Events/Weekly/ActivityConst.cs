namespace Quillon.Game.Events.Weekly;

/// <summary>The targets of the timed events, and the names of their simulated players.</summary>
public static partial class ActivityConst
{
    public const int ThursdayTargetCount = 200;
    public const int RainBowTargetCount = 200;

    /// <summary>The rows of the table "ThemeDay" have the ids from 1 to this.</summary>
    public const int ThemeCount = 31;
    public const int FeatherColorCount = 4;

    /// <summary>The stars that each of the three boxes takes, counted from the start of the day.</summary>
    public static readonly IReadOnlyList<int> StarItemTargetCounts = [60, 120, 280];
    public static readonly IReadOnlyList<int> WeekendItemTargetCounts = [50, 100, 200, 400];
    public static readonly IReadOnlyList<string> PlayerNames = Names.Split([' ', '\n'], StringSplitOptions.TrimEntries);
    public static readonly IReadOnlyList<string> PlayerIosNames = [.. PlayerNames.Take(299)];
}
