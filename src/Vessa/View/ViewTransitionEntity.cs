namespace Vessa;

/// <summary>A child of a view that the view's sequence animates, over a part of the sequence's one second.</summary>
public sealed class ViewTransitionEntity : MonoCached
{
    private const float ShortestDuration = 0.1f;
    private const float LongestDuration = 1f;

    /// <summary>Seconds of sequence time, from 0.1 to 1.</summary>
    [Content]
    internal float _duration = 1f;

    /// <summary>Seconds of sequence time at which its tweens start.</summary>
    [Content]
    internal float _insertTime;

    [Content]
    internal List<ViewTransition> _transitions = [];

    private RectTransform? _rectTransform;

    public float duration => Math.Clamp(_duration, ShortestDuration, LongestDuration);
    public float insertTime => _insertTime;
    public List<ViewTransition> transitions => _transitions;

    /// <summary>Null on an object without a rect transform.</summary>
    public RectTransform? rectTransform => _rectTransform ??= Transform as RectTransform;
}
