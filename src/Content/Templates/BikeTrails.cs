namespace Content;

/// <summary>
/// The trails that some bike skins leave behind them: soft glowing dots that hang in the air, change colour, shrink
/// and fade.
/// </summary>
public static class BikeTrails
{
    private static readonly Curve s_shrink = Curve.Linear((0f, 1f), (1f, 0.25f));

    /// <summary>Gold sparkles that burn down to orange.</summary>
    public static Template Sparkles { get; } =
        new(
            "Trail Sparkles",
            root => Emitter(root, Color.Hex(0xFFD23F), new Color(1f, 0.6f, 0.3f, 0f), rise: 0.3f)
        );

    /// <summary>Three bands of colour, one above the other.</summary>
    public static Template Rainbow { get; } =
        new(
            "Trail Rainbow",
            root =>
            {
                var fade = new Color(0.9f, 0.9f, 1f, 0f);
                Emitter(root.AddChild("Red", new Vector3(0, 0.12f, 0)), Color.Hex(0xFF4A5A), fade, 0f);
                Emitter(root.AddChild("Yellow"), Color.Hex(0xFFD23F), fade, 0f);
                Emitter(root.AddChild("Blue", new Vector3(0, -0.12f, 0)), Color.Hex(0x3FA8FF), fade, 0f);
            }
        );

    /// <summary>Yellow embers that drift up and cool to red.</summary>
    public static Template Embers { get; } =
        new(
            "Trail Embers",
            root => Emitter(root, Color.Hex(0xFFB23A), new Color(1f, 0.3f, 0.25f, 0f), rise: 0.8f)
        );

    /// <summary>Pale blue bubbles that swell a little as they rise and pop.</summary>
    public static Template Bubbles { get; } =
        new(
            "Trail Bubbles",
            root =>
                Emitter(
                    root,
                    Color.Hex(0xCFF4FF),
                    new Color(0.6f, 0.85f, 1f, 0f),
                    rise: 0.5f,
                    Curve.Linear((0f, 0.6f), (0.8f, 1.2f), (1f, 0.4f))
                )
        );

    /// <param name="fade">Multiplies the colour by the end of a dot's life; its alpha fades it out.</param>
    /// <param name="rise">Metres a second that the dots float up as they fade.</param>
    private static void Emitter(SceneObject on, Color color, Color fade, float rise, Curve? size = null) =>
        on.Add(
            new ParticleSystem
            {
                Form = ParticleForm.Soft,
                StartColor = color,
                EndTint = fade,
                StartLifetime = new FloatRange(0.6f, 0.9f),
                StartSpeed = new FloatRange(0.1f, 0.3f),
                StartSize = new FloatRange(0.28f, 0.42f), // metres across the glow; its core is under half that
                SizeOverLifetime = size ?? s_shrink,
                GravityScale = -rise / 9.81f,
                EmissionRate = 40f,
                Shape = EmitterShape.Sphere,
                Radius = 0.08f,
                SimulatesInWorld = true,
                MaxParticles = 40,
            }
        );
}
