namespace Quillon.Engine.Core;

/// <summary>The application's uniform random source, seeded by its host.</summary>
public static class Rng
{
    const int FloatSteps = 1 << 23;

    static readonly AppLocal<Random> sSource = new(() =>
        AppLocals.Current.Application?.Platform.Seed is { } seed ? new Random(seed) : new Random()
    );

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => sSource.Value.Next(FloatSteps + 1) / (float)FloatSteps;

    /// <summary>The upper bound is excluded; an empty range gives its lower bound.</summary>
    public static int Range(int min, int max) => max <= min ? min : sSource.Value.Next(min, max);

    /// <summary>A whole number, both bounds included.</summary>
    public static int Between(int least, int most) => Range(least, most + 1);

    /// <summary>Both bounds are included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;
}
