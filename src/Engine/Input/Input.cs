namespace Engine;

/// <summary>The keyboard and the pointer as they stand in this frame.</summary>
public static class Input
{
    /// <summary>How fast an axis follows its keys, in full deflections a second.</summary>
    private const float AxisSpeed = 8f;

    private static int s_held;
    private static int s_pressed;
    private static int s_released;
    private static bool s_isTyping;
    private static Vector2 s_axes;

    /// <summary>In pixels from the bottom left.</summary>
    public static Vector2 Pointer { get; private set; }

    internal static Vector2 Scroll { get; private set; }
    internal static string TypedText { get; private set; } = "";

    /// <summary>While a text field sets this, the game sees no keys from the next frame on.</summary>
    internal static bool IsKeyboardCaptured { get; set; }

    public static bool IsHeld(Key key) => Reaches(key) && Has(s_held, key);

    public static bool WentDown(Key key) => Reaches(key) && WentDownForText(key);

    public static bool WentUp(Key key) => Reaches(key) && Has(s_released, key);

    /// <summary>The smoothed axis "Horizontal" or "Vertical", from -1 to 1, on WASD and the arrow keys.</summary>
    public static float Axis(string name) =>
        name switch
        {
            "Horizontal" => s_axes.X,
            "Vertical" => s_axes.Y,
            _ => throw new ArgumentException($"There is no input axis \"{name}\".", nameof(name)),
        };

    /// <summary>Whether a key went down, even while the keyboard is captured.</summary>
    internal static bool WentDownForText(Key key) => Has(s_pressed, key);

    internal static void BeginFrame()
    {
        (s_pressed, s_released, Scroll, TypedText) = (0, 0, default, "");
        s_isTyping = IsKeyboardCaptured;
        while (InputFeed.Events.TryPeek(out var next) && !BelongsToNextFrame(next))
            Apply(InputFeed.Events.Dequeue());
        s_axes = new Vector2(
            Follow(s_axes.X, Deflection(Key.D, Key.Right) - Deflection(Key.A, Key.Left)),
            Follow(s_axes.Y, Deflection(Key.W, Key.Up) - Deflection(Key.S, Key.Down))
        );
    }

    private static bool Has(int keys, Key key) => (keys >> (int)key & 1) != 0;

    private static bool Reaches(Key key) => key == Key.Pointer || !s_isTyping;

    /// <summary>A key changes once a frame, and a click stays where it was made, however slow the frames are.</summary>
    private static bool BelongsToNextFrame(InputEvent next) =>
        next.Kind is InputKind.KeyDown or InputKind.KeyUp or InputKind.PointerMove
        && Has(s_pressed | s_released, next.Kind == InputKind.PointerMove ? Key.Pointer : next.Key);

    private static void Apply(InputEvent happening)
    {
        var bit = 1 << (int)happening.Key;
        switch (happening.Kind)
        {
            case InputKind.KeyDown:
                s_pressed |= bit & ~s_held;
                s_held |= bit;
                break;
            case InputKind.KeyUp:
                s_released |= bit & s_held;
                s_held &= ~bit;
                break;
            case InputKind.PointerMove:
                Pointer = happening.Vector;
                break;
            case InputKind.Scroll:
                Scroll += happening.Vector;
                break;
            case InputKind.Text:
                TypedText += happening.Text;
                break;
        }
    }

    private static float Deflection(Key letter, Key arrow) => IsHeld(letter) || IsHeld(arrow) ? 1f : 0f;

    /// <summary>Reversing starts from the centre, so that a change of direction is felt at once.</summary>
    private static float Follow(float value, float target) =>
        Maths.MoveTowards(value * target < 0f ? 0f : value, target, AxisSpeed * Time.UnscaledDelta);
}
