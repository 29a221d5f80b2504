/*
 * Keeps a health value and shows it as two sprite bars and a whole number. OnCreate builds one
 * reusable pulse tween, the first frame fills the bar through Init, and TakeDamage lowers the
 * value and starts the tweens. Red shrinks straight away, while yellow waits in a delayed call
 * that ends in StartYellow, which reads its width from _yellowTarget.
 */
using System.Globalization;

namespace Vessa.Module;

/// <summary>
/// A sprite health bar: the red bar follows a hit at once, the yellow one trails it, and the bar pulses on each hit.
/// </summary>
public class HealthBar : MonoCached
{
    private const float StartingHp = 100f;

    /// <summary>Timings in seconds; sizes in metres.</summary>
    public sealed record HealthBarConfig
    {
        public Vector2 normalSizeDelta { get; init; } = new(15f, 2f);
        public float delayToChangeHp { get; init; } = 0.1f;
        public float durationChangeRedHp { get; init; } = 0.1f;
        public float durationChangeYellowHp { get; init; } = 0.5f;
        public float scaleUp { get; init; } = 1.2f;
        public float scaleDuration { get; init; } = 0.25f;
        public Ease scaleEase { get; init; } = Ease.Linear;
    }

    [Content]
    internal Transform? _root;

    [Content]
    internal SpriteRenderer? _barFrame;

    [Content]
    internal SpriteRenderer? _barYellow;

    [Content]
    internal SpriteRenderer? _barRed;

    [Content]
    internal Label? _textHP;

    [Content]
    internal HealthBarConfig _config = new();

    private readonly CValue<float> _maxHp = new(0f);
    private readonly CValue<float> _nowHp = new(0f);
    private Tween? _tweenChangeRedHp;
    /// <summary>
    /// Holds the delayed call first, then the shrink that StartYellow puts in its place, so one
    /// Kill stops whichever is pending.
    /// </summary>
    private Tween? _tweenChangeYellowHp;
    private Tween? _tweenScale;
    private Vector2 _yellowTarget;
    private Action? _startYellow;

    public event Action? EventDie;

    public CValue<float> maxHp => _maxHp;
    public CValue<float> nowHp => _nowHp;

    protected override void OnCreate()
    {
        if (!_root.Exists())
            return;
        // Two yoyo loops go up and back; without auto-kill the tween outlives its run and later
        // hits can replay it.
        _tweenScale = _root
            .Scale(_config.scaleUp, _config.scaleDuration)
            .SetEase(_config.scaleEase)
            .SetLoops(2, LoopKind.Yoyo)
            .SetAutoKill(false)
            .SetOwner(this);
        _tweenScale.Rewind();
        _tweenScale.Pause();
    }

    /// <summary>
    /// Overwrites the value of an Init call made before the first frame.
    /// </summary>
    protected override void OnFirstFrame() => Init(StartingHp);

    protected override void OnDestroy()
    {
        _tweenChangeRedHp?.Kill();
        _tweenChangeYellowHp?.Kill();
        _tweenScale?.Kill();
    }

    public void Init(float maxHp)
    {
        _maxHp.value = maxHp;
        _nowHp.value = maxHp;
        RefreshText();
        gameObjectCached.Show();
        _barRed?.DOSizeDelta(_config.normalSizeDelta);
        _barYellow?.DOSizeDelta(_config.normalSizeDelta);
    }

    /// <summary>Does nothing once the bar is empty.</summary>
    public void TakeDamage(float damage)
    {
        if (_nowHp.value <= 0f)
            return;
        var remaining = _nowHp.value - damage;
        var dies = remaining <= 0f;
        _nowHp.value = dies ? 0f : remaining;
        // Listeners run before the value is read again below, so one that calls Init with a
        // positive value refills the bar and keeps it from being hidden.
        if (dies)
            EventDie?.Invoke();

        var full = _config.normalSizeDelta;
        // With 70 of 100 left, a 15 wide bar goes to 15 * 70 / 100 = 10.5.
        var target = new Vector2(full.X * _nowHp.value / _maxHp.value, full.Y);
        _tweenChangeRedHp?.Kill();
        _tweenChangeYellowHp?.Kill();
        if (_barRed.Exists())
            _tweenChangeRedHp = _barRed.DOSizeDelta(target, _config.durationChangeRedHp, Ease.Linear);
        _yellowTarget = target;
        // Another hit during the delay starts the wait over.
        _tweenChangeYellowHp = Tween.DelayedCall(
            _config.delayToChangeHp,
            _startYellow ??= StartYellow,
            ignoreTimeScale: true
        );
        _tweenChangeYellowHp.SetOwner(this);

        if (_tweenScale is not null && _root.Exists())
        {
            // A larger present scale starts the pulse further in, at most halfway up. At scale 1
            // with the defaults, 1 / 1.2 = 0.83 gives 0.104 s into the 0.25 s rise.
            var fraction = Maths.Clamp01(_root.LocalScale.X / _config.scaleUp);
            _tweenScale.Goto(_config.scaleDuration * 0.5f * fraction, andPlay: true);
        }
        if (_nowHp.value <= 0f)
            Hide();
        RefreshText();
    }

    public void Hide() => gameObjectCached.Hide();

    private void StartYellow()
    {
        if (_barYellow.Exists())
            _tweenChangeYellowHp = _barYellow.DOSizeDelta(
                _yellowTarget,
                _config.durationChangeYellowHp,
                Ease.Linear
            );
    }

    private void RefreshText()
    {
        // The cast drops the fraction, so 0.6 left reads 0 before the bar is empty.
        if (_textHP.Exists())
            _textHP.Text = string.Format(CultureInfo.InvariantCulture, "{0}", (int)_nowHp.value);
    }
}
