namespace Engine;

/// <summary>The little shape drawn for each particle.</summary>
public enum ParticleForm
{
    /// <summary>A flat square that faces the main camera.</summary>
    Quad,

    /// <summary>A chunky cube, turned at random.</summary>
    Cube,

    /// <summary>A tetrahedron, turned at random.</summary>
    Tetrahedron,

    /// <summary>A round glowing dot with a soft rim that faces the main camera, drawn see-through.</summary>
    Soft,
}
