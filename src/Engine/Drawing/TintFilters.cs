using SkiaSharp;

namespace Quillon.Engine.Drawing;

/// <summary>Colour filters that tint and grey, kept so that a steady frame makes none.</summary>
sealed class TintFilters : IDisposable
{
    const int Capacity = 256;

    /// <summary>Grey things are lifted towards white, so that they read as asleep rather than dirty.</summary>
    public const float Lift = 0.2f;

    public static readonly Vector3 Brightness = new Vector3(0.299f, 0.587f, 0.114f) * (1 - Lift);

    readonly Dictionary<(uint Tint, bool Grey), SKColorFilter> mFilters = [];

    public static Color Greyed(Color color)
    {
        var level = Vector3.Dot(Brightness, new(color.R, color.G, color.B)) + Lift;
        return new Color(level, level, level, color.A);
    }

    public SKColorFilter? For(Color tint, bool grey)
    {
        var opaque = tint.WithAlpha(1).ToSkia();
        if (!grey && opaque == SKColors.White)
            return null;
        if (mFilters.TryGetValue(((uint)opaque, grey), out var filter))
            return filter;
        if (mFilters.Count == Capacity)
            Dispose();
        return mFilters[((uint)opaque, grey)] = grey ? GreyFilter(tint) : TintFilter(opaque);
    }

    public void Dispose()
    {
        foreach (var filter in mFilters.Values)
            filter.Dispose();
        mFilters.Clear();
    }

    /// <summary>
    /// As a matrix, like the grey one, rather than as a blend: the graphics driver then compiles one program for both
    /// kinds of image, and keeps one.
    /// </summary>
    static SKColorFilter TintFilter(SKColor tint)
    {
        var (red, green, blue) = (tint.Red / 255f, tint.Green / 255f, tint.Blue / 255f);
        float[] matrix = [red, 0, 0, 0, 0, 0, green, 0, 0, 0, 0, 0, blue, 0, 0, 0, 0, 0, 1, 0];
        return SKColorFilter.CreateColorMatrix(matrix);
    }

    static SKColorFilter GreyFilter(Color tint)
    {
        float[] row = [Brightness.X * tint.R, Brightness.Y * tint.G, Brightness.Z * tint.B, 0, Lift];
        float[] matrix = [.. row, .. row, .. row, 0, 0, 0, 1, 0];
        return SKColorFilter.CreateColorMatrix(matrix);
    }
}
