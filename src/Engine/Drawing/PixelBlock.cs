using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Quillon.Engine.Drawing;

/// <summary>Eight premultiplied pixels that are worked on at once. Every channel has 16 bits, to be multiplied by a weight.</summary>
readonly struct PixelBlock(Vector256<ushort> redAndBlue, Vector256<ushort> greenAndAlpha)
{
    public const int Length = 8;

    /// <summary>Weights run from 0 to 256.</summary>
    public const int WeightBits = 8;

    const ushort FullWeight = 1 << WeightBits;
    const int ChannelBits = 16;
    const MethodImplOptions Inline = MethodImplOptions.AggressiveInlining;

    static readonly Vector256<uint> sBackward = Vector256.Create(7u, 6, 5, 4, 3, 2, 1, 0);

    readonly Vector256<ushort> mRedAndBlue = redAndBlue;
    readonly Vector256<ushort> mGreenAndAlpha = greenAndAlpha;

    [MethodImpl(Inline)]
    public PixelBlock(Vector256<uint> pixels)
        : this(pixels.AsUInt16() & Vector256.Create((ushort)byte.MaxValue), pixels.AsUInt16() >> 8) { }

    /// <summary>The first eight pixels, or as many as there are.</summary>
    [MethodImpl(Inline)]
    public static PixelBlock Read(ReadOnlySpan<uint> pixels) =>
        new(pixels.Length >= Length ? Vector256.Create(pixels) : ReadFew(pixels));

    /// <summary>Whether all eight are wholly transparent, and so leave what they cover as it is.</summary>
    public bool IsClear
    {
        [MethodImpl(Inline)]
        get => (mRedAndBlue | mGreenAndAlpha) == Vector256<ushort>.Zero;
    }

    /// <summary>The last eight pixels, or as many as there are, from the last to the first.</summary>
    [MethodImpl(Inline)]
    public static PixelBlock ReadBackward(ReadOnlySpan<uint> pixels) =>
        new(
            pixels.Length >= Length
                ? Vector256.Shuffle(Vector256.Create(pixels[^Length..]), sBackward)
                : ReadFewBackward(pixels)
        );

    [MethodImpl(Inline)]
    public static PixelBlock Mix(in PixelBlock from, in PixelBlock to, Vector256<uint> weights)
    {
        var both = InBothChannels(weights);
        return new(Mix(from.mRedAndBlue, to.mRedAndBlue, both), Mix(from.mGreenAndAlpha, to.mGreenAndAlpha, both));
    }

    [MethodImpl(Inline)]
    public PixelBlock Tinted(in Tint tint)
    {
        var (redAndBlue, greenAndAlpha) = (mRedAndBlue * tint.RedAndBlue, mGreenAndAlpha * tint.GreenAndAlpha);
        if (!tint.IsGrey)
            return new(redAndBlue >> WeightBits, greenAndAlpha >> WeightBits);

        // The weights are then each channel's share of the grey level.
        var halves = (redAndBlue + greenAndAlpha).AsUInt32();
        var level = ((halves << ChannelBits) + halves) >> (ChannelBits + WeightBits);
        var alpha = (Alpha * tint.Alpha) >> WeightBits;
        level = Vector256.Min(level, alpha);
        return new(InBothChannels(level), (level | (alpha << ChannelBits)).AsUInt16());
    }

    /// <summary>Covers the first eight pixels, or as many as there are.</summary>
    [MethodImpl(Inline)]
    public void BlendOnto(Span<uint> pixels)
    {
        var under = Read(pixels);
        var through = InBothChannels(Vector256.Create((uint)FullWeight) - Alpha);
        var redAndBlue = mRedAndBlue + ((under.mRedAndBlue * through) >> WeightBits);
        var greenAndAlpha = mGreenAndAlpha + ((under.mGreenAndAlpha * through) >> WeightBits);
        var blended = (redAndBlue | (greenAndAlpha << 8)).AsUInt32();
        if (!blended.TryCopyTo(pixels))
            WriteFew(blended, pixels);
    }

    Vector256<uint> Alpha => mGreenAndAlpha.AsUInt32() >> ChannelBits;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static Vector256<uint> ReadFew(ReadOnlySpan<uint> pixels)
    {
        Span<uint> block = stackalloc uint[Length];
        pixels.CopyTo(block);
        return Vector256.Create<uint>(block);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static Vector256<uint> ReadFewBackward(ReadOnlySpan<uint> pixels)
    {
        Span<uint> block = stackalloc uint[Length];
        pixels.CopyTo(block);
        block[..pixels.Length].Reverse();
        return Vector256.Create<uint>(block);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void WriteFew(Vector256<uint> block, Span<uint> pixels) =>
        MemoryMarshal
            .Cast<Vector256<uint>, uint>(new ReadOnlySpan<Vector256<uint>>(in block))[..pixels.Length]
            .CopyTo(pixels);

    [MethodImpl(Inline)]
    static Vector256<ushort> InBothChannels(Vector256<uint> values) => (values | (values << ChannelBits)).AsUInt16();

    [MethodImpl(Inline)]
    static Vector256<ushort> Mix(Vector256<ushort> from, Vector256<ushort> to, Vector256<ushort> weights) =>
        ((from << WeightBits) + (to - from) * weights + Vector256.Create((ushort)(FullWeight / 2))) >> WeightBits;

    /// <summary>A colour as the weights of the four channels.</summary>
    public readonly struct Tint
    {
        public readonly Vector256<ushort> RedAndBlue;
        public readonly Vector256<ushort> GreenAndAlpha;
        public readonly uint Alpha;
        public readonly bool IsGrey;

        public Tint(Color color, bool grey)
        {
            var shares = Vector4.Clamp(new(color.R, color.G, color.B, 1), Vector4.Zero, Vector4.One);
            if (grey)
                shares *= new Vector4(TintFilters.Brightness, TintFilters.Lift);
            (Alpha, IsGrey) = ((uint)MathF.Round(Math.Clamp(color.A, 0, 1) * FullWeight), grey);
            // Rounded down, so that the shares of a grey cannot add up to more than the whole.
            var weights = shares * Alpha;
            var isBlueFirst = SKImageInfo.PlatformColorType == SKColorType.Bgra8888;
            RedAndBlue = isBlueFirst ? Pair(weights.Z, weights.X) : Pair(weights.X, weights.Z);
            GreenAndAlpha = Pair(weights.Y, weights.W);
        }

        static Vector256<ushort> Pair(float first, float second) =>
            Vector256.Create((uint)first | ((uint)second << ChannelBits)).AsUInt16();
    }
}
