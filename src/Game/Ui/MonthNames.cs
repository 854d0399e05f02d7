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

    /// <summary>In full and in capitals, for titles.</summary>
    public static string Capitals(int month) => DateTimeFormatInfo.InvariantInfo.GetMonthName(month).ToUpperInvariant();
}
