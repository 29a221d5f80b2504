namespace Content;

/// <summary>The jetpack's look: two chunky red tanks with gold nozzles on a dark harness.</summary>
public static class JetpackModels
{
    private static readonly Color Tank = Color.Hex(0xFF4D4D);
    private static readonly Color Band = Color.Hex(0xFFF8EC);
    private static readonly Color Harness = Color.Hex(0x2E3350);
    private static readonly Color Nozzle = Color.Hex(0xFFC52E);
    private static readonly Color Flame = Color.Hex(0xFF8A1E);

    /// <summary>The pack, about 0.7 m tall, its back facing -z and standing on its origin.</summary>
    public static Mesh Pack()
    {
        var pieces = new Pieces().Add(
            Shapes.Box(new Vector3(0.5f, 0.55f, 0.14f), Harness, 0.04f),
            new(0, 0.42f, 0.05f)
        );
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var x = side * 0.17f;
            pieces
                .Add(Shapes.Capsule(0.13f, 0.62f, 12, Tank), new(x, 0.42f, -0.1f))
                .Add(Shapes.Cylinder(0.135f, 0.07f, 12, Band), new(x, 0.55f, -0.1f))
                .Add(
                    Shapes.Cone(0.1f, 0.14f, 10, Nozzle, topRadius: 0.06f),
                    new(x, 0.06f, -0.1f),
                    new(180, 0, 0)
                );
        }
        return pieces.Build();
    }

    /// <summary>Flames under the nozzles, which shine by themselves.</summary>
    public static Mesh Flames()
    {
        var pieces = new Pieces();
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            pieces.Add(Shapes.Cone(0.08f, 0.32f, 8, Flame), new(side * 0.17f, -0.17f, -0.1f), new(180, 0, 0));
        return pieces.Build();
    }
}
