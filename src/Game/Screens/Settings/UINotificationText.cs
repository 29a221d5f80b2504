namespace Game;

/// <summary>
/// The toast: one short message that pops up above every popup, rises a little, holds and fades. It runs in real
/// time, so it shows while game time is held.
/// </summary>
public sealed class UINotificationText : MonoCached
{
    private static readonly UINotificationText?[] _pool = new UINotificationText?[1];
    private static int _poolIndex;

    [Content]
    internal Label? _txtMain;

    [Content]
    internal float _fadeInDuration = 0.35f; // seconds

    [Content]
    internal float _scaleDuration = 0.25f; // seconds

    [Content]
    internal Ease _scaleEase = Ease.Linear;

    /// <summary>Start and end height of the text, as fractions of the widget's height.</summary>
    [Content]
    internal Vector2 _anchorY = new(0.7f, 0.75f);

    [Content]
    internal float _moveDuration = 0.4f; // seconds

    [Content]
    internal Ease _moveEase = Ease.Linear;

    [Content]
    internal float _fadeOutDelay = 0.5f; // seconds

    [Content]
    internal float _fadeOutDuration = 0.9f; // seconds

    private Sequence? _sequence;
    private CanvasGroup? _group;
    private float _height; // of the text, as a fraction of the widget's height

    private CanvasGroup Group => _group ??= Get<CanvasGroup>() ?? SceneObject.Add(new CanvasGroup());

    /// <summary>The widget's first child, which holds the text.</summary>
    private RectTransform TextRect => (RectTransform)Transform.Children[0];

    /// <summary>Shows a message as the toast; a toast that is showing takes the new text and starts over.</summary>
    public static void Push(string msg)
    {
        if (_poolIndex >= _pool.Length)
            _poolIndex = 0;
        var widget = _pool[_poolIndex];
        if (!widget.Exists())
        {
            // The widget lives under the popup root of its scene, and goes with it.
            widget = Spawn();
            if (widget is null)
                return;
            _pool[_poolIndex] = widget;
        }
        widget.Show(msg);
        _poolIndex++;
    }

    protected override void OnDestroy() => _sequence?.Kill();

    private static UINotificationText? Spawn()
    {
        if (FactoryPrefab.uiNotificationText is not { } template)
        {
            Log.Error("No toast template is set, so a notice was not shown.");
            return null;
        }
        var copy = template.Instantiate(PopupManager.root);
        if (copy.Get<UINotificationText>() is { } widget)
            return widget;
        Log.Error($"The toast template {template} holds no {nameof(UINotificationText)}.");
        copy.Destroy();
        return null;
    }

    private void Show(string msg)
    {
        Transform.SetParent(PopupManager.root, keepWorldPose: false);
        Transform.MoveToLastSibling();
        SceneObject.Show();
        if (_txtMain.Exists())
            _txtMain.Text = msg;
        _sequence ??= Build();
        _sequence.Restart();
    }

    private Sequence Build()
    {
        var text = TextRect;
        var group = Group;
        SetHeight(_anchorY.X);
        text.LocalScale = Vector3.Zero;
        var sequence = new Sequence()
            .Append(text.Scale(1f, _scaleDuration).ChangeStartValue(Vector3.Zero).SetEase(_scaleEase))
            .Join(Fade(group, 0f, 1f, _fadeInDuration))
            .Join(
                Tween
                    .To(() => _height, SetHeight, _anchorY.Y, _moveDuration)
                    .ChangeStartValue(_anchorY.X)
                    .SetEase(_moveEase)
            )
            .AppendInterval(_fadeOutDelay)
            .Append(Fade(group, 1f, 0f, _fadeOutDuration))
            .AppendCallback(SceneObject.Hide);
        return sequence.SetIgnoreTimeScale().SetAutoKill(false).SetOwner(this);
    }

    /// <summary>Places the text at a fraction of the widget's present height, so a resized screen keeps its place.</summary>
    private void SetHeight(float fraction)
    {
        _height = fraction;
        var text = TextRect;
        text.AnchoredPosition = new Vector2(text.AnchoredPosition.X, SceneObject.Rect.Rect.Size.Y * fraction);
    }

    private static Tweener<float> Fade(CanvasGroup group, float from, float to, float duration) =>
        Tween.To(() => group.Alpha, value => group.Alpha = value, to, duration).ChangeStartValue(from);
}
