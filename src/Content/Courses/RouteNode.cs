namespace Content;

/// <summary>One node of the bots' route as a section lays it: a rectangle on the track and the nodes that follow it.</summary>
public sealed class RouteNode(Pose pose, float width, float depth)
{
    public Pose Pose { get; } = pose;
    public float Width { get; } = width; // metres across the track
    public float Depth { get; } = depth; // metres along it
    public List<RouteNode> Next { get; } = [];

    /// <summary>The bot waits here until the next node comes within this many metres (a moving platform).</summary>
    public float? WaitForDistance { get; init; }

    /// <summary>A moving object that the node rides on, so that bots chase the object itself.</summary>
    public SceneObject? Carrier { get; init; }
}
