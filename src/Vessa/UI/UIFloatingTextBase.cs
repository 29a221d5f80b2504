namespace Vessa;

/// <summary>The base of texts that float up for a while, such as damage numbers.</summary>
public abstract class UIFloatingTextBase : MonoUICached
{
    [Content]
    internal Label? _text;

    [Content]
    internal CanvasGroup? _canvasGroup;

    /// <summary>Seconds.</summary>
    [Content]
    internal float _liveTime;

    /// <summary>The label on the same object, else the first among its active descendants.</summary>
    public Label? text => _text.Exists() ? _text : _text = GetInChildren<Label>();

    /// <summary>Seconds that the text lives.</summary>
    public virtual float liveTime => _liveTime;

    /// <summary>The canvas group on the same object, else the nearest above it.</summary>
    public virtual CanvasGroup? CanvasGroup =>
        _canvasGroup.Exists() ? _canvasGroup : _canvasGroup = GetInParents<CanvasGroup>();

    protected override void OnCreate() => _text = text;
}
