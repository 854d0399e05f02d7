namespace Quillon.Engine.Inputs;

/// <summary>Queues what the host reports and hands it to the scene at the start of the next frame, in order.</summary>
public sealed class Input
{
    readonly Queue<Report> mQueue = new();
    readonly HashSet<Key> mKeysDown = [];
    readonly PointerRouter mPointer;
    readonly Scene mScene;
    IKeyboardHandler? mFocus;

    internal Input(Scene scene) => (mScene, mPointer) = (scene, new PointerRouter(scene));

    enum Kind
    {
        Down,
        Move,
        Up,
        Leave,
        Wheel,
        Key,
        Text,
    }

    /// <summary>When the player last did anything, a move of the pointer included, in unscaled seconds.</summary>
    public double LastActivity { get; private set; }

    /// <summary>Whether the host should report typed text and repeated keys.</summary>
    public bool WantsText => mFocus is not null;

    /// <summary>Whether the pointer rests on a button that works.</summary>
    public bool IsOverButton => mPointer.Hovered is Button { Interactable: true };

    /// <summary>Whether the key went down in this frame.</summary>
    public static bool GetKeyDown(Key key) => Application.Current.Input.mKeysDown.Contains(key);

    /// <summary>The keys that went down in this frame, while no text field had the focus.</summary>
    public static IReadOnlySet<Key> KeysDown => Application.Current.Input.mKeysDown;

    /// <param name="isSecond">The host takes this press for the second half of a double click.</param>
    public void PointerDown(Vector2 position, bool isSecond = false) =>
        mQueue.Enqueue(new(Kind.Down, position, IsSecond: isSecond));

    public void PointerMove(Vector2 position) => mQueue.Enqueue(new(Kind.Move, position));

    public void PointerUp(Vector2 position) => mQueue.Enqueue(new(Kind.Up, position));

    public void PointerLeave() => mQueue.Enqueue(new(Kind.Leave));

    public void Wheel(Vector2 position, float notches) => mQueue.Enqueue(new(Kind.Wheel, position, notches));

    public void KeyDown(Key key) => mQueue.Enqueue(new(Kind.Key, Key: key));

    public void Type(string text) => mQueue.Enqueue(new(Kind.Text, Text: text));

    /// <summary>The top-most node that stops the pointer at a screen point.</summary>
    public Node? HitTest(Vector2 position) => HitTester.Find(mScene.Root, position);

    /// <summary>Ends a press in progress with a cancelled release, at once.</summary>
    public void Cancel() => mPointer.Cancel();

    public void Focus(IKeyboardHandler? handler)
    {
        if (handler == mFocus)
            return;
        (var previous, mFocus) = (mFocus, handler);
        previous?.OnFocus(false);
        handler?.OnFocus(true);
    }

    internal void Dispatch()
    {
        mKeysDown.Clear();
        if (mFocus is Component { IsRunning: false })
            Focus(null);
        if (mQueue.Count > 0)
            LastActivity = Time.UnscaledElapsed;
        while (mQueue.TryDequeue(out var report))
        {
            // The report before this one may have opened a screen, which must be ready to take it.
            mScene.StartNewComponents();
            mScene.ArrangeLayouts();
            PlatformLog.Guard((Input: this, Report: report), static pair => pair.Input.Handle(pair.Report));
        }
        mPointer.Settle();
    }

    void Handle(Report report)
    {
        switch (report.Kind)
        {
            case Kind.Down:
                Focus(HitTester.Handler<IKeyboardHandler>(HitTest(report.Position)));
                mPointer.Down(report.Position, report.IsSecond);
                break;
            case Kind.Move:
                mPointer.Move(report.Position);
                break;
            case Kind.Up:
                mPointer.Up(report.Position);
                break;
            case Kind.Leave:
                mPointer.Leave();
                break;
            case Kind.Wheel:
                // A list with nothing to scroll leaves the wheel to whatever holds it, such as a book of pages.
                HitTester.Offer<IWheelHandler, float>(
                    HitTest(report.Position),
                    report.Notches,
                    static (handler, notches) => handler.OnWheel(notches)
                );
                break;
            case Kind.Key when mFocus is not null:
                mFocus.OnKey(report.Key);
                break;
            case Kind.Key:
                mKeysDown.Add(report.Key);
                break;
            case Kind.Text:
                mFocus?.OnText(report.Text);
                break;
        }
    }

    readonly record struct Report(
        Kind Kind,
        Vector2 Position = default,
        float Notches = 0,
        Key Key = default,
        string Text = "",
        bool IsSecond = false
    );
}
