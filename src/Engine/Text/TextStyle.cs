namespace Quillon.Engine.Text;

/// <summary>How a label looks. Lengths other than the size are fractions of the size, so a style scales as a whole.</summary>
/// <param name="Font">The resource path of the typeface.</param>
public sealed record TextStyle(string Font, float Size, Color Color)
{
    /// <summary>The typeface between bold tags.</summary>
    public string? BoldFont { get; init; }

    public float Outline { get; init; }

    public Color OutlineColor { get; init; }

    /// <summary>How far the outline is drawn out downward, like the lip of a button.</summary>
    public float Drop { get; init; }

    public float LineHeight { get; init; } = 1.25f;

    /// <summary>Wraps to lines of about equal length, instead of filling each and leaving the rest to the last.</summary>
    public bool BalancesLines { get; init; }
}
