namespace Engine;

/// <summary>Settings of a tween that chain after the call that made it.</summary>
public static class TweenSettings
{
    public static T SetDelay<T>(this T tween, float seconds)
        where T : Tween
    {
        tween.Delay = seconds;
        return tween;
    }

    /// <param name="count">-1 loops forever.</param>
    public static T SetLoops<T>(this T tween, int count, LoopKind kind = LoopKind.Restart)
        where T : Tween
    {
        (tween.Loops, tween.LoopKind) = (count, kind);
        return tween;
    }

    public static T SetIgnoreTimeScale<T>(this T tween, bool ignore = true)
        where T : Tween
    {
        tween.IgnoreTimeScale = ignore;
        return tween;
    }

    public static T SetUpdate<T>(this T tween, TweenUpdate update)
        where T : Tween
    {
        tween.Update = update;
        return tween;
    }

    public static T SetManual<T>(this T tween, bool isManual = true)
        where T : Tween
    {
        tween.IsManual = isManual;
        return tween;
    }

    public static T SetAutoKill<T>(this T tween, bool autoKill)
        where T : Tween
    {
        tween.AutoKill = autoKill;
        return tween;
    }

    public static T SetOwner<T>(this T tween, SceneElement? owner)
        where T : Tween
    {
        tween.Owner = owner;
        return tween;
    }

    public static T SetEase<T>(this T tween, Ease ease)
        where T : Tweener
    {
        (tween.Ease, tween.EaseCurve) = (ease, null);
        return tween;
    }

    /// <summary>Eases by a curve over progress 0 to 1.</summary>
    public static T SetEase<T>(this T tween, Curve curve)
        where T : Tweener
    {
        tween.EaseCurve = curve;
        return tween;
    }

    /// <summary>Takes the duration it was given as a speed in units a second.</summary>
    public static T SetSpeedBased<T>(this T tween, bool isSpeedBased = true)
        where T : Tweener
    {
        tween.IsSpeedBased = isSpeedBased;
        return tween;
    }

    /// <summary>Takes the end it was given as a change from the start value.</summary>
    public static T SetRelative<T>(this T tween, bool isRelative = true)
        where T : Tweener
    {
        tween.IsRelative = isRelative;
        return tween;
    }
}
