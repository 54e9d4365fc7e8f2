namespace Blokkar.Platform;

/// <summary>Keys by their place on the keyboard, numbered as USB keyboards report them.</summary>
public enum Key
{
    A = 4, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9, Digit0,
    Enter, Escape, Backspace, Tab, Space,
    F1 = 58, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Home = 74, PageUp, Delete, End, PageDown, Right, Left, Down, Up,
    KeypadMinus = 86, KeypadPlus, KeypadEnter,
    LeftControl = 224, LeftShift, LeftAlt, LeftCommand, RightControl, RightShift, RightAlt, RightCommand,
}

public enum MouseButton { Left, Right, Middle }

/// <summary>Gamepad buttons by their place. A trigger counts as a button once it is half pressed.</summary>
public enum PadButton
{
    South, East, West, North, Back, Guide, Start, LeftStick, RightStick, LeftShoulder, RightShoulder,
    Up, Down, Left, Right, LeftTrigger, RightTrigger,
}

public enum Stick { Left, Right }
