namespace Engine;

/// <summary>How a free-look camera's heading relates to the world and its target.</summary>
public enum OrbitBinding
{
    /// <summary>The X axis is the camera's heading in the world, in degrees from world forward.</summary>
    WorldSpace,

    /// <summary>
    /// The camera keeps its heading toward the target and is drawn along behind it as the target moves. The X axis
    /// is a turn: the camera takes it and the axis returns to 0.
    /// </summary>
    SimpleFollowWithWorldUp,
}
