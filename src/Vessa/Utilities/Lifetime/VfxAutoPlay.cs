using Vessa;

namespace Game;

/// <summary>Plays a particle effect when enabled, then ends its object once the effect has had its time.</summary>
public class VfxAutoPlay : MonoCached
{
    [Content]
    internal ParticleSystem? _particle;

    /// <summary>Seconds: the particle system's own duration.</summary>
    [Content]
    internal float _duration;

    /// <summary>Seconds of game time at the least before the object ends.</summary>
    [Content]
    internal float _autoDestructDuration = 3f;

    /// <summary>Whether the object is only hidden at the end rather than destroyed.</summary>
    [Content]
    internal bool _disableOnDestruct;

    private Tween? _tween;
    private Action? _end;

    /// <summary>Raised when the object is disabled and when it is destroyed.</summary>
    public Action? OnCompleted;

    protected override void OnEnable()
    {
        if (_particle is not null)
        {
            _particle.PlaysOnWake = false;
            _particle.Play();
        }
        _tween?.Kill();
        _tween = Tween.DelayedCall(MathF.Max(_duration, _autoDestructDuration), _end ??= End).SetOwner(this);
    }

    protected override void OnDisable() => OnCompleted?.Invoke();

    protected override void OnDestroy()
    {
        OnCompleted?.Invoke();
        _tween?.Kill();
    }

    private void End()
    {
        if (_disableOnDestruct)
            gameObjectCached.Hide();
        else
            gameObjectCached.Destroy();
    }
}
