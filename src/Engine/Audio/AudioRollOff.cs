namespace Engine;

/// <summary>How a positional sound fades between its minimum and maximum distance.</summary>
public enum AudioRollOff
{
    /// <summary>As a real sound does: half as loud at twice the minimum distance, and no quieter beyond the maximum.</summary>
    Logarithmic,

    /// <summary>Evenly, from full volume at the minimum distance to silence at the maximum.</summary>
    Linear,
}
