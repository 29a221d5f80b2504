/*
 * Selects how Input.Apply changes keys, pointer, scroll or typed text.
 */
namespace Engine;

internal enum InputKind
{
    KeyDown,
    KeyUp,
    PointerMove,
    Scroll,
    Text,
}
