namespace Vessa;

/// <summary>The press feedback of a button: its target shrinks while a press on it is held over it.</summary>
public class UIGraphicScale : Component, IPointerDown, IPointerEnter, IPointerUp, IPointerExit, IPointerClick
{
    [Content]
    internal Transform? _tfTarget;

    /// <summary>x: the rest scale; y: the pressed scale, on all axes.</summary>
    [Content]
    internal Vector2 _scaleValue = new(1f, 0.9f);

    /// <summary>Scale units a second.</summary>
    [Content]
    internal float _scaleSpeed = 1f;

    [Content]
    internal Button? _button;

    private bool _isDown;
    private Tweener<Vector3>? _tween;

    public Button? button => _button.Exists() ? _button : _button = Get<Button>();

    private Tweener<Vector3> tween => _tween ??= MakeTween();

    protected override void OnCreate()
    {
        if (!_tfTarget.Exists())
            _tfTarget = Transform;
    }

    protected override void OnDisable()
    {
        if (_tween is null)
            return;
        _tween.Restart();
        _tween.Kill();
        _tween = null;
    }

    protected override void OnDestroy() => _tween?.Kill();

    public void OnPointerDown(PointerEvent pointer)
    {
        if (button is not { IsInteractable: true })
            return;
        _isDown = true;
        ScaleUp();
    }

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (_isDown)
            ScaleUp();
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        if (_isDown)
            ScaleDown();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        _isDown = false;
        ScaleDown();
    }

    public void OnPointerClick(PointerEvent pointer) { }

    /// <summary>Plays the press towards the pressed scale, from wherever it stands.</summary>
    public void ScaleUp() => tween.PlayForward();

    /// <summary>Plays the press back towards the rest scale, from wherever it stands.</summary>
    public void ScaleDown() => tween.PlayBackwards();

    private Tweener<Vector3> MakeTween()
    {
        var (rest, pressed) = (_scaleValue.X, _scaleValue.Y);
        var target = _tfTarget.Exists() ? _tfTarget : Transform;
        var made = target
            .Scale(new Vector3(pressed), MathF.Abs(rest - pressed) / _scaleSpeed)
            .ChangeStartValue(new Vector3(rest))
            .SetIgnoreTimeScale()
            .SetAutoKill(false);
        made.Rewind();
        return made;
    }
}
