namespace Vessa;

/// <summary>Marks an object whose renderer bounds a content tool outlines; it does nothing while the game runs.</summary>
public sealed class BoundsVisualize : Component;
