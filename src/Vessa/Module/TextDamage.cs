namespace Vessa.Module;

/// <summary>A pooled damage number: it plays its hit sound, runs its text animations or lives its time, and goes back to its pool.</summary>
public class TextDamage : UIFloatingTextBase, ITextDamage
{
    private const float DefaultLiveTime = 3f; // seconds

    [Content]
    internal Image? _imgCritical;

    /// <summary>Kept for content; the critical mark's picture is the one that content gives the image.</summary>
    [Content]
    internal Sprite? _sprCritical;

    [Content]
    internal Color _normalColor = new(1f, 0.4f, 0.4f, 1f);

    [Content]
    internal Color _criticalColor = new(1f, 0.84f, 0f, 1f);

    /// <summary>The pool that the text goes back to when it has lived its time.</summary>
    [Content]
    internal PoolPrefabConfig? _poolConfig;

    [Content]
    internal AudioConfig? _sfxGetHit;

    /// <summary>Played in order; with none the text only lives its time.</summary>
    [Content]
    internal List<TextAnimation> _animations = [];

    private Sequence? _sequence;

    public TextDamage() => _liveTime = DefaultLiveTime;

    /// <summary>The position is left to the text's animations.</summary>
    public virtual void Show(int damage, Vector3 position, bool isCrit)
    {
        _sequence ??= BuildSequence();
        if (text is { } label)
        {
            label.Text = UtilsNumber.Format(damage) ?? "";
            label.Color = isCrit ? _criticalColor : _normalColor;
        }
        if (_imgCritical.Exists())
            _imgCritical.Enabled = isCrit;
        _sequence.Restart();
        _sequence.PlayForward();
    }

    private Sequence BuildSequence()
    {
        var sequence = new Sequence().AppendCallback(PlayHitSound);
        if (_animations.Count == 0)
            sequence.AppendInterval(liveTime);
        foreach (var animation in _animations)
            animation.Apply(this, sequence);
        sequence.OnComplete = ReturnToPool;
        return sequence.SetAutoKill(false).SetOwner(this);
    }

    private void PlayHitSound()
    {
        if (_sfxGetHit is not null)
            AudioManager.Play(_sfxGetHit, loop: false);
    }

    private void ReturnToPool()
    {
        if (_poolConfig is not null)
            PoolPrefabGlobal.Release(_poolConfig, gameObjectCached);
        else
            gameObjectCached.Hide();
    }
}
