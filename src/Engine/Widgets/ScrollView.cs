namespace Quillon.Engine.Widgets;

/// <summary>
/// A window onto larger content, moved along one axis by dragging, its momentum and the mouse wheel. The content may
/// have any anchors and pivot, and may be moved or tweened directly.
/// </summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler
{
    const float WheelStep = 170;
    const float WheelCatchUp = 18;
    const float Friction = 3;
    const float SpringBack = 14;
    const float PullBeyondEnd = 0.35f;
    const float VelocityCatchUp = 20;
    const float AtRest = 0.25f;
    const float SlowestGlide = 8;

    float mGrip;
    float mLastOffset;
    float mWheelLeft;

    public ScrollView(Node content, Axes axis = Axes.Vertical) => (Content, Axis) = (content, axis);

    /// <summary>Raised at the end of a frame in which the content moved.</summary>
    public event Action? Scrolled;

    public Node Content { get; }

    public Node Viewport => Node;

    public Axes Axis { get; }

    public bool Inertia { get; set; } = true;

    /// <summary>When set, it gets the wheel's notches instead of the content moving.</summary>
    public Action<float>? WheelOverride { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>Of <see cref="Offset"/>, per second.</summary>
    public float Velocity { get; set; }

    /// <summary>How far the content can move.</summary>
    public float Range => Math.Max(0, Vector2.Dot(Content.Size - Node.Size, Axis.Mask()));

    /// <summary>How far the view is from the content's top, or from its left.</summary>
    public float Offset
    {
        get => Along(Content.LocalPosition + Content.Rect.PointAt(Anchor.TopLeft) - Node.Rect.PointAt(Anchor.TopLeft));
        set => Content.AnchoredPosition += Forward * (value - Offset);
    }

    /// <summary>0 at the left and 1 at the right; 0 at the bottom and 1 at the top.</summary>
    public float NormalizedPosition
    {
        get => Flip(Range > 0 ? Offset / Range : 0);
        set => Offset = Flip(value) * Range;
    }

    Vector2 Forward => Axis == Axes.Horizontal ? -Vector2.UnitX : Vector2.UnitY;

    public void StopMovement() => (Velocity, mWheelLeft) = (0, 0);

    /// <summary>The offset that brings something in the content as near to the middle of the view as it can get.</summary>
    public float OffsetToCenter(Node item)
    {
        var middle = Node.CanvasToLocal(item.LocalToCanvas(item.Rect.Center));
        return Math.Clamp(Offset + Along(Node.Rect.Center - middle), 0, Range);
    }

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        StopMovement();
        (IsDragging, mGrip) = (true, Offset - Along(Node.ScreenToLocal(pointer.Position)));
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        var wanted = mGrip + Along(Node.ScreenToLocal(pointer.Position));
        Offset = float.Lerp(Math.Clamp(wanted, 0, Range), wanted, PullBeyondEnd);
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer) => IsDragging = false;

    /// <summary>Whether the pointer at its middle would reach it now, as for the keyboard.</summary>
    public bool IsWithinReach =>
        IsRunning
        && Node.Scene?.Root is { } root
        && HitTester.Find(root, Node.LocalToScreen(Node.Rect.Center))?.IsUnder(Node) == true;

    /// <summary>Glides as the wheel would; positive notches roll towards the start.</summary>
    public bool Roll(float notches)
    {
        if (WheelOverride is not null)
            WheelOverride(notches);
        else if (Range > 0)
            (Velocity, mWheelLeft) = (0, Math.Clamp(Offset + mWheelLeft - notches * WheelStep, 0, Range) - Offset);
        return WheelOverride is not null || Range > 0;
    }

    bool IWheelHandler.OnWheel(float notches) => Roll(notches);

    protected override void OnAttach()
    {
        if (GetComponent<Clip>() is null)
            Node.AddComponent<Clip>();
        Node.Add(Content);
    }

    protected override void OnDisable() => StopMovement();

    protected internal override void LateUpdate()
    {
        var delta = Time.UnscaledDeltaTime;
        if (!IsDragging)
            Glide(delta);
        else if (Inertia && delta > 0)
            Velocity = float.Lerp(Velocity, (Offset - mLastOffset) / delta, Approach(VelocityCatchUp, delta));

        if (Offset == mLastOffset)
            return;
        mLastOffset = Offset;
        Scrolled?.Invoke();
    }

    void Glide(float delta)
    {
        var wheeled = Math.Abs(mWheelLeft) < AtRest ? mWheelLeft : mWheelLeft * Approach(WheelCatchUp, delta);
        mWheelLeft -= wheeled;
        var offset = Offset + wheeled + Velocity * delta;
        var inside = Math.Clamp(offset, 0, Range);
        var beyond = Math.Abs(offset - inside);

        Velocity *= 1 - Approach(beyond > 0 ? 2 * SpringBack : Friction, delta);
        if (Math.Abs(Velocity) < SlowestGlide)
            Velocity = 0;
        offset = beyond < AtRest ? inside : float.Lerp(offset, inside, Approach(SpringBack, delta));
        // Rounding must not keep a resting list awake.
        if (Math.Abs(offset - Offset) > AtRest / 10)
            Offset = offset;
    }

    float Along(Vector2 vector) => Vector2.Dot(vector, Forward);

    float Flip(float fraction) => Axis == Axes.Horizontal ? fraction : 1 - fraction;

    static float Approach(float rate, float delta) => 1 - MathF.Exp(-rate * delta);
}
