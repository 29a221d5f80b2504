namespace Engine;

/// <summary>How a camera brain moves from one virtual camera to the next.</summary>
public enum BlendStyle
{
    Cut,
    EaseInOut,
    EaseIn,
    EaseOut,
    Linear,
}
