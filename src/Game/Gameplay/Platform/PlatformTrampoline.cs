namespace Game;

/// <summary>A pad that presses down under riders and launches them.</summary>
public sealed class PlatformTrampoline : MonoCached
{
    [Content]
    internal Config _config = new();

    public Config config => _config;

    /// <summary>The pad's travel and launch.</summary>
    public sealed class Config
    {
        public float JumpHeight = 4f; // metres
        public float JumpForwardSpeedRatio = 1.2f;
    }
}
