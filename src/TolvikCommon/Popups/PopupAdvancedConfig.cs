namespace TolvikCommon;

/// <summary>How a popup scales its body in and out, in seconds.</summary>
public sealed class PopupAdvancedConfig
{
    public bool AnimScaleWhenShow { get; set; } = true;

    public bool AnimScaleWhenClose { get; set; } = true;

    public float TimeAnimScaleShow { get; set; } = 0.3f;

    public float TimeAnimScaleClose { get; set; } = 0.2f;
}
