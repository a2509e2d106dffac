/*
 * Input values: Touch joins a finger's position and movement to a phase, and Key lists keys from
 * Back, which is 0 and so the default.
 */
namespace Velmoria.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>One finger during one step, in screen pixels.</summary>
public readonly record struct Touch(Vector2 Position, Vector2 Delta, TouchPhase Phase);

public enum Key
{
    Back,
    W,
    A,
    S,
    D,
    Q,
    E,
    LeftShift,
    LeftControl,
    LeftAlt,
    KeypadPlus,
    KeypadMinus,
    RightShift,
    Up,
    Down,
    Left,
    Right,
    B,
    C,
    G,
    H,
    J,
    L,
    P,
    R,
}
