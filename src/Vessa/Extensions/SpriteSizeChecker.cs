namespace Vessa;

/// <summary>Marks a sprite renderer whose sprite size a content tool checks; it does nothing while the game runs.</summary>
public sealed class SpriteSizeChecker : Component;
