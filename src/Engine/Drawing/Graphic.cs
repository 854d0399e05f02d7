namespace Quillon.Engine.Drawing;

/// <summary>A component that shows something in its node's rectangle, under the node's children.</summary>
public abstract class Graphic : Component
{
    public Color Color
    {
        get;
        set => SetVisual(ref field, value);
    } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the graphic keeps the pointer from what lies beneath it.</summary>
    public bool RaycastTarget { get; set; }

    /// <summary>Whether its look can change while its own node does not.</summary>
    internal virtual bool FollowsAnotherNode => false;

    public virtual bool IsRaycastLocationValid(Vector2 screenPoint) => true;

    internal virtual void Draw(Painter painter) { }
}
