namespace Engine;

/// <summary>Ready-made vibration patterns.</summary>
public enum HapticPreset
{
    None,
    SoftImpact,
    LightImpact,
    MediumImpact,
}
