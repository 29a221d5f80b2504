/*
 * Builds a tween of the alpha of the CanvasGroup on the entity, for the view's sequence to insert
 * or join; an entity without one yields null and is skipped.
 */
namespace Vessa;

/// <summary>Fades the entity's canvas group.</summary>
public sealed class ViewTransitionCanvasGroup : ViewTransition
{
    [Content]
    internal Ease _ease = Ease.Linear;

    [Content]
    internal bool _keepEnd = true;

    /// <summary>From 0 to 1.</summary>
    [Content]
    internal float _alphaEnd;

    [Content]
    internal bool _keepStart;

    /// <summary>From 0 to 1.</summary>
    [Content]
    internal float _alphaStart;

    public override string displayName => "Canvas Group";

    public override Tween? GetTween(ViewTransitionEntity entity, float duration)
    {
        if (entity.Get<CanvasGroup>() is not { } group)
            return null;
        // Both ends are read here, once, when the view builds its sequence: with the default
        // fields the group fades from 0 to the alpha it has now.
        var start = _keepStart ? group.Alpha : _alphaStart;
        var end = _keepEnd ? group.Alpha : _alphaEnd;
        return Tween
            .To(() => group.Alpha, value => group.Alpha = value, end, duration)
            .ChangeStartValue(start)
            .SetEase(_ease)
            .SetOwner(group);
    }
}
