namespace Vessa;

/// <summary>Sets a perspective camera's field of view so that a rectangle at a distance fits the view.</summary>
public class CameraPerspectiveFitView : Component
{
    /// <summary>When the fit runs by itself.</summary>
    public enum CallMethod
    {
        OnCreate,
        OnFirstFrame,
        OnEnable,
        None,
    }

    [Content]
    internal CallMethod _callMethod;

    /// <summary>Width and height of the rectangle, in metres.</summary>
    [Content]
    internal Vector2 _viewSize;

    /// <summary>Metres from the camera to the rectangle.</summary>
    [Content]
    internal float _distance;

    [Content]
    internal Camera? _camera;

    /// <summary>The camera on the same object, else the first among its active descendants, else the main one.</summary>
    public Camera? camera => _camera.Exists() ? _camera : _camera = GetInChildren<Camera>() ?? Camera.Main;

    protected override void OnCreate()
    {
        if (_callMethod == CallMethod.OnCreate)
            FitView();
    }

    protected override void OnEnable()
    {
        if (_callMethod == CallMethod.OnEnable)
            FitView();
    }

    protected override void OnFirstFrame()
    {
        if (_callMethod == CallMethod.OnFirstFrame)
            FitView();
    }

    public void FitView()
    {
        if (camera is { } found)
            found.FieldOfView = found.FOVFitRectAtDistance(_viewSize, _distance);
    }

    /// <summary>Tweens the field of view to fit; null when there is no camera.</summary>
    public Tween? FitView(
        Vector2 viewSize,
        float distance,
        float duration,
        Ease ease,
        Action? onStart = null,
        Action? onComplete = null
    )
    {
        if (camera is not { } found)
            return null;
        var tween = found
            .ChangeFieldOfView(found.FOVFitRectAtDistance(viewSize, distance), duration)
            .SetEase(ease);
        if (onStart is not null)
            tween.OnStart = onStart;
        if (onComplete is not null)
            tween.OnComplete = onComplete;
        return tween;
    }
}
