/*
 * Turns engine keys into the window library's key codes with one fixed switch, which DesktopHost
 * reads each frame both to poll held keys and to index its table of fresh presses.
 */
using Raylib_cs;

namespace Desktop;

/// <summary>The keyboard key behind each of the engine's keys, other than the pointer's button.</summary>
internal static class KeyMap
{
    /// <summary>
    /// A key without an arm, Key.Pointer among them, gives Null, whose code 0 ends FeedInput's
    /// queue loop and so is never marked as pressed.
    /// </summary>
    public static KeyboardKey For(Key key) =>
        key switch
        {
            Key.W => KeyboardKey.W,
            Key.A => KeyboardKey.A,
            Key.S => KeyboardKey.S,
            Key.D => KeyboardKey.D,
            Key.T => KeyboardKey.T,
            Key.Up => KeyboardKey.Up,
            Key.Down => KeyboardKey.Down,
            Key.Left => KeyboardKey.Left,
            Key.Right => KeyboardKey.Right,
            Key.Space => KeyboardKey.Space,
            Key.Escape => KeyboardKey.Escape,
            Key.Enter => KeyboardKey.Enter,
            Key.Backspace => KeyboardKey.Backspace,
            Key.Delete => KeyboardKey.Delete,
            Key.Home => KeyboardKey.Home,
            Key.End => KeyboardKey.End,
            _ => KeyboardKey.Null,
        };
}
