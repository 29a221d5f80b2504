namespace Engine;

/// <summary>Builds the frame's draw list from the running cameras, renderers and canvases, and hands it to the renderer.</summary>
internal static class Drawing
{
    /// <summary>How far ahead of a camera shadows reach, in metres.</summary>
    private const float ShadowDistance = 45f;

    /// <summary>How far toward the sun beyond the shadowed area casters may stand, in metres.</summary>
    private const float ShadowBackReach = 80f;

    /// <summary>How far a coarser copy of a mesh may stray from it, in pixels where it stands, so that its outline holds.</summary>
    private const float CoarsePixels = 1.5f;

    /// <summary>The same for shadows, in texels of the shadow map.</summary>
    private const float CoarseShadowTexels = 4f;

    private static readonly DrawList s_frame = new();
    private static readonly List<Camera> s_cameras = [];
    private static readonly List<Sorted> s_sorted = [];
    private static readonly Vector4[] s_planes = new Vector4[6];
    private static readonly Comparison<Sorted> s_byKey = static (a, b) => a.Key.CompareTo(b.Key);
    private static readonly Comparison<Camera> s_byDrawingOrder = static (a, b) =>
        (a.Target is null).CompareTo(b.Target is null) is var byTarget and not 0
            ? byTarget
            : a.Depth.CompareTo(b.Depth);

    public static void Draw(IRenderer? renderer)
    {
        if (renderer is null)
            return;
        Build(s_frame);
        renderer.Draw(s_frame);
    }

    /// <summary>Fills a draw list with what the running cameras see, then lets the UI add to it.</summary>
    public static void Build(DrawList frame)
    {
        frame.Clear();
        frame.ScreenSize = Application.Display.Size;
        s_cameras.Clear();
        s_cameras.AddRange(Camera.Running);
        s_cameras.Sort(s_byDrawingOrder);
        foreach (var camera in s_cameras)
        {
            if (camera.PixelSize is { X: >= 1, Y: >= 1 })
                AddView(frame, camera);
        }
        UISystem.Emit(frame);
    }

    private static void AddView(DrawList frame, Camera camera)
    {
        var view = frame.SpareViews.TryPop(out var spare) ? spare : new View();
        view.Camera = camera;
        view.ViewMatrix = camera.ViewMatrix;
        view.Projection = camera.Projection;
        view.Position = camera.Transform.Position;
        view.FarClip = camera.FarClip;
        view.Viewport = new Rect(Vector2.Zero, camera.PixelSize);
        view.Target = camera.Target;
        view.DrawsSky = camera.DrawsSky;
        view.Background = camera.Background;
        view.Sky = Sky.Current;
        view.ShadowMatrix = FitShadow(camera, view.Sky.SunDirection, out var shadowView, out var radius);
        frame.Views.Add(view);

        SetPlanes(view.ViewMatrix * view.Projection);
        // Metres that a pixel spans a metre away, or anywhere for an orthographic camera.
        var pixelSpan =
            (
                camera.IsOrthographic
                    ? 2f * camera.OrthographicSize
                    : 2f * MathF.Tan(Maths.Radians(camera.FieldOfView) / 2f)
            ) / camera.PixelSize.Y;
        var shadowLevel = CoarseLevel(CoarseShadowTexels * 2f * radius / View.ShadowMapSize);
        s_sorted.Clear();
        foreach (var renderer in Renderer.Running.Members)
        {
            if (!camera.Layers.Contains(renderer.SceneObject.Layer))
                continue;
            if (!renderer.TryGetItem(out var item, out var castsShadow))
                continue;
            var bounds = item.Mesh.Bounds.Transformed(item.World);
            if (castsShadow && IsInShadowBox(bounds, shadowView, radius))
                view.ShadowCasters.Add(item with { Mesh = item.Mesh.Coarser(shadowLevel) });
            if (IsInFrustum(bounds))
            {
                var distance = Vector3.DistanceSquared(bounds.Center, view.Position);
                var isTransparent = item.Material.IsTransparent;
                var nearest = camera.IsOrthographic
                    ? 1f
                    : MathF.Max(MathF.Sqrt(distance) - bounds.Extents.Length(), camera.NearClip);
                var seen = item with
                {
                    Mesh = item.Mesh.Coarser(CoarseLevel(CoarsePixels * pixelSpan * nearest)),
                };
                s_sorted.Add(new Sorted(isTransparent ? -distance : distance, isTransparent, seen));
            }
        }
        s_sorted.Sort(s_byKey);
        foreach (var (_, isTransparent, item) in s_sorted)
            (isTransparent ? view.Transparent : view.Opaque).Add(item);
    }

    /// <summary>
    /// The sun's view of a sphere around the near part of the camera's view. A sphere keeps the same size however the
    /// camera turns, and a centre snapped to whole texels keeps shadow edges from crawling as it moves.
    /// </summary>
    private static Matrix4x4 FitShadow(
        Camera camera,
        Vector3 sunDirection,
        out Matrix4x4 shadowView,
        out float radius
    )
    {
        var near = camera.NearClip;
        var far = MathF.Max(MathF.Min(camera.FarClip, ShadowDistance), near + 0.01f);
        float nearHalf,
            farHalf;
        if (camera.IsOrthographic)
            nearHalf = farHalf = camera.OrthographicSize * float.Hypot(camera.Aspect, 1f);
        else
        {
            var slope = MathF.Tan(Maths.Radians(camera.FieldOfView) / 2f) * float.Hypot(camera.Aspect, 1f);
            (nearHalf, farHalf) = (near * slope, far * slope);
        }
        var middle = Math.Clamp(
            (far * far + farHalf * farHalf - near * near - nearHalf * nearHalf) / (2f * (far - near)),
            near,
            far
        );
        radius = float.Hypot(far - middle, farHalf);

        var sun = Quaternion.Facing(-sunDirection);
        var inverse = Quaternion.Conjugate(sun);
        var centre = inverse * (camera.Transform.Position + camera.Transform.Forward * middle);
        var texel = 2f * radius / View.ShadowMapSize;
        centre = new Vector3(
            MathF.Round(centre.X / texel) * texel,
            MathF.Round(centre.Y / texel) * texel,
            centre.Z
        );

        shadowView = Matrix4x4.CreateFromQuaternion(inverse) * Matrix4x4.CreateTranslation(-centre);
        return shadowView
            * Matrix4x4.CreateOrthographicOffCenterLeftHanded(
                -radius,
                radius,
                -radius,
                radius,
                -radius - ShadowBackReach,
                radius
            );
    }

    /// <summary>Whether a box can shadow the fitted sphere: whether the sun's view of it overlaps the sphere's disc and lies no farther than its far side.</summary>
    private static bool IsInShadowBox(Bounds bounds, in Matrix4x4 shadowView, float radius)
    {
        var seen = bounds.Transformed(shadowView);
        var gap = Vector2.Max(Vector2.Abs(seen.Center.AsVector2()) - seen.Extents.AsVector2(), Vector2.Zero);
        return gap.LengthSquared() <= radius * radius
            && seen.Min.Z <= radius
            && seen.Max.Z >= -radius - ShadowBackReach;
    }

    /// <summary>The coarsest level of a mesh's copies that strays no farther than <paramref name="metres"/>; below 0 for none.</summary>
    private static int CoarseLevel(float metres) =>
        metres < Mesh.CoarseCell ? -1 : (int)MathF.Floor(MathF.Log2(metres / Mesh.CoarseCell));

    /// <summary>The six planes of a view-projection for row vectors, each facing inward.</summary>
    private static void SetPlanes(in Matrix4x4 m)
    {
        var x = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var y = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var z = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var w = new Vector4(m.M14, m.M24, m.M34, m.M44);
        (s_planes[0], s_planes[1], s_planes[2], s_planes[3]) = (w + x, w - x, w + y, w - y);
        (s_planes[4], s_planes[5]) = (z, w - z);
    }

    private static bool IsInFrustum(Bounds bounds)
    {
        foreach (var plane in s_planes)
        {
            var normal = plane.AsVector3();
            if (
                Vector3.Dot(normal, bounds.Center)
                    + Vector3.Dot(Vector3.Abs(normal), bounds.Extents)
                    + plane.W
                < 0f
            )
                return false;
        }
        return true;
    }

    private readonly record struct Sorted(float Key, bool IsTransparent, MeshItem Item);
}
