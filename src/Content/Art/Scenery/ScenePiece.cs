namespace Content;

/// <summary>A piece of scenery: its lit body, and the parts that shine, such as bulbs and carved faces.</summary>
public sealed record ScenePiece(Mesh Body, Mesh? Lit = null);
