namespace Content;

/// <summary>The few materials that every model shares; their colour comes from the meshes' vertex colours.</summary>
public static class ArtMaterials
{
    /// <summary>Painted wood, cloth and skin: a soft toy sheen.</summary>
    public static Material Toy { get; } = new() { Gloss = 0.25f };

    /// <summary>Shiny plastic and metal paint.</summary>
    public static Material Glossy { get; } = new() { Gloss = 0.75f };

    /// <summary>Lamps, bulbs, carved faces and eyes that shine in their own colour.</summary>
    public static Material Glow { get; } = new() { Glow = 1f };

    /// <summary>A clear visor or bubble.</summary>
    public static Material Glass { get; } =
        new() { Color = Color.Hex(0xBFEFFF).WithAlpha(0.35f), Gloss = 1f };

    /// <summary>Molten rock: mostly its own light, a little lit by the sun.</summary>
    public static Material Lava { get; } = new() { Glow = 0.85f };
}
