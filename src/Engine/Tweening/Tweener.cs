namespace Engine;

/// <summary>A tween that moves a value from a start to an end, shaped by an ease.</summary>
public abstract class Tweener : Tween
{
    public const Ease DefaultEase = Ease.OutQuad;

    private float _duration;

    private protected Tweener(float duration) => _duration = duration;

    public Ease Ease { get; set; } = DefaultEase;

    /// <summary>An ease drawn as a curve over progress 0 to 1; it takes the place of <see cref="Ease"/>.</summary>
    public Curve? EaseCurve { get; set; }

    /// <summary>The end it was given is a change from the start value; for a path, its points are offsets from its start.</summary>
    public bool IsRelative { get; set; }

    /// <summary>The duration that it was given is a speed in units a second, turned into seconds when it starts.</summary>
    public bool IsSpeedBased { get; set; }

    /// <summary>Seconds of one loop; for a speed-based tween that has not started yet, its speed.</summary>
    public override float Duration => _duration;

    /// <summary>How far its value goes, in the units of its speed.</summary>
    private protected abstract float Distance { get; }

    private protected override void OnPrepare()
    {
        if (IsSpeedBased)
            _duration = _duration > 0f ? Distance / _duration : 0f;
    }

    /// <summary>The eased progress at a time of the loop; a tween of no length stands at the end it went to.</summary>
    private protected float Progress(float time, bool isForward)
    {
        var t =
            _duration > 0f ? time / _duration
            : isForward ? 1f
            : 0f;
        return EaseCurve is { } curve ? curve.Evaluate(t) : Eases.Evaluate(Ease, t);
    }
}
