namespace Varkune.Engine.Input;

/// <summary>The keys that a game can hear. <see cref="Pointer"/> is the mouse button, which stands in for a finger.</summary>
public enum Key
{
    None,
    Pointer,
    Escape,
    Space,
    Enter,
    Left,
    Right,
    Up,
    Down,
    A,
    D,
    I,
    J,
    K,
    L,
    O,
    S,
    U,
    W,
    Digit6,
    F1,
}
