/*
 * Shows one text message at a time on a label and fades it out through a canvas group. The public
 * push methods differ only in font size and entry, and all run the same asynchronous sequence
 * without waiting for it: show, enter, hold, fade out, hide. The sequences share one token source
 * and the tween fields, so each new push cancels the previous wait and kills its tweens before
 * starting its own.
 */
namespace Game;

/// <summary>A banner that shows a message and fades it out; a new message takes over from the one before.</summary>
public sealed class Announcement : MonoCached
{
    [Content]
    internal Label? _txtMain;

    [Content]
    internal float _fadeInDuration = 0.3f; // seconds

    [Content]
    internal Ease _fadeInEase = Ease.OutSine;

    [Content]
    internal float _fadeOutDelay = 1f; // seconds

    [Content]
    internal float _fadeOutDuration = 0.3f; // seconds

    [Content]
    internal Ease _fadeOutEase = Ease.OutSine;

    [Content]
    internal float _scaleDuration = 0.3f; // seconds of one pulse, up and back

    [Content]
    internal Ease _scaleEase = Ease.OutSine;

    [Content]
    internal float _scaleValue = 1.1f;

    /// <summary>
    /// Belongs to the latest message only; each push cancels it and puts a new one in its place.
    /// </summary>
    private CancellationTokenSource? _cts;
    private CanvasGroup? _canvasGroup;
    private Tween? _tweenFadeIn;
    private Tween? _tweenFadeOut;
    private Tween? _tweenScale;
    /// <summary>
    /// The label's own size, read once at creation, so a size given to PushMessage does not carry
    /// over to later messages.
    /// </summary>
    private float _fontSize;

    protected override void OnCreate()
    {
        _canvasGroup = Get<CanvasGroup>() ?? SceneObject.Add(new CanvasGroup());
        if (_txtMain.Exists())
            _fontSize = _txtMain.Size;
    }

    protected override void OnFirstFrame() => SceneObject.Hide();

    protected override void OnDestroy()
    {
        KillTweens();
        _cts?.Cancel();
    }

    public void PushMessage(string msg, float fontSize) => Push(msg, fontSize, Entry.AtOnce).Forget();

    public void PushMesseage(string msg) => Push(msg, _fontSize, Entry.AtOnce).Forget();

    public void PushMessageFadeIn(string msg) => Push(msg, _fontSize, Entry.FadeIn).Forget();

    public void PushMessageScale(string msg) => Push(msg, _fontSize, Entry.Scale).Forget();

    private enum Entry
    {
        AtOnce,
        FadeIn,
        Scale,
    }

    /// <summary>
    /// With the default durations a message lasts 1 + 0.3 = 1.3 seconds at once, or 0.3 + 1 + 0.3 =
    /// 1.6 seconds with a fade-in or pulse.
    /// </summary>
    private async Task Push(string msg, float fontSize, Entry entry)
    {
        SceneObject.Show();
        if (_txtMain.Exists())
        {
            _txtMain.Text = msg;
            _txtMain.Size = fontSize;
        }
        _cts?.Cancel();
        _cts = new CancellationTokenSource();
        var token = _cts.Token;
        // A new message stops the last one's fade, so that the fade does not hide the new one early.
        KillTweens();
        // A killed pulse or fade can stop partway, and a finished fade leaves alpha at 0, so both
        // values are reset before the entry starts.
        SetScale(1f);
        SetAlpha(entry == Entry.FadeIn ? 0f : 1f);
        if (entry == Entry.FadeIn)
        {
            _tweenFadeIn = Fade(1f, _fadeInDuration, _fadeInEase);
            await WaitFor(_tweenFadeIn, token);
        }
        else if (entry == Entry.Scale && _txtMain.Exists())
        {
            var text = _txtMain.Transform;
            // Two yoyo loops of half the duration each: 1 to 1.1 in 0.15 seconds, then back to 1
            // in 0.15.
            _tweenScale = Tween
                .To(() => text.LocalScale.X, SetScale, _scaleValue, _scaleDuration * 0.5f)
                .SetLoops(2, LoopKind.Yoyo)
                .SetEase(_scaleEase)
                .SetOwner(this);
            await WaitFor(_tweenScale, token);
        }
        await Wait.Seconds(_fadeOutDelay).OwnedBy(token);
        _tweenFadeOut = Fade(0f, _fadeOutDuration, _fadeOutEase);
        _tweenFadeOut.OnComplete = SceneObject.Hide;
        await WaitFor(_tweenFadeOut, token);
    }

    private Tweener<float> Fade(float alpha, float duration, Ease ease)
    {
        var group = _canvasGroup!;
        return Tween
            .To(() => group.Alpha, value => group.Alpha = value, alpha, duration)
            .SetEase(ease)
            .SetOwner(this);
    }

    private void KillTweens()
    {
        _tweenFadeIn?.Kill();
        _tweenFadeOut?.Kill();
        _tweenScale?.Kill();
    }

    private void SetAlpha(float alpha) => _canvasGroup?.Alpha = alpha;

    private void SetScale(float scale)
    {
        if (_txtMain.Exists())
            _txtMain.Transform.LocalScale = new Vector3(scale);
    }

    /// <summary>
    /// Polls the tween's state, so a tween that is no longer active also ends the wait.
    /// </summary>
    private static async Task WaitFor(Tween tween, CancellationToken token) =>
        await Wait.Until(() => !tween.IsActive || tween.IsComplete).OwnedBy(token);
}
