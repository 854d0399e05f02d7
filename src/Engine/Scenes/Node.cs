namespace Quillon.Engine.Scenes;

/// <summary>
/// A scene object: a named rectangle with children and components. A new node is dormant, so a whole layout can be
/// built first; its components wake when it is active under <see cref="Scene.Root"/>.
/// </summary>
public sealed partial class Node : ISceneItem
{
    readonly List<Node> mChildren = [];
    readonly bool mIsRoot;
    bool mIsDying;

    public Node(string name = "Node") => Name = name;

    internal Node(Scene scene)
        : this("Scene") => (Scene, mIsRoot, ActiveInHierarchy) = (scene, true, true);

    public string Name { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>In drawing order: the last child lies on top.</summary>
    public IReadOnlyList<Node> Children => mChildren;

    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Counts the changes to how the node looks.</summary>
    internal int Revision { get; private set; }

    /// <summary>Counts the changes to how the node or any below it looks.</summary>
    internal int TreeRevision { get; private set; }

    Node ISceneItem.Node => this;

    /// <summary>Known from the first time that the node is active in a scene.</summary>
    internal Scene? Scene { get; private set; }

    public int SiblingIndex
    {
        get => Parent?.mChildren.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.mChildren.Remove(this);
            Parent.mChildren.Insert(Math.Clamp(value, 0, Parent.mChildren.Count), this);
            Parent.ChildrenChanged();
        }
    }

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed)
            return;
        ActiveSelf = active;
        Parent?.ChildrenChanged();
        RefreshActivity();
    }

    /// <summary>Makes the items' nodes the last children, in order.</summary>
    public Node Add(params IEnumerable<ISceneItem> items)
    {
        foreach (var item in items)
            item.Node.SetParent(this);
        return this;
    }

    /// <summary>Moves the node to the end of another parent's children; null takes it out of the scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPosition = false)
    {
        if (IsDestroyed || parent is { IsDestroyed: true })
            throw new InvalidOperationException($"{this} cannot go under {parent}: one of them is destroyed.");
        if (parent?.IsUnder(this) == true)
            throw new InvalidOperationException($"{this} cannot go under itself.");

        var pose = keepWorldPosition ? CapturePose() : default(Pose?);
        Detach();
        Parent = parent;
        parent?.mChildren.Add(this);
        RefreshSize();
        if (pose is { } kept)
            RestorePose(kept);
        parent?.ChildrenChanged();
        RefreshActivity();
    }

    /// <summary>Whether this is the other node or lies somewhere below it.</summary>
    public bool IsUnder(Node ancestor) => this == ancestor || Parent?.IsUnder(ancestor) == true;

    public Node? FindChild(string name) => mChildren.Find(child => child.Name == name);

    /// <summary>This node and all below it, in drawing order.</summary>
    public IEnumerable<Node> Descendants() => mChildren.SelectMany(child => child.Descendants()).Prepend(this);

    public void Destroy() => (Scene ?? Scene.Current).DestroyAtEndOfFrame(this);

    public void DestroyImmediate()
    {
        if (mIsDying)
            return;
        mIsDying = true;
        RefreshActivity();
        foreach (var component in mComponents)
            component.DestroyImmediate();
        DestroyChildren();
        Detach();
        IsDestroyed = true;
    }

    /// <summary>Destroys every child at once, from the last to the first.</summary>
    public void DestroyChildren()
    {
        foreach (var child in Enumerable.Reverse(mChildren).ToArray())
            child.DestroyImmediate();
    }

    /// <summary>Asks for a redraw if the node is on screen.</summary>
    public void Invalidate()
    {
        Revision++;
        for (var node = this; node is not null; node = node.Parent)
            node.TreeRevision++;
        if (ActiveInHierarchy)
            Scene!.MarkChanged();
    }

    public override string ToString() => Parent is null || Parent.mIsRoot ? Name : $"{Parent}/{Name}";

    void Detach()
    {
        Parent?.mChildren.Remove(this);
        Parent?.ChildrenChanged();
        Parent = null;
    }

    void ChildrenChanged()
    {
        Invalidate();
        GetComponent<Layout>()?.MarkStale();
    }

    void RefreshActivity()
    {
        // Flags first: a waking component must find the rest of its layout already active.
        var changed = new List<Node>();
        SpreadActivity(changed);
        foreach (var node in changed)
        {
            foreach (var component in node.mComponents)
                component.RefreshLifecycle();
        }
    }

    void SpreadActivity(List<Node> changed)
    {
        var active = ActiveSelf && !mIsDying && (mIsRoot || Parent is { ActiveInHierarchy: true });
        if (active == ActiveInHierarchy)
            return;
        ActiveInHierarchy = active;
        Scene ??= Parent!.Scene;
        changed.Add(this);
        foreach (var child in mChildren)
            child.SpreadActivity(changed);
    }
}
