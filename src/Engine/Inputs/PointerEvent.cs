namespace Quillon.Engine.Inputs;

/// <summary>What the pointer did, in screen pixels.</summary>
/// <param name="IsCancelled">A release that the player did not make: focus was lost, or a list took the press over.</param>
public readonly record struct PointerEvent(Vector2 Position, bool IsCancelled = false);

/// <summary>A component that the pointer can hit, anywhere in its node's rectangle or on a child that stops the pointer.</summary>
public interface IPointerTarget;

/// <summary>Whoever gets the press gets the moves and exactly one release, wherever the pointer goes.</summary>
public interface IPressHandler : IPointerTarget
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerMove(PointerEvent pointer) { }

    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears of a press and release on itself with no drag between.</summary>
public interface IClickHandler : IPointerTarget
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Hears when the pointer comes over it and when it leaves.</summary>
public interface IHoverHandler : IPointerTarget
{
    void OnHover(bool isOver);
}

/// <summary>Takes a press over from whatever lies inside it once the pointer has travelled. All on one node hear of it.</summary>
public interface IDragHandler : IPointerTarget
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer) { }

    void OnEndDrag(PointerEvent pointer);
}

/// <summary>Takes the mouse's wheel while the pointer is over it or anything inside it.</summary>
public interface IWheelHandler : IPointerTarget
{
    /// <summary>Positive notches roll away from the player. False passes them on to the next handler above.</summary>
    bool OnWheel(float notches);
}
