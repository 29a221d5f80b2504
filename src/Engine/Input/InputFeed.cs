namespace Engine;

/// <summary>Where a host or a script hands in what the player does. The next frames pick it up in order.</summary>
public static class InputFeed
{
    internal static Queue<InputEvent> Events { get; } = [];

    public static void SetKey(Key key, bool isDown) =>
        Events.Enqueue(new InputEvent(isDown ? InputKind.KeyDown : InputKind.KeyUp) { Key = key });

    /// <summary>In pixels from the bottom left.</summary>
    public static void MovePointer(Vector2 position) =>
        Events.Enqueue(new InputEvent(InputKind.PointerMove) { Vector = position });

    /// <summary>In notches of the wheel; y is positive away from the player.</summary>
    public static void Scroll(Vector2 notches) =>
        Events.Enqueue(new InputEvent(InputKind.Scroll) { Vector = notches });

    public static void Type(string text) => Events.Enqueue(new InputEvent(InputKind.Text) { Text = text });
}
