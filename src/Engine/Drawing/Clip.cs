namespace Quillon.Engine.Drawing;

/// <summary>Keeps the drawing and the pointer hits of a node and its children inside its rectangle.</summary>
public sealed class Clip : Component
{
    public float Radius { get; init; }
}
