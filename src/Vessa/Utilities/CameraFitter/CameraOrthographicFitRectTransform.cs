namespace Vessa;

/// <summary>Sizes and moves an orthographic camera so that a world box shows inside a rectangle of a canvas.</summary>
public class CameraOrthographicFitRectTransform : MonoCached
{
    private Sequence? _sequence;

    /// <summary>
    /// Fits at once. <paramref name="fitPivot"/> places the box in the room left over: (0.5, 0.5) centres it. The
    /// rectangles and the box must have non-zero sizes.
    /// </summary>
    public void Fit(
        Camera camera,
        RectTransform canvasRect,
        RectTransform targetRect,
        Bounds bounds,
        Vector2 fitPivot
    )
    {
        var canvasMin = Corner(canvasRect, Vector2.Zero);
        var targetMin = Corner(targetRect, Vector2.Zero);
        var c = Corner(canvasRect, Vector2.One) - canvasMin;
        var d = Corner(targetRect, Vector2.One) - targetMin;
        var boxSize = new Vector2(bounds.Size.X, bounds.Size.Y);

        camera.SetWidth(boxSize.X * c.X / d.X);
        var height = boxSize.Y * c.Y / d.Y;
        if (height > camera.GetHeight())
            camera.OrthographicSize = height / 2f;

        var view = new Vector2(camera.GetWidth(), camera.GetHeight());
        var offset = (targetMin + d / 2f - (canvasMin + c / 2f)) / c * view;
        var spare = (fitPivot - new Vector2(0.5f)) * (boxSize - d.Y / c.Y * view);
        var centre = new Vector2(bounds.Center.X, bounds.Center.Y) - offset + spare;
        var transform = camera.Transform;
        transform.Position = new Vector3(centre, transform.Position.Z);
    }

    /// <summary>Fits with an animation from where the camera is now; a running fit animation stops.</summary>
    public void Fit(
        Camera camera,
        RectTransform canvasRect,
        RectTransform targetRect,
        Bounds bounds,
        Vector2 fitPivot,
        float duration,
        Ease ease
    )
    {
        var startSize = camera.OrthographicSize;
        var startPosition = camera.Transform.Position;
        Fit(camera, canvasRect, targetRect, bounds, fitPivot);
        var endSize = camera.OrthographicSize;
        var endPosition = camera.Transform.Position;

        _sequence?.Kill();
        camera.OrthographicSize = startSize;
        camera.Transform.Position = startPosition;
        _sequence = new Sequence()
            .Append(camera.Transform.Move(endPosition, duration).SetEase(ease))
            .Join(camera.ChangeOrthographicSize(endSize, duration).SetEase(ease))
            .SetOwner(this);
    }

    protected override void OnDestroy() => _sequence?.Kill();

    private static Vector2 Corner(RectTransform rect, Vector2 fraction)
    {
        var point = rect.WorldPoint(fraction);
        return new Vector2(point.X, point.Y);
    }
}
