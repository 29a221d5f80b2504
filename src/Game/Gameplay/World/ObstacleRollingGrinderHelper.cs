namespace Game;

/// <summary>An empty marker that content puts on the parts of a grinder.</summary>
public sealed class ObstacleRollingGrinderHelper : Component;
