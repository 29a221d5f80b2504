namespace Engine;

/// <summary>The base of the controls: whether it takes input, and the look of pointing at and pressing it.</summary>
[ExecutionOrder(ExecutionOrderAttribute.BuiltIn)]
public abstract class Selectable : Component, IPointerDown, IPointerUp, IPointerEnter, IPointerExit
{
    /// <summary>Seconds in which the look follows the pointer.</summary>
    private const float FeedbackTime = 0.06f;

    /// <summary>The scale that a pressed control shrinks to, about its centre.</summary>
    private const float PressScale = 0.94f;

    private static readonly Color s_hoverTint = new(0.93f, 0.93f, 0.93f);
    private static readonly Color s_pressTint = new(0.8f, 0.8f, 0.8f);
    private static readonly Color s_disabledTint = new(0.62f, 0.62f, 0.62f, 0.75f);

    [Content]
    public bool Interactable { get; set; } = true;

    /// <summary>The graphic that shows the feedback; null for the one on the same object.</summary>
    [Content]
    public Graphic? Target { get; set; }

    [Content]
    public Feedback Feedback { get; set; }

    private bool _isHovered;
    private bool _isHeld;
    private Color _tint = Color.White;

    /// <summary>Whether it takes input now: it is interactable, and so are its canvas groups.</summary>
    public bool IsInteractable
    {
        get
        {
            if (!Interactable || !IsRunning)
                return false;
            for (var level = Transform; level is not null; level = level.Parent)
            {
                if (level.SceneObject.Get<CanvasGroup>() is { IsRunning: true, Interactable: false })
                    return false;
            }
            return true;
        }
    }

    /// <summary>Whether a press that began on it is held over it.</summary>
    public bool IsPressed => _isHeld && _isHovered;

    /// <summary>The scale at which it is drawn, about its centre; its transform is left alone.</summary>
    internal float ShownScale { get; private set; } = 1f;

    private Graphic? Shown => Target ?? Get<Graphic>();

    protected override void OnUpdate()
    {
        var (tint, scale) = (Color.White, 1f);
        if (Feedback == Feedback.Press)
        {
            (tint, scale) =
                !IsInteractable ? (s_disabledTint, 1f)
                : IsPressed ? (s_pressTint, PressScale)
                : _isHovered ? (s_hoverTint, 1f)
                : (Color.White, 1f);
        }
        var step = FeedbackTime > 0f ? Maths.Clamp01(Time.UnscaledDelta / FeedbackTime) : 1f;
        _tint = Color.Lerp(_tint, tint, step);
        ShownScale = Maths.Lerp(ShownScale, scale, step);
        if (Shown is { } graphic)
            graphic.Tint = _tint;
    }

    protected override void OnDisable()
    {
        (_isHovered, _isHeld, _tint, ShownScale) = (false, false, Color.White, 1f);
        if (Shown is { } graphic)
            graphic.Tint = Color.White;
    }

    public virtual void OnPointerDown(PointerEvent pointer) => _isHeld = IsInteractable;

    public virtual void OnPointerUp(PointerEvent pointer) => _isHeld = false;

    public virtual void OnPointerEnter(PointerEvent pointer) => _isHovered = true;

    public virtual void OnPointerExit(PointerEvent pointer) => _isHovered = false;
}
