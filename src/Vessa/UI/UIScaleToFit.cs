namespace Vessa;

/// <summary>
/// Shrinks its object evenly, never past its own size, so that content of a given size stays whole inside its
/// parent's rectangle, as on a screen narrower than the one the layout was made for.
/// </summary>
public sealed class UIScaleToFit : Component
{
    /// <summary>Layout units that the content needs, across and up.</summary>
    [Content]
    internal Vector2 _size;

    protected override void OnEnable() => Fit();

    protected override void OnLateUpdate() => Fit();

    private void Fit()
    {
        if (Transform.Parent is not RectTransform parent || _size.X <= 0f || _size.Y <= 0f)
            return;
        var room = parent.Rect.Size;
        var scale = MathF.Min(1f, MathF.Min(room.X / _size.X, room.Y / _size.Y));
        if (scale > 0f)
            Transform.LocalScale = new Vector3(scale, scale, 1f);
    }
}
