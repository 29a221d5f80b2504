namespace Engine;

/// <summary>Shows what lies below its object only inside the object's rectangle, and lets the pointer hit it only there.</summary>
public sealed class ClipArea : Component;
