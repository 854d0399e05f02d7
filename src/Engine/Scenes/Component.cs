namespace Quillon.Engine.Scenes;

/// <summary>Behaviour on a node. An exception in one of its callbacks is logged and the frame goes on.</summary>
public abstract class Component : ISceneItem
{
    List<Routine>? mRoutines;
    bool mIsAwake;
    bool mIsDying;

    public Node Node { get; private set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (Node is null)
                return;
            Node.Invalidate();
            RefreshLifecycle();
        }
    } = true;

    /// <summary>Enabled, and on a node that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; private set; }

    internal int Slot { get; set; }

    public T? GetComponent<T>()
        where T : class => Node.GetComponent<T>();

    /// <summary>Removes this component, not its node, at the end of the frame.</summary>
    public void Destroy() => (Node.Scene ?? Scene.Current).DestroyAtEndOfFrame(this);

    public void DestroyImmediate()
    {
        if (mIsDying)
            return;
        mIsDying = true;
        RefreshLifecycle();
        if (mIsAwake)
            PlatformLog.Guard(this, static component => component.OnDestroy());
        IsDestroyed = true;
        Node.Remove(this);
    }

    /// <summary>Runs the steps up to their first wait now, and the rest in later frames until the component stops running.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = new Routine(steps);
        if (IsRunning)
        {
            (mRoutines ??= []).Add(routine);
            routine.Advance();
        }
        else
            routine.Stop();
        return routine;
    }

    public void StopAllRoutines() => mRoutines?.ForEach(static routine => routine.Stop());

    public override string ToString() => $"{GetType().Name} on {Node}";

    /// <summary>When the component is put on its node, dormant or not: the place to build children.</summary>
    protected virtual void OnAttach() { }

    /// <summary>Once, when the node is first active in the scene.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first <see cref="Update"/>.</summary>
    protected virtual void Start() { }

    protected virtual void Update() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that has been awake.</summary>
    protected virtual void OnDestroy() { }

    protected internal virtual void FixedUpdate() { }

    /// <summary>After every update and tween of the frame.</summary>
    protected internal virtual void LateUpdate() { }

    /// <summary>The node's size has changed.</summary>
    protected internal virtual void OnResize() { }

    protected internal virtual void OnScreenResize() { }

    protected internal virtual void OnApplicationFocus(bool hasFocus) { }

    protected internal virtual void OnApplicationPause(bool isPaused) { }

    protected internal virtual void OnApplicationQuit() { }

    /// <summary>Stores a property that shows on screen, and says whether it changed.</summary>
    protected bool SetVisual<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        Node?.Invalidate();
        return true;
    }

    internal void AttachTo(Node node)
    {
        Node = node;
        OnAttach();
        RefreshLifecycle();
    }

    internal void RefreshLifecycle()
    {
        if (!mIsAwake && !mIsDying && Node.ActiveInHierarchy)
        {
            mIsAwake = true;
            PlatformLog.Guard(this, static component => component.Awake());
        }

        var shouldRun = Enabled && !mIsDying && Node.ActiveInHierarchy;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            Node.Scene!.Run(this);
            PlatformLog.Guard(this, static component => component.OnEnable());
        }
        else
        {
            Node.Scene!.Halt(this);
            StopAllRoutines();
            PlatformLog.Guard(this, static component => component.OnDisable());
        }
    }

    internal void StartOnce()
    {
        if (HasStarted || !IsRunning)
            return;
        HasStarted = true;
        PlatformLog.Guard(this, static component => component.Start());
    }

    internal void RunFrame()
    {
        if (mRoutines is { } routines)
        {
            for (int i = 0, count = routines.Count; i < count; i++)
                routines[i].Tick();
            routines.RemoveAll(static routine => routine.IsFinished);
        }
        if (IsRunning)
            Update();
    }
}
