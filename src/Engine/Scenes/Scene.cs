namespace Quillon.Engine.Scenes;

/// <summary>The tree of live nodes, and the order in which their components hear about a frame.</summary>
public sealed class Scene
{
    readonly List<Component?> mRunning = [];
    readonly Queue<Component> mUnstarted = new();
    readonly Queue<Layout> mStaleLayouts = new();
    readonly Queue<ISceneItem> mDoomed = new();
    bool mHasGaps;
    float mFixedDebt;

    internal Scene(Screen screen)
    {
        Root = new Node(this) { SizeDelta = screen.CanvasSize };
        screen.Changed += () =>
        {
            Root.SizeDelta = screen.CanvasSize;
            Invalidate();
        };
    }

    public static Scene Current => Application.Current.Scene;

    /// <summary>Covers the whole window, in canvas units. A node comes alive when it is put under it.</summary>
    public Node Root { get; }

    internal bool IsDirty { get; set; } = true;

    /// <summary>Whether the next frame is drawn whole, even where nothing in the scene has changed.</summary>
    internal bool NeedsWholeFrame { get; set; } = true;

    /// <summary>The first active node of this name.</summary>
    public Node? Find(string name) =>
        Root.Descendants().FirstOrDefault(node => node.ActiveInHierarchy && node.Name == name);

    /// <summary>The first component of this type on an active node.</summary>
    public T? Find<T>()
        where T : class => Root.GetComponentInChildren<T>();

    /// <summary>Asks for the whole screen to be drawn again.</summary>
    public void Invalidate() => (IsDirty, NeedsWholeFrame) = (true, true);

    /// <summary>Asks for a frame, in which only what has changed is drawn again.</summary>
    internal void MarkChanged() => IsDirty = true;

    internal void Run(Component component)
    {
        component.Slot = mRunning.Count;
        mRunning.Add(component);
        if (!component.HasStarted)
            mUnstarted.Enqueue(component);
    }

    internal void Halt(Component component)
    {
        mRunning[component.Slot] = null;
        mHasGaps = true;
    }

    internal void Rearrange(Layout layout) => mStaleLayouts.Enqueue(layout);

    internal void DestroyAtEndOfFrame(ISceneItem item) => mDoomed.Enqueue(item);

    internal void StartNewComponents()
    {
        while (mUnstarted.TryDequeue(out var component))
            component.StartOnce();
    }

    internal void Update()
    {
        StartNewComponents();
        for (mFixedDebt += Time.DeltaTime; mFixedDebt >= Time.FixedDeltaTime; mFixedDebt -= Time.FixedDeltaTime)
            ForEachStarted(static component => component.FixedUpdate());
        ForEachStarted(static component => component.RunFrame());
    }

    internal void FinishFrame()
    {
        StartNewComponents();
        ForEachStarted(static component => component.LateUpdate());
        while (mDoomed.TryDequeue(out var item))
            item.DestroyImmediate();
        ArrangeLayouts();
        CloseGaps();
    }

    internal void ArrangeLayouts()
    {
        while (mStaleLayouts.TryDequeue(out var layout))
            PlatformLog.Guard(layout, static stale => stale.ArrangeIfStale());
    }

    internal void Broadcast(Action<Component> message)
    {
        StartNewComponents();
        ForEachStarted(message);
    }

    void ForEachStarted(Action<Component> message)
    {
        // A component that is switched on during the pass waits for the next one.
        for (int i = 0, count = mRunning.Count; i < count; i++)
        {
            if (mRunning[i] is { HasStarted: true } component)
                PlatformLog.Guard(component, message);
        }
    }

    void CloseGaps()
    {
        if (!mHasGaps)
            return;
        mHasGaps = false;
        mRunning.RemoveAll(static component => component is null);
        for (var i = 0; i < mRunning.Count; i++)
            mRunning[i]!.Slot = i;
    }
}
