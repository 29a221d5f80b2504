namespace Game;

/// <summary>An empty marker that content puts on objects whose tags it sets.</summary>
public sealed class TagHelper : Component;
