namespace Engine;

/// <summary>A style and a time in seconds for going over to another virtual camera.</summary>
public readonly record struct CameraBlend(BlendStyle Style, float Seconds)
{
    public static CameraBlend Cut => new(BlendStyle.Cut, 0f);

    public bool IsCut => Style == BlendStyle.Cut || Seconds <= 0f;

    /// <summary>How far along the way the blend is at a share of its time, both from 0 to 1.</summary>
    public float Ease(float t)
    {
        t = Maths.Clamp01(t);
        return Style switch
        {
            BlendStyle.EaseInOut => t * t * (3f - 2f * t),
            BlendStyle.EaseIn => t * t,
            BlendStyle.EaseOut => t * (2f - t),
            BlendStyle.Linear => t,
            _ => 1f,
        };
    }
}
