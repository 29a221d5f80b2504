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

    private CancellationTokenSource? _cts;
    private CanvasGroup? _canvasGroup;
    private Tween? _tweenFadeIn;
    private Tween? _tweenFadeOut;
    private Tween? _tweenScale;
    private float _fontSize;

    protected override void OnCreate()
    {
        _canvasGroup = Get<CanvasGroup>() ?? SceneObject.Add(new CanvasGroup());
        var group = _canvasGroup;
        _tweenFadeOut = Tween
            .To(() => group.Alpha, alpha => group.Alpha = alpha, 0f, _fadeOutDuration)
            .From(1f)
            .SetEase(_fadeOutEase)
            .SetAutoKill(false)
            .SetOwner(this);
        _tweenFadeOut.OnComplete = () => SceneObject.Hide();
        _tweenFadeOut.Pause();
        _tweenFadeIn = Tween
            .To(() => group.Alpha, alpha => group.Alpha = alpha, 1f, _fadeInDuration)
            .From(0f)
            .SetEase(_fadeInEase)
            .SetAutoKill(false)
            .SetOwner(this);
        _tweenFadeIn.Pause();
        if (_txtMain.Exists())
        {
            var text = _txtMain.Transform;
            _tweenScale = Tween
                .To(
                    () => text.LocalScale.X,
                    s => text.LocalScale = new Vector3(s),
                    _scaleValue,
                    _scaleDuration * 0.5f
                )
                .From(1f)
                .SetLoops(2, LoopKind.Yoyo)
                .SetEase(_scaleEase)
                .SetAutoKill(false)
                .SetOwner(this);
            _tweenScale.Pause();
            _fontSize = _txtMain.Size;
        }
    }

    protected override void OnFirstFrame() => SceneObject.Hide();

    protected override void OnDestroy()
    {
        _tweenFadeIn?.Kill();
        _tweenFadeOut?.Kill();
        _tweenScale?.Kill();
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
        // A new message stops a fade-out that is under way, so that it is not cut short.
        _tweenFadeOut?.Pause();
        switch (entry)
        {
            case Entry.AtOnce:
                ResetScale();
                ShowFully();
                break;
            case Entry.FadeIn:
                ResetScale();
                _tweenFadeIn?.Restart();
                await WaitFor(_tweenFadeIn, token);
                break;
            case Entry.Scale:
                ShowFully();
                _tweenScale?.Restart();
                await WaitFor(_tweenScale, token);
                break;
        }
        await Wait.Seconds(_fadeOutDelay).OwnedBy(token);
        _tweenFadeOut?.Restart();
        await WaitFor(_tweenFadeOut, token);
    }

    private void ResetScale()
    {
        _tweenScale?.Restart();
        _tweenScale?.Pause();
        if (_txtMain.Exists())
            _txtMain.Transform.LocalScale = Vector3.One;
    }

    private void ShowFully()
    {
        _tweenFadeIn?.Restart();
        _tweenFadeIn?.Complete();
        _tweenFadeIn?.Pause();
        _canvasGroup?.Alpha = 1f;
    }

    private static async Task WaitFor(Tween? tween, CancellationToken token)
    {
        if (tween is null)
            return;
        await Wait.Until(() => !tween.IsPlaying || tween.IsComplete).OwnedBy(token);
    }
}
