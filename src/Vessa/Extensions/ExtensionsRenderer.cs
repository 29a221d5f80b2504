namespace Vessa;

/// <summary>Scales a renderer's object, or its parent, so that what it draws has a size in the world.</summary>
public static class ExtensionsRenderer
{
    private const string NoParent = "Object has no parent. This function requires a parent to scale.";

    /// <summary>An axis along which the renderer has no extent, such as a sprite's depth, keeps its scale.</summary>
    public static void SetSize(this Renderer renderer, Vector3 targetSize) =>
        renderer.Transform.LocalScale = Fit(renderer.Transform.LocalScale, targetSize, renderer.Bounds.Size);

    public static void SetSize(this Renderer renderer, float x, float y, float z) =>
        renderer.SetSize(new Vector3(x, y, z));

    public static void SetSizeXZ(this Renderer renderer, float x, float z)
    {
        var (scale, size) = (renderer.Transform.LocalScale, renderer.Bounds.Size);
        renderer.Transform.LocalScale = scale with
        {
            X = Axis(scale.X, x, size.X),
            Z = Axis(scale.Z, z, size.Z),
        };
    }

    /// <summary>Scales the parent instead, so that the renderer grows about the parent's origin.</summary>
    public static void SetSizeWithParentPivot(this Renderer renderer, Vector3 targetSize)
    {
        if (renderer.Transform.Parent is not { } parent)
        {
            Log.Error(NoParent);
            return;
        }
        parent.LocalScale = Fit(parent.LocalScale, targetSize, renderer.Bounds.Size);
    }

    private static Vector3 Fit(Vector3 scale, Vector3 target, Vector3 size) =>
        new(
            Axis(scale.X, target.X, size.X),
            Axis(scale.Y, target.Y, size.Y),
            Axis(scale.Z, target.Z, size.Z)
        );

    private static float Axis(float scale, float target, float size) =>
        size != 0f ? scale * target / size : scale;
}
