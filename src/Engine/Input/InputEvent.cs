/*
 * One queued input; Kind decides which other fields Input.Apply uses.
 */
namespace Engine;

internal readonly record struct InputEvent(
    InputKind Kind,
    Key Key = default,
    Vector2 Vector = default,
    string Text = ""
);
