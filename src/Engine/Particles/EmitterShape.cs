namespace Engine;

/// <summary>Where particles start and which way they fly.</summary>
public enum EmitterShape
{
    /// <summary>From a disc of the radius, opening upward along the object's y axis by the cone angle.</summary>
    Cone,

    /// <summary>From inside a ball of the radius, outward.</summary>
    Sphere,

    /// <summary>From inside a box of the box size, upward.</summary>
    Box,
}
