namespace Quillon.Engine.Inputs;

/// <summary>The keys that the engine reports. Escape is the back key.</summary>
public enum Key
{
    Escape,
    Enter,
    Space,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    A,
    B,
    C,
    D,
    E,
    F,
    G,
    H,
    I,
    J,
    K,
    L,
    M,
    N,
    O,
    P,
    Q,
    R,
    S,
    T,
    U,
    V,
    W,
    X,
    Y,
    Z,
}

/// <summary>While it has the focus, it gets all typing, and nobody else sees the keys.</summary>
public interface IKeyboardHandler : IPointerTarget
{
    void OnFocus(bool hasFocus);

    void OnText(string text);

    void OnKey(Key key);
}
