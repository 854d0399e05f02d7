namespace Quillon.Engine.Scenes;

public sealed partial class Node
{
    Vector2 mAnchorMin = Anchor.Center;
    Vector2 mAnchorMax = Anchor.Center;
    Vector2 mPivot = Anchor.Center;
    Vector2 mAnchoredPosition;
    Vector2 mSizeDelta = new(100);
    Vector2 mSize = new(100);
    Vector2 mScale = Vector2.One;
    float mRotation;

    /// <summary>The lower left anchor, as a fraction of the parent. Anchors that lie apart stretch the node.</summary>
    public Vector2 AnchorMin
    {
        get => mAnchorMin;
        set => Reshape(ref mAnchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => mAnchorMax;
        set => Reshape(ref mAnchorMax, value);
    }

    /// <summary>The node's origin, as a fraction of its own size. It turns and scales about this point.</summary>
    public Vector2 Pivot
    {
        get => mPivot;
        set => Reshape(ref mPivot, value);
    }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => mAnchoredPosition;
        set => Change(ref mAnchoredPosition, value);
    }

    /// <summary>How much larger the node is than the span of its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => mSizeDelta;
        set => Reshape(ref mSizeDelta, value);
    }

    public Vector2 Size
    {
        get => mSize;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => mSize.X;
        set => SizeDelta = mSizeDelta with { X = value - AnchorSpan.X };
    }

    public float Height
    {
        get => mSize.Y;
        set => SizeDelta = mSizeDelta with { Y = value - AnchorSpan.Y };
    }

    public Vector2 Scale
    {
        get => mScale;
        set => Change(ref mScale, value);
    }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation
    {
        get => mRotation;
        set => Change(ref mRotation, value);
    }

    /// <summary>Row, column and grid layouts leave such a node where it is.</summary>
    public bool IgnoreLayout { get; set; }

    /// <summary>The node's area in its own space.</summary>
    public Rect Rect => new(-mPivot * mSize, mSize);

    /// <summary>From the parent's pivot to this node's.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + mAnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>The pivot in canvas units from the middle of the screen.</summary>
    public Vector2 CanvasPosition
    {
        get => LocalToCanvas(Vector2.Zero);
        set => LocalPosition = Parent?.CanvasToLocal(value) ?? value;
    }

    /// <summary>The rotation as it shows on the screen, with those of all parents.</summary>
    public float CanvasRotation
    {
        get => mRotation + (Parent?.CanvasRotation ?? 0);
        set => Rotation = value - (Parent?.CanvasRotation ?? 0);
    }

    /// <summary>The pivot in world units.</summary>
    public Vector2 Position
    {
        get => CanvasPosition / Screen.CanvasUnitsPerWorldUnit;
        set => CanvasPosition = value * Screen.CanvasUnitsPerWorldUnit;
    }

    /// <summary>World units in one of the node's own.</summary>
    public Vector2 WorldScale => TotalScale / Screen.CanvasUnitsPerWorldUnit;

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(mScale);
            if (mRotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(mRotation));
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    internal Matrix3x2 CanvasMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.CanvasMatrix;

    Vector2 AnchorSpan => (mAnchorMax - mAnchorMin) * (Parent?.mSize ?? Vector2.Zero);

    Vector2 AnchorPoint => Parent?.Rect.PointAt(mAnchorMin + (mAnchorMax - mAnchorMin) * mPivot) ?? Vector2.Zero;

    Vector2 TotalScale => mScale * (Parent?.TotalScale ?? Vector2.One);

    public Vector2 LocalToCanvas(Vector2 point) => Vector2.Transform(point, CanvasMatrix);

    /// <summary>A node that is scaled to nothing maps every point to its origin.</summary>
    public Vector2 CanvasToLocal(Vector2 point) =>
        Matrix3x2.Invert(CanvasMatrix, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    public Vector2 LocalToWorld(Vector2 point) => LocalToCanvas(point) / Screen.CanvasUnitsPerWorldUnit;

    public Vector2 LocalToScreen(Vector2 point) => Screen.Current.CanvasToScreen(LocalToCanvas(point));

    public Vector2 ScreenToLocal(Vector2 point) => CanvasToLocal(Screen.Current.ScreenToCanvas(point));

    public bool ContainsScreenPoint(Vector2 point) =>
        Matrix3x2.Invert(CanvasMatrix, out var inverse)
        && Rect.Contains(Vector2.Transform(Screen.Current.ScreenToCanvas(point), inverse));

    /// <summary>Arranges every layout on and below this node now, instead of at the end of the frame.</summary>
    public void RebuildLayout()
    {
        foreach (var child in mChildren)
            child.RebuildLayout();
        GetComponent<Layout>()?.ArrangeNow();
    }

    bool Change<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (field.Equals(value))
            return false;
        field = value;
        Invalidate();
        return true;
    }

    void Reshape(ref Vector2 field, Vector2 value)
    {
        if (Change(ref field, value))
            RefreshSize();
    }

    void RefreshSize()
    {
        if (!Change(ref mSize, AnchorSpan + mSizeDelta))
            return;
        foreach (var child in mChildren)
            child.RefreshSize();
        foreach (var component in mComponents)
            component.OnResize();
        Parent?.ChildrenChanged();
    }

    Pose CapturePose() => new(CanvasPosition, mSize, TotalScale, CanvasRotation);

    void RestorePose(Pose pose)
    {
        var parentScale = Parent?.TotalScale ?? Vector2.One;
        if (parentScale is { X: not 0, Y: not 0 })
            Scale = pose.Scale / parentScale;
        CanvasRotation = pose.Rotation;
        Size = pose.Size;
        CanvasPosition = pose.Position;
    }

    readonly record struct Pose(Vector2 Position, Vector2 Size, Vector2 Scale, float Rotation);
}
