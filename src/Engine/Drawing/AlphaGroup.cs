namespace Quillon.Engine.Drawing;

/// <summary>One opacity for a node and everything under it.</summary>
public sealed class AlphaGroup : Component
{
    public float Alpha
    {
        get;
        set => SetVisual(ref field, value);
    } = 1;

    /// <summary>
    /// Whether the group fades as one picture, so that its parts do not show through one another: while it is faded,
    /// it is painted once at full opacity and each frame blends that picture, until something inside it changes.
    /// </summary>
    public bool FadesAsOne
    {
        get;
        set => SetVisual(ref field, value);
    }

    /// <summary>When false, the pointer passes through the whole group.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>Draws the whole group without colour.</summary>
    public bool Grey
    {
        get;
        set => SetVisual(ref field, value);
    }
}
