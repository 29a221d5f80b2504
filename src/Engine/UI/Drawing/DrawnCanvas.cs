namespace Engine;

/// <summary>A canvas that draws on its own, and the run of <see cref="DrawnGraphic"/>s that it holds.</summary>
internal readonly record struct DrawnCanvas(Canvas Canvas, Canvas Root, int First, int Count);
