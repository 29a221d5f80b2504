namespace Content;

/// <summary>What laying a course produced: its checkpoints in order, its sections, the bots' route and its extent.</summary>
public sealed class CourseLayout
{
    public required SceneObject Root { get; init; }
    public required IReadOnlyList<Game.Checkpoint> Checkpoints { get; init; }
    public required IReadOnlyList<LaidSection> Sections { get; init; }
    public required IReadOnlyList<RouteNode> Route { get; init; }
    public required Bounds Bounds { get; init; }

    /// <summary>Where a rider starts: on the first checkpoint, facing the course.</summary>
    public required Pose Start { get; init; }
}

/// <summary>A section as laid: it runs from one checkpoint to the next.</summary>
public sealed record LaidSection(string Name, int FromCheckpoint);

/// <summary>A position and a heading (degrees of yaw).</summary>
public readonly record struct Pose(Vector3 Position, float Yaw)
{
    public Quaternion Rotation => Quaternion.FromEuler(0, Yaw, 0);
    public Vector3 Forward => Rotation * Vector3.Forward;
}
