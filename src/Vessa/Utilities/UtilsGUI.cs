namespace Vessa;

/// <summary>Conversions between the world, the screen and a canvas, with a default canvas and camera.</summary>
public static class UtilsGUI
{
    /// <summary>The rectangle of the canvas used when none is given.</summary>
    public static RectTransform? Canvas;

    /// <summary>The camera used when none is given.</summary>
    public static Camera? Camera;

    /// <summary>Fills the defaults that are empty: the last screen canvas, else the first canvas; the main camera, else the first.</summary>
    public static void Initialize()
    {
        if (!Canvas.Exists())
        {
            var canvases = Scenes.FindAll<Engine.Canvas>();
            var chosen = canvases.FindLast(static canvas => canvas.Mode == CanvasMode.Screen);
            chosen ??= canvases.Count > 0 ? canvases[0] : null;
            Canvas = chosen?.Transform as RectTransform;
        }
        if (!Camera.Exists())
            Camera = Engine.Camera.Main ?? Scenes.Find<Engine.Camera>();
    }

    /// <summary>Pixels from the bottom left.</summary>
    public static Vector2 WorldToScreenPoint(Vector3 worldPoint, Camera? camera = null) =>
        CameraOr(camera).ToScreen(worldPoint).AsVector2();

    /// <summary>A world point in the canvas's own space, as the camera sees it.</summary>
    public static Vector2 WorldToAnchoredPoint(
        Vector3 worldPoint,
        RectTransform? canvas = null,
        Camera? cam = null
    ) => ScreenToAnchoredPoint(WorldToScreenPoint(worldPoint, cam), canvas);

    /// <summary>Where a rectangle's pivot shows, in the canvas's own space.</summary>
    public static Vector2 RectTransformToAnchoredPoint(
        RectTransform rectTransform,
        RectTransform? canvas = null
    ) => ScreenToAnchoredPoint(rectTransform.ToScreen(), canvas);

    /// <summary>A screen point in the canvas's own space; the origin when the point does not reach the canvas.</summary>
    public static Vector2 ScreenToAnchoredPoint(Vector2 scrPoint, RectTransform? canvas = null)
    {
        UISystem.ScreenToLocal(CanvasOr(canvas), scrPoint, out var local);
        return local;
    }

    /// <summary>The camera's ray through the screen point of a rectangle's pivot.</summary>
    public static Ray RectTransformToRay(RectTransform rectTransform, Camera? camera = null) =>
        CameraOr(camera).RayThrough(rectTransform.ToScreen());

    private static RectTransform CanvasOr(RectTransform? canvas)
    {
        if (canvas is not null)
            return canvas;
        Initialize();
        return Canvas ?? throw new InvalidOperationException("There is no canvas to convert to.");
    }

    private static Camera CameraOr(Camera? camera)
    {
        if (camera is not null)
            return camera;
        Initialize();
        return Camera ?? throw new InvalidOperationException("There is no camera to convert with.");
    }
}
