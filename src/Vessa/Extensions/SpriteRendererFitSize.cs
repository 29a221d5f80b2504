namespace Vessa;

/// <summary>Marks a sprite renderer that a content tool fits to a size; it does nothing while the game runs.</summary>
public sealed class SpriteRendererFitSize : Component;
