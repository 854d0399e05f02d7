using System.Globalization;
using Quillon.Framework.Util;

namespace Quillon.Desktop.Windowing;

/// <summary>
/// Where the window was, in the desktop's points: its size and place when it is not maximised, and whether it is.
/// It is kept in the data folder between launches, a value to a line, so that a damaged value costs only itself.
/// A value that is not known is null.
/// </summary>
public sealed record WindowPlacement(int? X, int? Y, int? Width, int? Height, bool IsMaximized)
{
    public const string FileName = "window.txt";

    /// <summary>Every value unknown: the window opens where it would on the first launch.</summary>
    public static readonly WindowPlacement Unknown = new(null, null, null, null, false);

    /// <summary>No window is kept this large; a larger number is a damaged one.</summary>
    const int LargestSide = 1 << 16;

    /// <summary>
    /// Puts the window on the display that holds most of it, or on the main display when none does, as when its
    /// monitor is gone, and keeps it whole within that display's usable area. What is not known is as on the first
    /// launch: the size <paramref name="firstSize"/>, the place in the middle of the display.
    /// </summary>
    /// <param name="displays">The usable area of every display, the main one first.</param>
    public WindowPlacement Within(
        IReadOnlyList<WindowArea> displays,
        (int Width, int Height) firstSize,
        int smallestSide
    )
    {
        var (width, height) = (Width ?? firstSize.Width, Height ?? firstSize.Height);
        var seen = X is { } x && Y is { } y ? displays.MaxBy(display => display.Overlap(x, y, width, height)) : default;
        var isLost = X is not null && Y is not null && seen.Overlap(X.Value, Y.Value, width, height) == 0;
        var area = X is not null && Y is not null && !isLost ? seen : displays[0];
        width = Math.Clamp(width, Math.Min(smallestSide, area.Width), area.Width);
        height = Math.Clamp(height, Math.Min(smallestSide, area.Height), area.Height);
        // A place on no display that is there now is forgotten: the window comes to the middle of the main one.
        var left = isLost ? null : X;
        var top = isLost ? null : Y;
        return this with
        {
            X = Math.Clamp(left ?? area.X + (area.Width - width) / 2, area.X, area.Right - width),
            Y = Math.Clamp(top ?? area.Y + (area.Height - height) / 2, area.Y, area.Bottom - height),
            Width = width,
            Height = height,
        };
    }

    /// <summary>What the folder keeps; each value that cannot be read is unknown, and a file that cannot be read at all is.</summary>
    public static WindowPlacement Read(string folder)
    {
        string[] lines;
        try
        {
            lines = File.ReadAllLines(Path.Combine(folder, FileName));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return Unknown;
        }
        var values = lines
            .Select(line => line.Split('=', 2, StringSplitOptions.TrimEntries))
            .Where(pair => pair.Length == 2)
            .DistinctBy(pair => pair[0])
            .ToDictionary(pair => pair[0], pair => pair[1]);
        return new(
            Number("x", int.MinValue / 2),
            Number("y", int.MinValue / 2),
            Number("width", 1),
            Number("height", 1),
            values.GetValueOrDefault("maximised") == "yes"
        );

        int? Number(string name, int least) =>
            values.TryGetValue(name, out var text)
            && int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
            && number >= least
            && number <= LargestSide
                ? number
                : null;
    }

    /// <summary>A disk that refuses it costs only the window's place at the next launch.</summary>
    public void Write(string folder)
    {
        var lines = new[]
        {
            ("x", X?.ToString(CultureInfo.InvariantCulture)),
            ("y", Y?.ToString(CultureInfo.InvariantCulture)),
            ("width", Width?.ToString(CultureInfo.InvariantCulture)),
            ("height", Height?.ToString(CultureInfo.InvariantCulture)),
            ("maximised", IsMaximized ? "yes" : "no"),
        }.Where(line => line.Item2 is not null);
        try
        {
            new FileReplacer().Replace(
                Path.Combine(folder, FileName),
                string.Concat(lines.Select(line => $"{line.Item1}={line.Item2}\n"))
            );
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            PlatformLog.Warning($"The window's place is not kept: {failure.Message}");
        }
    }
}

/// <summary>A rectangle of the desktop, in points, from its top left corner.</summary>
public readonly record struct WindowArea(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;

    public int Bottom => Y + Height;

    public long Overlap(int x, int y, int width, int height)
    {
        long across = Math.Min(Right, x + width) - Math.Max(X, x);
        long down = Math.Min(Bottom, y + height) - Math.Max(Y, y);
        return across > 0 && down > 0 ? across * down : 0;
    }
}
