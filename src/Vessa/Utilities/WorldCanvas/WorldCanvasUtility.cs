namespace Vessa;

/// <summary>Puts transforms under the world canvas, making one when there is none.</summary>
public static class WorldCanvasUtility
{
    private const float CanvasScale = 0.01f; // metres to a canvas unit
    private static readonly Vector2 s_landscapeSize = new(1280f, 720f);

    /// <summary>Keeps the transform's local placement, and puts it last among the root's children.</summary>
    public static void Push(Transform? transform)
    {
        CheckCanvas();
        if (WorldCanvasManager.Root is not { } root || !transform.Exists())
            return;
        transform.SetParent(root, keepWorldPose: false);
        transform.MoveToLastSibling();
    }

    /// <summary>Without a root, makes a "CanvasWorld" sized to the screen's orientation.</summary>
    public static void CheckCanvas()
    {
        if (WorldCanvasManager.Root is not null)
            return;
        var created = SceneObject.Create("CanvasWorld", new RectTransform());
        created.Add<Canvas>().Mode = CanvasMode.World;
        created.Add<CanvasScaler>();
        var rect = created.Rect;
        rect.LocalScale = new Vector3(CanvasScale);
        rect.SizeDelta = Application.Display.IsLandscape
            ? s_landscapeSize
            : new Vector2(s_landscapeSize.Y, s_landscapeSize.X);
        WorldCanvasManager.Root = rect;
    }
}
