namespace Engine;

/// <summary>The keys that the engine and the game tell apart.</summary>
public enum Key
{
    /// <summary>The left mouse button.</summary>
    Pointer,
    W,
    A,
    S,
    D,
    T,
    Up,
    Down,
    Left,
    Right,
    Space,

    /// <summary>The back key.</summary>
    Escape,
    Enter,
    Backspace,
    Delete,
    Home,
    End,
}
