namespace Engine;

/// <summary>
/// Shows a part of a larger content through a viewport that clips it, moved by dragging, with inertia and elastic
/// ends, or by the mouse wheel; optionally it comes to rest on whole pages, one for each child of the content.
/// </summary>
[ExecutionOrder(ExecutionOrderAttribute.BuiltIn)]
public sealed class ScrollView : Component, IPointerDown, IDragStart, IDrag, IDragEnd
{
    /// <summary>How far an overstretched end gives at first, as a share of the pointer's movement.</summary>
    private const float RubberGive = 0.5f;

    /// <summary>Below this speed, in canvas units a second, inertia stops.</summary>
    private const float RestSpeed = 1f;

    /// <summary>A release faster than this, in canvas units a second, turns to the next page.</summary>
    private const float FlickSpeed = 400f;

    /// <summary>How close, in canvas units, counts as arrived.</summary>
    private const float Arrived = 0.25f;

    [Content]
    public RectTransform? Content { get; set; }

    /// <summary>Null for the scroll view's own rectangle.</summary>
    [Content]
    public RectTransform? Viewport { get; set; }

    [Content]
    public bool Horizontal { get; set; } = true;

    [Content]
    public bool Vertical { get; set; } = true;

    /// <summary>Whether the content may be pulled past its ends, and springs back.</summary>
    [Content]
    public bool IsElastic { get; set; } = true;

    /// <summary>Seconds in which an overstretched end springs most of the way back.</summary>
    [Content]
    public float Elasticity { get; set; } = 0.1f;

    [Content]
    public bool HasInertia { get; set; } = true;

    /// <summary>The share of its speed that the content keeps after a second of gliding.</summary>
    [Content]
    public float Deceleration { get; set; } = 0.135f;

    /// <summary>Canvas units that a notch of the mouse wheel moves.</summary>
    [Content]
    public float WheelStep { get; set; } = 60f;

    [Content]
    public bool SnapsToPages { get; set; }

    /// <summary>Whether content that fits the view rests in its middle rather than at its left or top.</summary>
    [Content]
    public bool CentresContentThatFits { get; set; }

    [Content]
    internal Signal<int> _pageChanged = new();

    private Vector2 _velocity;
    private bool _isDragging;
    private Vector2 _dragPointer;
    private Vector2 _dragContent;
    private int _targetPage = -1;
    private int _shownPage;
    private int _dragStartPage;
    private bool _hasDraggedThisFrame;

    /// <summary>Raised with the page nearest to the view when that changes.</summary>
    public Signal<int> PageChanged => _pageChanged;

    /// <summary>
    /// From (0, 0), the content's left and bottom in view, to (1, 1), its right and top. An axis whose content fits
    /// the viewport reads 0 across and 1 up.
    /// </summary>
    public Vector2 NormalizedPosition
    {
        get => new(Normalized(0), Normalized(1));
        set
        {
            SetNormalized(0, value.X);
            SetNormalized(1, value.Y);
        }
    }

    public float HorizontalPosition
    {
        get => Normalized(0);
        set => SetNormalized(0, value);
    }

    public float VerticalPosition
    {
        get => Normalized(1);
        set => SetNormalized(1, value);
    }

    public Vector2 Velocity => _velocity;

    public int PageCount
    {
        get
        {
            var count = 0;
            if (Content is not null)
            {
                foreach (var child in Content.Children)
                {
                    if (Layout.Takes(child))
                        count++;
                }
            }
            return count;
        }
    }

    /// <summary>The page nearest to the view, along the scroll view's axis.</summary>
    public int Page => PageAt(Normalized(PageAxis));

    private RectTransform View => Viewport ?? SceneObject.Rect;
    private int PageAxis => Horizontal ? 0 : 1;

    protected override void OnCreate()
    {
        if (View.SceneObject.Get<ClipArea>() is null)
            View.SceneObject.Add<ClipArea>();
    }

    protected override void OnLateUpdate()
    {
        if (Content is null)
            return;
        var step = Time.UnscaledDelta;
        if (!_isDragging)
            Settle(step);
        else if (!_hasDraggedThisFrame)
            _velocity = Vector2.Lerp(_velocity, Vector2.Zero, Maths.Clamp01(step * 10f));
        _hasDraggedThisFrame = false;
        var page = Page;
        if (page != _shownPage)
        {
            _shownPage = page;
            _pageChanged.Raise(page);
        }
    }

    /// <summary>Glides to a page; see <see cref="SnapsToPages"/>.</summary>
    public void ScrollTo(int page)
    {
        _targetPage = Math.Clamp(page, 0, Math.Max(0, PageCount - 1));
        _velocity = default;
    }

    public void OnPointerDown(PointerEvent pointer) => _velocity = default;

    public void OnDragStart(PointerEvent pointer)
    {
        if (Content is null || !UISystem.ScreenToLocal(View, pointer.Position, out _dragPointer))
            return;
        (_isDragging, _dragContent, _velocity, _targetPage) = (true, Content.AnchoredPosition, default, -1);
        _dragStartPage = Page;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!_isDragging || Content is null || !UISystem.ScreenToLocal(View, pointer.Position, out var local))
            return;
        var before = Content.AnchoredPosition;
        var wanted = _dragContent + Masked(local - _dragPointer);
        Content.AnchoredPosition = wanted;
        var beyond = OutOfBounds();
        if (beyond != Vector2.Zero)
        {
            var size = View.Rect.Size;
            Content.AnchoredPosition =
                wanted
                + beyond
                - (
                    IsElastic ? new Vector2(Rubber(beyond.X, size.X), Rubber(beyond.Y, size.Y)) : Vector2.Zero
                );
        }
        _hasDraggedThisFrame = true;
        if (Time.UnscaledDelta > 0f)
        {
            var speed = (Content.AnchoredPosition - before) / Time.UnscaledDelta;
            _velocity = Vector2.Lerp(_velocity, speed, Maths.Clamp01(Time.UnscaledDelta * 10f));
        }
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        if (!_isDragging)
            return;
        _isDragging = false;
        if (!SnapsToPages)
            return;
        var speed = _velocity[PageAxis];
        var page = Page;
        // A flick turns the page even when the pointer went less than halfway.
        if (MathF.Abs(speed) > FlickSpeed && page == _dragStartPage)
            page += speed < 0f == (PageAxis == 0) ? 1 : -1;
        ScrollTo(page);
    }

    /// <summary>Moves by the mouse wheel; y is positive away from the player, which shows what lies above.</summary>
    internal void Wheel(Vector2 notches)
    {
        if (Content is null)
            return;
        var along = Vertical ? new Vector2(-notches.X, -notches.Y) : new Vector2(notches.Y - notches.X, 0f);
        (_velocity, _targetPage) = (default, -1);
        Content.AnchoredPosition += Masked(along * WheelStep);
        Content.AnchoredPosition += OutOfBounds();
    }

    private void Settle(float step)
    {
        var content = Content!;
        var beyond = OutOfBounds();
        if (_targetPage >= 0 && beyond == Vector2.Zero)
        {
            var before = Normalized(PageAxis);
            var target = PagePosition(_targetPage);
            SetNormalized(PageAxis, before + (target - before) * Approach(step));
            if (MathF.Abs(Distance(PageAxis, target)) < Arrived)
            {
                SetNormalized(PageAxis, target);
                _targetPage = -1;
            }
            return;
        }
        if (beyond != Vector2.Zero)
        {
            _velocity = default;
            var pull = IsElastic ? beyond * Approach(step) : beyond;
            if (beyond.LengthSquared() < Arrived * Arrived)
                pull = beyond;
            content.AnchoredPosition += pull;
            return;
        }
        if (!HasInertia || _velocity == Vector2.Zero)
        {
            _velocity = default;
            if (
                SnapsToPages
                && Distance(PageAxis, PagePosition(Page)) is var off
                && MathF.Abs(off) >= Arrived
            )
                ScrollTo(Page);
            return;
        }
        _velocity *= MathF.Pow(Maths.Clamp01(Deceleration), step);
        if (_velocity.Length() < RestSpeed)
            _velocity = default;
        content.AnchoredPosition += Masked(_velocity * step);
    }

    private float Approach(float step) => Elasticity > 0f ? 1f - MathF.Exp(-step / Elasticity) : 1f;

    private static float Rubber(float beyond, float viewSize) =>
        viewSize <= 0f ? 0f : beyond * RubberGive / (1f + MathF.Abs(beyond) / viewSize);

    private Vector2 Masked(Vector2 move) => new(Horizontal ? move.X : 0f, Vertical ? move.Y : 0f);

    /// <summary>The content's extent in the viewport's space.</summary>
    private (Vector2 Min, Vector2 Max) ContentBounds()
    {
        var content = Content!;
        var toView = content.Matrix * Inverse(View.Matrix);
        var rect = content.Rect;
        var (a, b) = (Vector2.Transform(rect.Min, toView), Vector2.Transform(rect.Max, toView));
        return (Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>How far the content has to move to rest within its bounds.</summary>
    private Vector2 OutOfBounds()
    {
        var (min, max) = ContentBounds();
        var view = View.Rect;
        var result = Vector2.Zero;
        for (var axis = 0; axis < 2; axis++)
        {
            if (!(axis == 0 ? Horizontal : Vertical))
                continue;
            var excess = max[axis] - min[axis] - view.Size[axis];
            if (excess <= 0f)
            {
                // Content that fits rests at the left, or at the top, unless it is to be centred.
                if (CentresContentThatFits)
                    result[axis] = view.Center[axis] - (min[axis] + max[axis]) / 2f;
                else
                    result[axis] = axis == 0 ? view.Min.X - min.X : view.Max.Y - max.Y;
                continue;
            }
            if (min[axis] > view.Min[axis])
                result[axis] = view.Min[axis] - min[axis];
            else if (max[axis] < view.Max[axis])
                result[axis] = view.Max[axis] - max[axis];
        }
        return result;
    }

    private float Normalized(int axis)
    {
        if (Content is null)
            return axis;
        var (min, max) = ContentBounds();
        var excess = max[axis] - min[axis] - View.Rect.Size[axis];
        return excess <= 0f ? axis : (View.Rect.Min[axis] - min[axis]) / excess;
    }

    private void SetNormalized(int axis, float value)
    {
        if (Content is null)
            return;
        var (min, max) = ContentBounds();
        var excess = max[axis] - min[axis] - View.Rect.Size[axis];
        if (excess <= 0f)
            return;
        var position = Content.AnchoredPosition;
        position[axis] += View.Rect.Min[axis] - Maths.Clamp01(value) * excess - min[axis];
        Content.AnchoredPosition = position;
    }

    /// <summary>How far, in canvas units, the content stands from a normalised position along an axis.</summary>
    private float Distance(int axis, float normalized)
    {
        var (min, max) = ContentBounds();
        var excess = max[axis] - min[axis] - View.Rect.Size[axis];
        return excess <= 0f ? 0f : (Normalized(axis) - normalized) * excess;
    }

    private int PageAt(float normalized)
    {
        var count = PageCount;
        var position = PageAxis == 0 ? normalized : 1f - normalized;
        return count <= 1 ? 0 : Math.Clamp((int)MathF.Round(position * (count - 1)), 0, count - 1);
    }

    private float PagePosition(int page)
    {
        var count = PageCount;
        var position = count > 1 ? (float)page / (count - 1) : 0f;
        return PageAxis == 0 ? position : 1f - position;
    }

    private static Matrix4x4 Inverse(in Matrix4x4 matrix) =>
        Matrix4x4.Invert(matrix, out var inverse) ? inverse : Matrix4x4.Identity;
}
