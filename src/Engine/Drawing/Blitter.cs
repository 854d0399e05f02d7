using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Quillon.Engine.Drawing;

/// <summary>
/// Blends a turned, scaled, tinted or greyed image into a picture in memory. For these Skia's software drawing takes its most
/// general path, which is many times slower.
/// </summary>
sealed class Blitter : IDisposable
{
    /// <summary>Places in the image are fixed-point numbers with this many bits of fraction.</summary>
    const int FractionBits = 16;

    const int One = 1 << FractionBits;

    /// <summary>
    /// How far from a sample the pixels that it blends may lie: less than a pixel across and down, with room for rounding.
    /// </summary>
    const float SampleReach = 2;

    /// <summary>A shorter run of columns is sampled whole, as narrowing it would cost more than it could save.</summary>
    const int ShortestNarrowedRun = 64;

    readonly SKPixmap mTarget = new();
    SKCanvas? mCanvas;

    // Each of these is a call into Skia, which would cost a small sparkle as much as its pixels.
    (IntPtr Start, int Length, int Stride) mPixels;
    SKRectI mClip;

    /// <summary>Whether the frame is drawn in memory, in the format of the baked images.</summary>
    public bool IsSoftware => mCanvas is not null;

    /// <summary>To be called once Skia has drawn on the canvas, which is when it parts the pixels from any snapshot.</summary>
    public void Begin(SKCanvas canvas)
    {
        mCanvas =
            canvas.Surface?.PeekPixels(mTarget) == true && mTarget.ColorType == SKImageInfo.PlatformColorType
                ? canvas
                : null;
        if (mCanvas is not null)
            mPixels = (mTarget.GetPixels(), mTarget.BytesSize / sizeof(uint), mTarget.RowBytes / sizeof(uint));
    }

    /// <summary>Also takes the canvas's clip, which stays for every drawing until the next call.</summary>
    public bool CanDraw(BakedImage image)
    {
        if (mCanvas is not { IsClipRect: true } || image.Size is not { Width: > 1, Height: > 1 })
            return false;
        mClip = mCanvas.DeviceClipBounds;
        return true;
    }

    /// <param name="toScreen">From the image's pixels to the screen's.</param>
    public unsafe void Draw(BakedImage image, in Matrix3x2 toScreen, Color tint, bool grey)
    {
        if (!Matrix3x2.Invert(toScreen, out var toImage))
            return;
        var (stride, size, weights) = (mPixels.Stride, image.Size, new PixelBlock.Tint(tint, grey));
        var reach = Painter.Bound(new Rect(Vector2.Zero, new Vector2(size.Width, size.Height)), toScreen);
        var area = SKRectI.Intersect(SKRectI.Ceiling(reach, outwards: true), mClip);
        var target = new Span<uint>((void*)mPixels.Start, mPixels.Length);
        var source = image.Pixels;
        var step = new Vector2(toImage.M11, toImage.M12);
        var across = Vector2.One / step;
        var isOnPixels =
            toScreen.Translation == Vector2.Round(toScreen.Translation)
            && toScreen is { M12: 0, M21: 0, M11: 1 or -1, M22: 1 or -1 };

        for (var y = area.Top; y < area.Bottom; y++)
        {
            var start = Vector2.Transform(new Vector2(0.5f, y + 0.5f), toImage);
            var (left, right) = Within(size.Width, start.X, across.X, (area.Left, area.Right));
            (left, right) = Within(size.Height, start.Y, across.Y, (left, right));
            if (!isOnPixels && right - left >= ShortestNarrowedRun)
                (left, right) = WithinReach(image, start, step, (left, right));
            if (left >= right)
                continue;
            var row = target.Slice(y * stride + left, right - left);
            if (isOnPixels)
            {
                // The middle of the image's pixel under the row's first, from which the row runs right or left.
                var corner = start + left * step;
                var first = (int)corner.Y * size.Width + (int)corner.X;
                if (step.X > 0)
                    BlendCopy(row, source.Slice(first, row.Length), weights);
                else
                    BlendMirrored(row, source.Slice(first - row.Length + 1, row.Length), weights);
            }
            else
                BlendSamples(row, source, size, start, left, step, weights);
        }
    }

    public void Dispose() => mTarget.Dispose();

    /// <summary>Narrows a run of columns to those where <c>start + column * step</c> lies between 0 and the length.</summary>
    /// <param name="perStep">The inverse of the step, which a row's every call shares, infinite for no step.</param>
    static (int Left, int Right) Within(int length, float start, float perStep, (int Left, int Right) run)
    {
        if (float.IsInfinity(perStep))
            return start >= 0 && start < length ? run : default;
        var (first, last) = (-start * perStep, (length - start) * perStep);
        return (
            Math.Max(run.Left, (int)MathF.Ceiling(Math.Min(first, last))),
            Math.Min(run.Right, (int)MathF.Ceiling(Math.Max(first, last)))
        );
    }

    /// <summary>
    /// Narrows a run of columns to those whose samples, at <c>start + column * step</c> in the image, may take in a pixel
    /// within the image's reach.
    /// </summary>
    static (int Left, int Right) WithinReach(BakedImage image, Vector2 start, Vector2 step, (int Left, int Right) run)
    {
        var reach = image.Reach + SampleReach;
        var offset = start - new Vector2(image.Size.Width, image.Size.Height) / 2;
        // The columns where the offset plus column times step is as long as the reach, found as the roots of a square.
        var (squared, half) = (step.LengthSquared(), Vector2.Dot(offset, step));
        var rest = half * half - squared * (offset.LengthSquared() - reach * reach);
        if (rest <= 0)
            return default;
        var root = MathF.Sqrt(rest);
        return (
            Math.Max(run.Left, (int)MathF.Floor((-half - root) / squared)),
            Math.Min(run.Right, (int)MathF.Ceiling((-half + root) / squared) + 1)
        );
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void BlendCopy(Span<uint> row, ReadOnlySpan<uint> source, in PixelBlock.Tint tint)
    {
        for (var i = 0; i < row.Length; i += PixelBlock.Length)
        {
            if (PixelBlock.Read(source[i..]) is { IsClear: false } block)
                block.Tinted(tint).BlendOnto(row[i..]);
        }
    }

    /// <summary>Blends the source onto the row from its end to its start.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void BlendMirrored(Span<uint> row, ReadOnlySpan<uint> source, in PixelBlock.Tint tint)
    {
        for (var i = 0; i < row.Length; i += PixelBlock.Length)
        {
            if (PixelBlock.ReadBackward(source[..(row.Length - i)]) is { IsClear: false } block)
                block.Tinted(tint).BlendOnto(row[i..]);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void BlendSamples(
        Span<uint> row,
        ReadOnlySpan<uint> source,
        SKSizeI size,
        Vector2 start,
        int first,
        Vector2 step,
        in PixelBlock.Tint tint
    )
    {
        // Measured from the middle of the first pixel, and kept short of the last, so that a neighbour always exists.
        // Every place is counted from the row's first column, so that a pixel is sampled alike however the row is clipped.
        var (stepU, stepV) = ((int)(step.X * One), (int)(step.Y * One));
        var u = Vector256.CreateSequence((int)((start.X - 0.5f) * One) + first * stepU, stepU);
        var v = Vector256.CreateSequence((int)((start.Y - 0.5f) * One) + first * stepV, stepV);
        var lastU = Vector256.Create((size.Width - 1) * One - 1);
        var lastV = Vector256.Create((size.Height - 1) * One - 1);

        for (var i = 0; i < row.Length; i += PixelBlock.Length)
        {
            var x = Vector256.Clamp(u, Vector256<int>.Zero, lastU);
            var y = Vector256.Clamp(v, Vector256<int>.Zero, lastV);
            u += Vector256.Create(stepU * PixelBlock.Length);
            v += Vector256.Create(stepV * PixelBlock.Length);

            var places = (y >> FractionBits) * size.Width + (x >> FractionBits);
            var (aboveLeft, aboveRight, belowLeft, belowRight) = Avx2.IsSupported
                ? SquaresAt(source, places, size.Width)
                : PairsAt(source, places, size.Width);
            if ((aboveLeft | aboveRight | belowLeft | belowRight) == Vector256<uint>.Zero)
                continue;

            var across = WeightsOf(x);
            var above = PixelBlock.Mix(new(aboveLeft), new(aboveRight), across);
            var below = PixelBlock.Mix(new(belowLeft), new(belowRight), across);
            PixelBlock.Mix(above, below, WeightsOf(y)).Tinted(tint).BlendOnto(row[i..]);
        }
    }

    /// <summary>The pixels at eight places, and their neighbours to the right, below, and below to the right.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static (Vector256<uint>, Vector256<uint>, Vector256<uint>, Vector256<uint>) PairsAt(
        ReadOnlySpan<uint> pixels,
        Vector256<int> at,
        int width
    )
    {
        var (aboveLeft, aboveRight) = PairsAt(pixels, at);
        var (belowLeft, belowRight) = PairsAt(pixels[width..], at);
        return (aboveLeft, aboveRight, belowLeft, belowRight);
    }

    /// <summary>
    /// As <see cref="PairsAt(ReadOnlySpan{uint}, Vector256{int}, int)"/>, with a square of four pixels to a place, which is
    /// quicker than the processor's gathering loads.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static unsafe (Vector256<uint>, Vector256<uint>, Vector256<uint>, Vector256<uint>) SquaresAt(
        ReadOnlySpan<uint> pixels,
        Vector256<int> at,
        int width
    )
    {
        // Every place has been clamped to leave a neighbour to the right and below inside the image.
        fixed (uint* above = pixels)
        {
            var below = above + width;
            var (first, second) = (
                Vector256.Create(SquareAt(above, below, at[0]), SquareAt(above, below, at[4])),
                Vector256.Create(SquareAt(above, below, at[1]), SquareAt(above, below, at[5]))
            );
            var (third, fourth) = (
                Vector256.Create(SquareAt(above, below, at[2]), SquareAt(above, below, at[6])),
                Vector256.Create(SquareAt(above, below, at[3]), SquareAt(above, below, at[7]))
            );
            // Each half holds the squares of four places, which are sorted into their four corners.
            var (aboves, belows) = (
                Avx2.UnpackLow(first, second).AsUInt64(),
                Avx2.UnpackHigh(first, second).AsUInt64()
            );
            var (nextAboves, nextBelows) = (
                Avx2.UnpackLow(third, fourth).AsUInt64(),
                Avx2.UnpackHigh(third, fourth).AsUInt64()
            );
            return (
                Avx2.UnpackLow(aboves, nextAboves).AsUInt32(),
                Avx2.UnpackHigh(aboves, nextAboves).AsUInt32(),
                Avx2.UnpackLow(belows, nextBelows).AsUInt32(),
                Avx2.UnpackHigh(belows, nextBelows).AsUInt32()
            );
        }
    }

    /// <summary>The pixel at a place and its neighbour to the right, followed by the two below them.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static unsafe Vector128<uint> SquareAt(uint* above, uint* below, int place) =>
        Sse.LoadHigh(Sse2.LoadScalarVector128((double*)(above + place)).AsSingle(), (float*)(below + place)).AsUInt32();

    /// <summary>The pixels at eight places, and their neighbours to the right.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static (Vector256<uint> Left, Vector256<uint> Right) PairsAt(ReadOnlySpan<uint> pixels, Vector256<int> at)
    {
        var first = Vector256.Create(
            PairAt(pixels, at[0]),
            PairAt(pixels, at[1]),
            PairAt(pixels, at[2]),
            PairAt(pixels, at[3])
        );
        var second = Vector256.Create(
            PairAt(pixels, at[4]),
            PairAt(pixels, at[5]),
            PairAt(pixels, at[6]),
            PairAt(pixels, at[7])
        );
        return (Vector256.Narrow(first, second), Vector256.Narrow(first >> 32, second >> 32));
    }

    /// <summary>Unchecked, because every place has been clamped to the image.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static ulong PairAt(ReadOnlySpan<uint> pixels, int place) =>
        Unsafe.ReadUnaligned<ulong>(
            in Unsafe.As<uint, byte>(ref Unsafe.Add(ref MemoryMarshal.GetReference(pixels), place))
        );

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<uint> WeightsOf(Vector256<int> places) =>
        (places.AsUInt32() & Vector256.Create(One - 1u)) >> (FractionBits - PixelBlock.WeightBits);
}
