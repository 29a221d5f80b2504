namespace Engine;

/// <summary>A transform with a rectangle that is anchored to its parent's. Anchors and pivot run from (0, 0) bottom left to (1, 1).</summary>
public sealed class RectTransform : Transform
{
    [Content]
    private Vector2 _anchorMin = new(0.5f);

    [Content]
    private Vector2 _anchorMax = new(0.5f);

    [Content]
    private Vector2 _pivot = new(0.5f);

    [Content]
    private Vector2 _sizeDelta = new(100f);

    [Content]
    private Vector3 _anchoredPosition;

    private Rect _rect;

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Change(ref _sizeDelta, value);
    }

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector3 AnchoredPosition3D
    {
        get => _anchoredPosition;
        set => Change(ref _anchoredPosition, value);
    }

    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition.AsVector2();
        set => AnchoredPosition3D = new Vector3(value, _anchoredPosition.Z);
    }

    public override Vector3 LocalPosition
    {
        get => AnchorPoint + _anchoredPosition;
        set => AnchoredPosition3D = value - AnchorPoint;
    }

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Rect => ((RectTransform)Fresh())._rect;

    /// <summary>Setting it keeps the anchors and the pivot where they are.</summary>
    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    private Rect ParentRect => (Parent as RectTransform)?.Rect ?? default;
    private Vector2 AnchorSpan => (_anchorMax - _anchorMin) * ParentRect.Size;
    private Vector3 AnchorPoint =>
        new(ParentRect.Min + _anchorMin * ParentRect.Size + _pivot * AnchorSpan, 0f);

    /// <summary>Places the corners at offsets from the bottom-left and the top-right anchor.</summary>
    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + _sizeDelta * _pivot;
    }

    /// <summary>The world position of a point of the rectangle, from (0, 0) bottom left to (1, 1) top right.</summary>
    public Vector3 WorldPoint(Vector2 fraction) => ToWorld(new Vector3(Rect.Min + Rect.Size * fraction, 0f));

    private protected override Vector3 ResolveLocalPosition()
    {
        var size = AnchorSpan + _sizeDelta;
        _rect = new Rect(-_pivot * size, size);
        return LocalPosition;
    }
}
