namespace Game;

/// <summary>An empty marker that content puts on objects that optimisation is to leave alone.</summary>
public sealed class OptimizeSkip : Component;
