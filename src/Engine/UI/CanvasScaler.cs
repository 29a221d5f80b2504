namespace Engine;

/// <summary>Scales a screen canvas so that a layout made for one resolution fits any screen.</summary>
public sealed class CanvasScaler : Component
{
    [Content]
    public Vector2 ReferenceSize { get; set; } = new(1920f, 1080f);

    /// <summary>0 follows the screen's width, 1 its height, and values between blend the two.</summary>
    [Content]
    public float MatchHeight { get; set; }

    /// <summary>
    /// Whether the whole reference layout always fits on the screen: the smaller of the two scales, in place of the
    /// blend; a screen of another shape has room to spare along one axis.
    /// </summary>
    [Content]
    public bool FitsReference { get; set; }

    /// <summary>Screen pixels to a canvas unit.</summary>
    public float ScaleFor(Vector2 screen)
    {
        if (screen.X <= 0f || screen.Y <= 0f || ReferenceSize.X <= 0f || ReferenceSize.Y <= 0f)
            return 1f;
        if (FitsReference)
            return MathF.Min(screen.X / ReferenceSize.X, screen.Y / ReferenceSize.Y);
        // Blending the logarithms makes a screen twice as wide and half as high come out even.
        var byWidth = MathF.Log2(screen.X / ReferenceSize.X);
        var byHeight = MathF.Log2(screen.Y / ReferenceSize.Y);
        return MathF.Pow(2f, byWidth + (byHeight - byWidth) * Maths.Clamp01(MatchHeight));
    }
}
