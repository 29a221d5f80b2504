namespace Engine;

/// <summary>An on-screen stick: dragging its handle within a radius of its base's centre gives two axes from -1 to 1.</summary>
[ExecutionOrder(ExecutionOrderAttribute.BuiltIn)]
public sealed class Joystick : Component, IPointerDown, IDrag, IPointerUp
{
    /// <summary>Null for the joystick's own rectangle.</summary>
    [Content]
    public RectTransform? Base { get; set; }

    /// <summary>The knob that follows the pointer; it sits at the base's centre at rest.</summary>
    [Content]
    public RectTransform? Handle { get; set; }

    /// <summary>In canvas units; 0 for half the base's width.</summary>
    [Content]
    public float Radius { get; set; }

    /// <summary>Deflections below this share of the radius count as none.</summary>
    [Content]
    public float DeadZone { get; set; }

    private Vector2 _direction;

    public float Horizontal => _direction.X;
    public float Vertical => _direction.Y;
    public Vector2 Direction => _direction;

    protected override void OnDisable() => ResetInput();

    /// <summary>Centres the stick and its input, as a release does.</summary>
    public void ResetInput()
    {
        _direction = default;
        if (Handle is not null)
            Handle.AnchoredPosition = default;
    }

    public void OnPointerDown(PointerEvent pointer) => Follow(pointer.Position);

    public void OnDrag(PointerEvent pointer) => Follow(pointer.Position);

    public void OnPointerUp(PointerEvent pointer) => ResetInput();

    private void Follow(Vector2 screen)
    {
        var area = Base ?? SceneObject.Rect;
        if (!UISystem.ScreenToLocal(area, screen, out var local))
            return;
        var radius = Radius > 0f ? Radius : area.Rect.Width / 2f;
        if (radius <= 0f)
            return;
        var offset = local - area.Rect.Center;
        if (offset.Length() > radius)
            offset *= radius / offset.Length();
        _direction = offset.Length() < DeadZone * radius ? default : offset / radius;
        if (Handle is not null)
            Handle.AnchoredPosition = offset;
    }
}
