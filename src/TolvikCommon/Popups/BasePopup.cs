namespace TolvikCommon;

/// <summary>A popup that takes key/value data when shown, and scales its body in when shown and out when closed.</summary>
public abstract class BasePopup<T> : ResourceSingleton<T>
    where T : BasePopup<T>, new()
{
    [Content]
    public SceneObject? Body { get; set; }

    [Content]
    public PopupAdvancedConfig Config { get; set; } = new();

    private readonly Dictionary<string, object?> _data = [];
    private Tween? _showTween;
    private Tween? _closeTween;

    /// <summary>Set by a close; a show clears it, and a <see cref="PopupShowBegin"/> may set it to stop the show.</summary>
    public bool Closing { get; protected set; }

    protected virtual void PopupShowBegin() { }

    protected virtual void PopupShowComplete() { }

    public virtual void Show(params (string Key, object? Value)[] datas)
    {
        _data.Clear();
        foreach (var (key, value) in datas)
            _data[key] = value;
        Body?.Show();
        SceneObject.Show();
        Closing = false;
        _closeTween?.Kill();
        _closeTween = null;
        PopupShowBegin();
        if (Closing)
            return;
        if (SceneObject.Transform is RectTransform rect)
        {
            rect.AnchorMin = Vector2.Zero;
            rect.AnchorMax = Vector2.One;
            rect.SetOffsets(Vector2.Zero, Vector2.Zero);
        }
        _showTween?.Kill();
        if (Body is not null && Config.AnimScaleWhenShow)
        {
            Body.Transform.LocalScale = Vector3.Zero;
            var tween = Body.Transform.Scale(1f, Config.TimeAnimScaleShow);
            tween.Owner = this;
            tween.OnComplete = PopupShowComplete;
            _showTween = tween;
        }
        else
            PopupShowComplete();
    }

    public virtual void Close()
    {
        Closing = true;
        _showTween?.Kill();
        _showTween = null;
        if (Body is not null && Config.AnimScaleWhenClose)
        {
            _closeTween?.Kill();
            Body.Transform.LocalScale = Vector3.One;
            var tween = Body.Transform.Scale(0f, Config.TimeAnimScaleClose);
            tween.Owner = this;
            tween.OnComplete = SceneObject.Destroy;
            _closeTween = tween;
        }
        else
            SceneObject.Destroy();
    }

    /// <summary>The value shown with a key, or the default when there is none of that type.</summary>
    public TR GetData<TR>(string key, TR def) =>
        _data.TryGetValue(key, out var value) && value is TR data ? data : def;
}
