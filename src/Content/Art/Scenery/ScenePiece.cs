namespace Content;

/// <summary>A piece of scenery: its lit body, and the parts that shine, such as bulbs and carved faces.</summary>
public sealed record ScenePiece(Mesh Body, Mesh? Lit = null)
{
    private static readonly Mesh s_nothing = new MeshBuilder().Build();

    /// <summary>A piece that only shines, such as a moon or a cloud.</summary>
    public static ScenePiece Shining(Mesh lit) => new(s_nothing, lit);
}
