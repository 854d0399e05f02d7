/*
 * Follows one press at a time from Down to Up or Cancel and decides whether it ends as a click or
 * a drag. Down looks up the press, click and drag handlers once, and later calls keep to those
 * wherever the pointer goes. When a drag begins, the press gets a cancelled release and the click
 * is dropped. Settle runs after a frame's reports: it ends a press whose handler has stopped
 * running, then works out the hover.
 */
namespace Quillon.Engine.Inputs;

/// <summary>Turns presses, moves and releases into hovers, clicks and drags.</summary>
sealed class PointerRouter(Scene scene)
{
    /// <summary>Canvas units that a press may wander before a list takes it as a drag.</summary>
    const float DragThreshold = 20;

    IPressHandler? mPressed;
    IClickHandler? mClicked;
    /// <summary>
    /// Outlives the release, unlike mClicked, so that the next Down can tell whether the target of
    /// the press before has stopped running.
    /// </summary>
    IClickHandler? mLastTarget;
    Node? mDragNode;
    Vector2 mPressPosition;
    Vector2 mPosition;
    bool mIsInWindow;
    bool mIsDragging;

    public IHoverHandler? Hovered { get; private set; }

    public void Down(Vector2 position, bool isSecond)
    {
        Cancel();
        (mPosition, mPressPosition, mIsInWindow) = (position, position, true);
        var hit = HitTester.Find(scene.Root, position);
        mPressed = HitTester.Handler<IPressHandler>(hit);
        // A double click on a button that leaves its screen was not meant for whatever has taken the button's place.
        var isStray = isSecond && mLastTarget is Component { IsRunning: false };
        mClicked = mLastTarget = isStray ? null : HitTester.Handler<IClickHandler>(hit);
        mDragNode = (HitTester.Handler<IDragHandler>(hit) as Component)?.Node;
        mPressed?.OnPointerDown(new(position));
    }

    public void Move(Vector2 position)
    {
        (mPosition, mIsInWindow) = (position, true);
        // Positions are in screen pixels, so the threshold is scaled: at a scale of 2, a press
        // must wander more than 40 pixels.
        var hasTravelled = Vector2.Distance(position, mPressPosition) > DragThreshold * Screen.Current.Scale;
        if (mDragNode is not null && !mIsDragging && hasTravelled)
        {
            (mIsDragging, mClicked) = (true, null);
            ReleasePress(isCancelled: true);
            // The drag begins where the press did, and the OnDrag below follows at once with the
            // present position, so the distance already travelled is not lost.
            TellDraggers(mDragNode, new(mPressPosition), static (handler, pointer) => handler.OnBeginDrag(pointer));
        }

        if (mIsDragging)
            TellDraggers(mDragNode, new(position), static (handler, pointer) => handler.OnDrag(pointer));
        else if (mPressed is Component { IsRunning: true })
            mPressed.OnPointerMove(new(position));
    }

    public void Up(Vector2 position)
    {
        // A release at a new place counts as a move first, so a jump past the threshold ends a
        // drag instead of clicking.
        if (position != mPosition)
            Move(position);
        // Read after Move, which may have dropped the click, and before Release, which clears it.
        // The hit test comes after the release, so a target that OnPointerUp has hidden gets no
        // click.
        var clicked = mClicked;
        Release(isCancelled: mPressed is Component { IsRunning: false });
        if (clicked is not null && clicked == HitTester.Handler<IClickHandler>(HitTester.Find(scene.Root, position)))
            clicked.OnPointerClick(new(position));
    }

    public void Leave() => mIsInWindow = false;

    public void Cancel() => Release(isCancelled: true);

    /// <summary>Catches up with a scene that changed under a resting pointer.</summary>
    public void Settle()
    {
        if (mPressed is Component { IsRunning: false } || mDragNode is { ActiveInHierarchy: false })
            Cancel();

        var hovered =
            mIsInWindow && !mIsDragging
                ? HitTester.Handler<IHoverHandler>(HitTester.Find(scene.Root, mPosition))
                : null;
        if (hovered == Hovered)
            return;
        if (Hovered is Component { IsDestroyed: false })
            PlatformLog.Guard(Hovered, static handler => handler.OnHover(false));
        Hovered = hovered;
        PlatformLog.Guard(Hovered, static handler => handler?.OnHover(true));
    }

    void Release(bool isCancelled)
    {
        // The fields are cleared before any handler is called, so a handler that calls Cancel does
        // not release the same press twice.
        var dragged = mIsDragging ? mDragNode : null;
        (mClicked, mDragNode, mIsDragging) = (null, null, false);
        ReleasePress(isCancelled);
        TellDraggers(dragged, new(mPosition, isCancelled), static (handler, pointer) => handler.OnEndDrag(pointer));
    }

    void ReleasePress(bool isCancelled)
    {
        (var pressed, mPressed) = (mPressed, null);
        if (pressed is Component { IsDestroyed: false })
            PlatformLog.Guard(
                (Handler: pressed, Pointer: new PointerEvent(mPosition, isCancelled)),
                static call => call.Handler.OnPointerUp(call.Pointer)
            );
    }

    static void TellDraggers(Node? node, PointerEvent pointer, Action<IDragHandler, PointerEvent> message)
    {
        foreach (var component in node is null ? [] : node.Components)
        {
            if (component is IDragHandler handler && component.Enabled)
                PlatformLog.Guard((handler, pointer, message), static call => call.message(call.handler, call.pointer));
        }
    }
}
