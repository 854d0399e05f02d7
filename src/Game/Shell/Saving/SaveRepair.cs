using System.Runtime.CompilerServices;

namespace Quillon.Game.Shell.Saving;

/// <summary>Puts possible values in place of the impossible ones that a damaged or edited save file may hold.</summary>
public static class SaveRepair
{
    /// <summary>More than any play can reach, with room left to add to it.</summary>
    public const int MaxCount = 999_999_999;

    /// <summary>A clock that was set back leaves times ahead of it, but not this far ahead of the latest day it showed.</summary>
    static readonly TimeSpan s_FarAhead = TimeSpan.FromDays(366);

    static readonly AppLocal<DateTime> s_LatestDaySeen = new();

    /// <summary>The player's latest day on the clock, which the player's record keeps. Other records are read after it.</summary>
    public static DateTime LatestDaySeen
    {
        get => s_LatestDaySeen.Value;
        set => s_LatestDaySeen.Value = value;
    }

    /// <summary>
    /// The latest time that a record can hold. Times that the game has seen stay, however far the clock has been set
    /// back since, or setting it right again would pay for those days a second time.
    /// </summary>
    public static DateTime LatestTime => (Clock.Now > LatestDaySeen ? Clock.Now : LatestDaySeen) + s_FarAhead;

    public static void Count(
        ref int value,
        int min = 0,
        int max = MaxCount,
        [CallerArgumentExpression(nameof(value))] string name = ""
    ) => Replace(ref value, Math.Clamp(value, min, max), name);

    /// <summary>
    /// For a value that picks one of a few things, where the nearest is no better than any other. A record that has
    /// never been saved holds 0 for a choice not made yet, and that is no damage.
    /// </summary>
    public static void Choice(
        ref int value,
        int min,
        int max,
        int fallback,
        [CallerArgumentExpression(nameof(value))] string name = ""
    )
    {
        if (value < min || value > max)
            Replace(ref value, fallback, value == 0 ? null : name);
    }

    public static void Amount(ref double value, [CallerArgumentExpression(nameof(value))] string name = "") =>
        Replace(ref value, Amount(value), name);

    public static double Amount(double value) => value is >= 0 and <= MaxCount ? value : 0;

    public static void Time(ref DateTime value, [CallerArgumentExpression(nameof(value))] string name = "")
    {
        if (value > LatestTime)
            Replace(ref value, default, name);
    }

    /// <summary>Closes a window of time that runs backwards, lasts too long or lies too far ahead.</summary>
    public static void Window(ref DateTime start, ref DateTime end, TimeSpan longest)
    {
        if (end < start || end - start > longest || end > LatestTime)
            start = end = default;
    }

    /// <summary>Puts a possible value in place of an impossible one, and says so unless it is no damage.</summary>
    static void Replace<T>(ref T value, T possible, string? name)
    {
        if (EqualityComparer<T>.Default.Equals(value, possible))
            return;
        if (name is not null)
            Log.Warning($"{name} held {value}, which no play can reach, and now holds {possible}.");
        value = possible;
    }

    /// <summary>Drops null, empty and repeated entries.</summary>
    public static void Names(List<string> names)
    {
        var seen = new HashSet<string>();
        names.RemoveAll(name => string.IsNullOrEmpty(name) || !seen.Add(name));
    }

    /// <summary>Drops the entries whose value is null.</summary>
    public static void Entries<TKey, TValue>(Dictionary<TKey, TValue> map)
        where TKey : notnull
        where TValue : class
    {
        foreach (var (key, value) in map)
        {
            if (value is null)
                map.Remove(key);
        }
    }
}
