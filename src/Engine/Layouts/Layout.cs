namespace Quillon.Engine.Layouts;

/// <summary>Places the active children of its node, at the end of any frame in which they or the node changed.</summary>
public abstract class Layout : Component
{
    readonly List<Node> mItems = [];
    bool mIsStale = true;
    bool mIsArranging;

    /// <summary>Kept free on the left and right (x), and above and below (y).</summary>
    public Vector2 Padding
    {
        get;
        set => SetRule(ref field, value);
    }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Vector2 Alignment
    {
        get;
        set => SetRule(ref field, value);
    } = Anchor.Center;

    /// <summary>The axes on which the node takes the size of its content.</summary>
    public Axes Fit
    {
        get;
        set => SetRule(ref field, value);
    }

    protected abstract Vector2 Measure(List<Node> items);

    protected abstract void Place(List<Node> items, Rect area);

    protected static void Put(Node item, Vector2 lowerLeft)
    {
        item.LocalPosition = lowerLeft + item.Size * item.Pivot;
    }

    protected void SetRule<T>(ref T field, T value)
    {
        if (SetVisual(ref field, value))
            MarkStale();
    }

    protected override void OnEnable()
    {
        mIsStale = false;
        MarkStale();
    }

    protected internal override void OnResize() => MarkStale();

    internal void MarkStale()
    {
        if (mIsStale || mIsArranging)
            return;
        mIsStale = true;
        if (IsRunning)
            Node.Scene!.Rearrange(this);
    }

    internal void ArrangeIfStale()
    {
        if (mIsStale && IsRunning)
            ArrangeNow();
    }

    internal void ArrangeNow()
    {
        if (!Enabled)
            return;
        (mIsStale, mIsArranging) = (false, true);
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { ActiveSelf: true, IgnoreLayout: false } child)
                mItems.Add(child);
        }

        var content = Measure(mItems);
        Fit.Resize(Node, content + 2 * Padding);
        var spare = Node.Size - 2 * Padding - content;
        Place(mItems, new Rect(Node.Rect.Min + Padding + spare * Alignment, content));
        mItems.Clear();
        mIsArranging = false;
    }
}
