namespace Engine;

public sealed partial class SceneObject
{
    /// <summary>From the start of its destruction on, while its components still take their last hooks.</summary>
    internal bool IsBeingDestroyed => _isDestroying || IsDestroyed;
}
