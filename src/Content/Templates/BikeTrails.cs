namespace Content;

/// <summary>The trails that some bike skins leave behind them: small glowing bits that hang in the air and fade.</summary>
public static class BikeTrails
{
    /// <summary>Gold sparkles.</summary>
    public static Template Sparkles { get; } =
        new(
            "Trail Sparkles",
            root => Emitter(root, Color.Hex(0xFFD84A), ParticleForm.Tetrahedron, rise: 0.3f)
        );

    /// <summary>Three bands of colour, one above the other.</summary>
    public static Template Rainbow { get; } =
        new(
            "Trail Rainbow",
            root =>
            {
                Emitter(
                    root.AddChild("Red", new Vector3(0, 0.12f, 0)),
                    Color.Hex(0xFF4A5A),
                    ParticleForm.Cube,
                    0f
                );
                Emitter(root.AddChild("Yellow"), Color.Hex(0xFFD23F), ParticleForm.Cube, 0f);
                Emitter(
                    root.AddChild("Blue", new Vector3(0, -0.12f, 0)),
                    Color.Hex(0x3FA8FF),
                    ParticleForm.Cube,
                    0f
                );
            }
        );

    /// <summary>Orange embers that drift up.</summary>
    public static Template Embers { get; } =
        new("Trail Embers", root => Emitter(root, Color.Hex(0xFF7A2A), ParticleForm.Cube, rise: 0.8f));

    /// <summary>Pale blue bubbles.</summary>
    public static Template Bubbles { get; } =
        new("Trail Bubbles", root => Emitter(root, Color.Hex(0x9FE6FF), ParticleForm.Quad, rise: 0.5f));

    /// <param name="rise">Metres a second that the bits float up as they fade.</param>
    private static void Emitter(SceneObject on, Color color, ParticleForm form, float rise) =>
        on.Add(
            new ParticleSystem
            {
                Form = form,
                StartColor = color,
                EndTint = Color.White.WithAlpha(0f),
                StartLifetime = new FloatRange(0.5f, 0.8f),
                StartSpeed = new FloatRange(0.1f, 0.3f),
                StartSize = new FloatRange(0.06f, 0.12f),
                SizeOverLifetime = Curve.Linear((0f, 1f), (1f, 0.2f)),
                Spin = new FloatRange(-180f, 180f),
                GravityScale = -rise / 9.81f,
                EmissionRate = 30f,
                Shape = EmitterShape.Sphere,
                Radius = 0.06f,
                SimulatesInWorld = true,
                MaxParticles = 40,
            }
        );
}
