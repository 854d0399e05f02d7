using SkiaSharp;

namespace Quillon.Engine.Drawing;

/// <summary>
/// Colour filters that tint and grey, kept so that a steady frame makes none. A tint is a blend: a matrix takes the
/// alpha out of every pixel and puts it back, which makes a tinted picture cost twice as much on an emulated graphics
/// card. Grey needs the matrix, for the lift towards white.
/// </summary>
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
        return mFilters[((uint)opaque, grey)] = grey
            ? GreyFilter(tint)
            : SKColorFilter.CreateBlendMode(opaque, SKBlendMode.Modulate);
    }

    public void Dispose()
    {
        foreach (var filter in mFilters.Values)
            filter.Dispose();
        mFilters.Clear();
    }

    static SKColorFilter GreyFilter(Color tint)
    {
        float[] row = [Brightness.X * tint.R, Brightness.Y * tint.G, Brightness.Z * tint.B, 0, Lift];
        float[] matrix = [.. row, .. row, .. row, 0, 0, 0, 1, 0];
        return SKColorFilter.CreateColorMatrix(matrix);
    }
}
