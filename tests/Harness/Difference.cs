using SkiaSharp;

namespace Quillon.Harness;

/// <summary>Where two pictures of one size differ by more than <see cref="Tolerance"/> in some channel.</summary>
public sealed record Difference(int Pixels, int Most, SKRectI Bounds)
{
    /// <summary>Of 255: two ways of smoothing an edge may round apart by this much.</summary>
    public const int Tolerance = 2;

    /// <summary>Null if the pictures agree within the tolerance.</summary>
    public static Difference? Between(SKSurface one, SKSurface other)
    {
        using var left = one.PeekPixels();
        using var right = other.PeekPixels();
        if (left.Info.Size != right.Info.Size)
            return new Difference(left.Info.Width * left.Info.Height, byte.MaxValue, SKRectI.Create(left.Info.Size));
        ReadOnlySpan<uint> first = left.GetPixelSpan<uint>(),
            second = right.GetPixelSpan<uint>();
        var width = left.Width;
        var (pixels, most, bounds) = (0, 0, SKRectI.Empty);
        for (var i = 0; i < first.Length; i++)
        {
            var distance = first[i] == second[i] ? 0 : Distance(first[i], second[i]);
            if (distance <= Tolerance)
                continue;
            pixels++;
            most = Math.Max(most, distance);
            var pixel = SKRectI.Create(i % width, i / width, 1, 1);
            bounds = bounds.IsEmpty ? pixel : SKRectI.Union(bounds, pixel);
        }
        return pixels == 0 ? null : new Difference(pixels, most, bounds);
    }

    public override string ToString() =>
        $"{Pixels} pixels differ by up to {Most} of 255, within ({Bounds.Left}, {Bounds.Top}) to "
        + $"({Bounds.Right}, {Bounds.Bottom}).";

    static int Distance(uint one, uint other)
    {
        var most = 0;
        for (var shift = 0; shift < 32; shift += 8)
            most = Math.Max(most, Math.Abs((int)(one >> shift & 0xFF) - (int)(other >> shift & 0xFF)));
        return most;
    }
}
