namespace Quillon.Engine.Drawing;

/// <summary>A number drawn anew for every particle.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw(Random random) => float.Lerp(Min, Max, random.NextSingle());
}

/// <summary>How particles are born, move and end, in canvas units, degrees and seconds.</summary>
public sealed record ParticleStyle
{
    /// <summary>A sprite's resource path; without one, particles are flat rounded flakes.</summary>
    public string? Sprite { get; init; }

    /// <summary>A particle's height over its width.</summary>
    public float Aspect { get; init; } = 1;

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Born at once on play.</summary>
    public int Burst { get; init; }

    /// <summary>Born each second while playing.</summary>
    public float Rate { get; init; }

    /// <summary>How long the births at <see cref="Rate"/> go on.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Particles are born anywhere in the node's rectangle instead of at its pivot.</summary>
    public bool FromArea { get; init; }

    /// <summary>Particles stay behind when the node moves on, and make a trail.</summary>
    public bool LeavesTrail { get; init; }

    public Spread Life { get; init; } = 1;

    public Spread Size { get; init; } = 24;

    /// <summary>What is left of the size at the end of a life.</summary>
    public float EndScale { get; init; } = 1;

    public Spread Speed { get; init; }

    /// <summary>Counter-clockwise from the right.</summary>
    public Spread Direction { get; init; } = new(0, 360);

    public Spread Spin { get; init; }

    public float Gravity { get; init; }

    /// <summary>How quickly speed is lost, per second.</summary>
    public float Drag { get; init; }
}
