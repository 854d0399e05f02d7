namespace Quillon.Engine.Widgets;

/// <summary>What a button looks like at the moment.</summary>
public enum ButtonState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>Something to click. Its face swells under the pointer, sinks when pressed and turns grey when disabled.</summary>
public class Button : Component, IPressHandler, IClickHandler, IHoverHandler
{
    const float HoverScale = 1.04f;
    const float PressScale = 0.94f;
    const float AnswerSeconds = 0.08f;

    bool mIsHovered;
    bool mIsPressed;
    ButtonState mShown;

    public event Action? Clicked;

    /// <summary>The child that answers to the pointer, so that the button's own node is free to be animated.</summary>
    public Node? Face { get; set; }

    /// <summary>A disabled button still keeps the pointer from what lies beneath it.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    } = true;

    /// <summary>Off for a button that is only locked for a moment, or that shows its own disabled look.</summary>
    public bool GreyWhenDisabled { get; set; } = true;

    /// <summary>The key that presses it while its screen is on top: Escape for the way off the screen.</summary>
    public Key? Shortcut { get; set; }

    /// <summary>Whether a click at its middle would reach it now and do something, as for the keyboard.</summary>
    public bool IsWithinReach =>
        IsRunning
        && Interactable
        && Node.Scene?.Root is { } root
        && root.ContainsScreenPoint(Middle)
        && HitTester.Handler<IClickHandler>(HitTester.Find(root, Middle)) == this;

    Vector2 Middle => Node.LocalToScreen(Node.Rect.Center);

    public ButtonState State =>
        !Interactable ? ButtonState.Disabled
        : mIsPressed ? ButtonState.Pressed
        : mIsHovered ? ButtonState.Hovered
        : ButtonState.Normal;

    void IPressHandler.OnPointerDown(PointerEvent pointer) => SetPointer(mIsHovered, isPressed: true);

    void IPressHandler.OnPointerUp(PointerEvent pointer) => SetPointer(mIsHovered, isPressed: false);

    void IHoverHandler.OnHover(bool isOver) => SetPointer(isOver, mIsPressed);

    void IClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
            OnClick();
    }

    /// <summary>Presses it for the keyboard, when the pointer could. The face sinks and rises as under a quick click.</summary>
    public bool TryClick()
    {
        if (!IsWithinReach)
            return false;
        Nod();
        OnClick();
        return true;
    }

    protected virtual void OnClick() => Clicked?.Invoke();

    void Nod()
    {
        if (Face is not { IsDestroyed: false } face)
            return;
        face.KillTweens();
        Tween
            .Sequence(face)
            .Append(face.TweenScale(PressScale, AnswerSeconds))
            .Append(face.TweenScale(1, AnswerSeconds))
            .SetUnscaled();
    }

    void SetPointer(bool isHovered, bool isPressed)
    {
        (mIsHovered, mIsPressed) = (isHovered, isPressed);
        ShowState();
    }

    void ShowState()
    {
        if (Face is not { IsDestroyed: false } face || State == mShown)
            return;
        mShown = State;
        (face.GetComponent<AlphaGroup>() ?? face.AddComponent<AlphaGroup>()).Grey = GreyWhenDisabled && !Interactable;
        face.KillTweens();
        face.TweenScale(
                mShown switch
                {
                    ButtonState.Hovered => HoverScale,
                    ButtonState.Pressed => PressScale,
                    _ => 1,
                },
                AnswerSeconds
            )
            .SetUnscaled();
    }
}
