namespace Vessa;

/// <summary>Marks where a settings asset's bursts appear, for content tools; it does nothing at run time.</summary>
public class CCollectPreview : MonoCached
{
    [Content]
    internal CCollectConfig? _config;

    [Content]
    internal Color _colorStart = new(0f, 1f, 0f, 1f);

    [Content]
    internal Color _colorEnd = new(1f, 0f, 0f, 1f);
}
