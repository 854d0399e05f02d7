namespace Quillon.Engine.Drawing;

/// <summary>One opacity for a node and everything under it.</summary>
public sealed class AlphaGroup : Component
{
    public float Alpha
    {
        get;
        set => SetVisual(ref field, value);
    } = 1;

    /// <summary>When false, the pointer passes through the whole group.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>Draws the whole group without colour.</summary>
    public bool Grey
    {
        get;
        set => SetVisual(ref field, value);
    }
}
