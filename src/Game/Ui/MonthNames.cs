using System.Globalization;

namespace Quillon.Game.Ui;

/// <summary>The months as the screens write them, by their number from 1.</summary>
public static class MonthNames
{
    public const int Count = 12;

    static readonly string[] s_Short =
    [
        "Jan",
        "Feb",
        "Mar",
        "Apr",
        "May",
        "June",
        "July",
        "Aug",
        "Sep",
        "Oct",
        "Nov",
        "Dec",
    ];

    public static string Short(int month) => s_Short[month - 1];

    /// <summary>In full and in capitals, for titles; empty for a number that is no month.</summary>
    public static string GetMonthByNum(int month) =>
        month is >= 1 and <= Count ? DateTimeFormatInfo.InvariantInfo.GetMonthName(month).ToUpperInvariant() : "";
}
