namespace Engine;

/// <summary>What a <see cref="ContentSizeFitter"/> sizes an axis to.</summary>
public enum SizeFit
{
    /// <summary>Leaves the axis alone.</summary>
    None,
    Min,
    Preferred,
}
