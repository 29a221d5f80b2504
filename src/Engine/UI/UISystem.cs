namespace Engine;

/// <summary>
/// The UI's part in a frame: at its start it lays the canvases out and turns the pointer into events for what lies
/// under it; at its end it lays them out again and adds them to the frame's draw list.
/// </summary>
public static class UISystem
{
    private static readonly List<Canvas> s_canvases = [];
    private static readonly List<Canvas> s_order = [];
    private static readonly List<DrawnGraphic> s_graphics = [];
    private static readonly List<DrawnCanvas> s_drawn = [];
    private static readonly UIPainter s_painter = new();
    private static int s_serial;

    /// <summary>Whether a graphic that takes the pointer lies under it, so that the world should not take it.</summary>
    public static bool IsPointerOverUI { get; private set; }

    /// <summary>Whether the press that is held began over the UI, however far it has been dragged since.</summary>
    public static bool IsPressOnUI => PointerRouter.IsPressOnUI;

    /// <summary>The graphic under the pointer at the start of this frame, if any.</summary>
    public static Graphic? Hovered { get; private set; }

    /// <summary>The text field that takes the keyboard.</summary>
    internal static InputField? Focused { get; set; }

    /// <summary>Turns this frame's pointer input into events for the UI under it.</summary>
    internal static void DispatchPointer()
    {
        Refresh();
        Hovered = HitTest(Input.Pointer);
        IsPointerOverUI = Hovered is not null;
        PointerRouter.Run(Hovered);
    }

    /// <summary>Lays out the canvases and adds their items to the frame.</summary>
    internal static void Emit(DrawList frame)
    {
        Refresh();
        foreach (var drawn in s_drawn)
        {
            var root = drawn.Root;
            if (root.Mode == CanvasMode.Screen)
            {
                Paint(drawn, frame.Overlay, root.ToScreen(), Matrix4x4.Identity, clipsOnScreen: true);
                continue;
            }
            foreach (var view in frame.Views)
            {
                if (
                    root.Camera is { } camera
                        ? view.Camera == camera
                        : view.Camera.Layers.Contains(root.SceneObject.Layer)
                )
                    Paint(
                        drawn,
                        view.WorldUI,
                        Matrix4x4.Identity,
                        root.Transform.Matrix,
                        clipsOnScreen: false
                    );
            }
        }
    }

    /// <summary>The top graphic that takes the pointer at a screen point, in pixels from the bottom left.</summary>
    public static Graphic? HitTest(Vector2 screen)
    {
        for (var canvas = s_drawn.Count - 1; canvas >= 0; canvas--)
        {
            var drawn = s_drawn[canvas];
            if (!OnCanvas(drawn.Root, screen, out var point))
                continue;
            for (var i = drawn.First + drawn.Count - 1; i >= drawn.First; i--)
            {
                var item = s_graphics[i];
                if (!item.Blocks || !item.Graphic.IsPointerTarget || !item.Graphic.IsRunning)
                    continue;
                if (item.Clip is { } clip && !clip.Contains(point))
                    continue;
                if (
                    Matrix4x4.Invert(item.ToCanvas, out var toLocal)
                    && item.Graphic.Hits(Vector2.Transform(point, toLocal))
                )
                    return item.Graphic;
            }
        }
        return null;
    }

    /// <summary>A screen point in a UI rectangle's own space; false when the point does not reach its canvas.</summary>
    public static bool ScreenToLocal(RectTransform rect, Vector2 screen, out Vector2 local)
    {
        local = default;
        if (rect.GetInParents<Canvas>() is not { IsRunning: true } canvas)
            return false;
        var root = canvas.Root;
        if (!OnCanvas(root, screen, out var point))
            return false;
        if (!Matrix4x4.Invert(rect.Matrix * Inverse(root.Transform.Matrix), out var toLocal))
            return false;
        local = Vector2.Transform(point, toLocal);
        return true;
    }

    /// <summary>The screen pixels that a UI rectangle covers, as its canvas draws it; empty when no camera shows it.</summary>
    public static Rect ScreenRect(RectTransform rect)
    {
        if (rect.GetInParents<Canvas>() is not { IsRunning: true } canvas)
            return default;
        var root = canvas.Root;
        if (root.Mode == CanvasMode.Screen)
            return Bounds(rect.Rect, rect.Matrix * Inverse(root.Transform.Matrix) * root.ToScreen());
        if ((root.Camera ?? Camera.Main) is not { IsRunning: true } camera)
            return default;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 4; corner++)
        {
            var point = camera.ToScreen(rect.WorldPoint(new Vector2(corner & 1, corner >> 1))).AsVector2();
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        return Rect.FromCorners(min, max);
    }

    /// <summary>Where a point of a UI rectangle's own space shows on the screen; false when no camera shows it.</summary>
    public static bool LocalToScreen(RectTransform rect, Vector3 local, out Vector2 screen)
    {
        screen = default;
        if (rect.GetInParents<Canvas>() is not { IsRunning: true } canvas)
            return false;
        var root = canvas.Root;
        if (root.Mode == CanvasMode.Screen)
        {
            screen = Vector3
                .Transform(local, rect.Matrix * Inverse(root.Transform.Matrix) * root.ToScreen())
                .AsVector2();
            return true;
        }
        if ((root.Camera ?? Camera.Main) is not { IsRunning: true } camera)
            return false;
        screen = camera.ToScreen(rect.ToWorld(local)).AsVector2();
        return true;
    }

    internal static int Join(Canvas canvas)
    {
        s_canvases.Add(canvas);
        return ++s_serial;
    }

    internal static void Leave(Canvas canvas) => s_canvases.Remove(canvas);

    /// <summary>Fits and lays out the canvases, and lists their graphics in drawing order.</summary>
    private static void Refresh()
    {
        s_graphics.Clear();
        s_drawn.Clear();
        s_order.Clear();
        var screen = Application.Display.Size;
        foreach (var canvas in s_canvases)
        {
            canvas.Fit(screen);
            if (canvas.DrawsAlone)
                Insert(canvas);
        }
        foreach (var canvas in s_order)
        {
            if (canvas.IsRoot)
                Layout.Run(canvas.Transform);
        }
        foreach (var canvas in s_order)
        {
            var root = canvas.Root;
            var first = s_graphics.Count;
            var (alpha, blocks) = Inherited(canvas, root);
            Visit(
                canvas.Transform,
                canvas,
                Inverse(root.Transform.Matrix),
                Matrix4x4.Identity,
                null,
                alpha,
                blocks
            );
            s_drawn.Add(new DrawnCanvas(canvas, root, first, s_graphics.Count - first));
        }
    }

    /// <summary>Keeps <see cref="s_order"/> sorted: world canvases first, then by sort order, then by when they were enabled.</summary>
    private static void Insert(Canvas canvas)
    {
        var at = s_order.Count;
        while (at > 0 && Before(canvas, s_order[at - 1]))
            at--;
        s_order.Insert(at, canvas);
    }

    private static bool Before(Canvas a, Canvas b)
    {
        var (modeA, modeB) = (
            a.Root.Mode == CanvasMode.Screen ? 1 : 0,
            b.Root.Mode == CanvasMode.Screen ? 1 : 0
        );
        if (modeA != modeB)
            return modeA < modeB;
        return a.SortOrder != b.SortOrder ? a.SortOrder < b.SortOrder : a.Serial < b.Serial;
    }

    /// <summary>The fade and pointer blocking of the groups above a canvas that draws apart from its root.</summary>
    private static (float Alpha, bool Blocks) Inherited(Canvas canvas, Canvas root)
    {
        var (alpha, blocks) = (1f, true);
        if (canvas == root)
            return (alpha, blocks);
        for (var level = canvas.Transform.Parent; level is not null; level = level.Parent)
        {
            if (level.SceneObject.Get<CanvasGroup>() is { IsRunning: true } group)
                (alpha, blocks) = (alpha * group.Alpha, blocks && group.BlocksPointer);
            if (level == root.Transform)
                break;
        }
        return (alpha, blocks);
    }

    private static void Visit(
        Transform node,
        Canvas canvas,
        in Matrix4x4 fromWorld,
        Matrix4x4 press,
        Rect? clip,
        float alpha,
        bool blocks
    )
    {
        var item = node.SceneObject;
        if (!item.IsActive || node is not RectTransform rect)
            return;
        if (node != canvas.Transform && item.Get<Canvas>() is { IsRunning: true, OverridesSorting: true })
            return;
        var components = item.Components;
        foreach (var component in components)
        {
            if (component is CanvasGroup { IsRunning: true } group)
                (alpha, blocks) = (alpha * group.Alpha, blocks && group.BlocksPointer);
        }
        var toCanvas = node.Matrix * fromWorld * press;
        if (item.Get<Selectable>() is { IsRunning: true, ShownScale: var scale } && scale != 1f)
        {
            var centre = new Vector3(Vector2.Transform(rect.Rect.Center, toCanvas), 0f);
            press *= Matrix4x4.CreateScale(scale, scale, 1f, centre);
            toCanvas = node.Matrix * fromWorld * press;
        }
        foreach (var component in components)
        {
            if (component is Graphic { IsRunning: true } graphic)
                s_graphics.Add(new DrawnGraphic(graphic, toCanvas, clip, alpha, blocks));
        }
        if (item.Get<ClipArea>() is { IsRunning: true })
            clip = Intersect(clip, Bounds(rect.Rect, toCanvas));
        foreach (var child in node.Children)
            Visit(child, canvas, fromWorld, press, clip, alpha, blocks);
    }

    private static void Paint(
        in DrawnCanvas drawn,
        UIBatch batch,
        in Matrix4x4 toBatch,
        in Matrix4x4 batchTransform,
        bool clipsOnScreen
    )
    {
        for (var i = drawn.First; i < drawn.First + drawn.Count; i++)
        {
            var item = s_graphics[i];
            if (item.Alpha <= 0f || item.Graphic.Color.A <= 0f)
                continue;
            Rect? clip = clipsOnScreen && item.Clip is { } canvasClip ? Bounds(canvasClip, toBatch) : null;
            s_painter.Begin(
                batch,
                item.ToCanvas * toBatch,
                batchTransform,
                clip,
                new Color(1f, 1f, 1f, item.Alpha)
            );
            item.Graphic.Paint(s_painter);
        }
    }

    /// <summary>A screen point in the space of a root canvas: through the screen, or along a camera's ray onto a world canvas.</summary>
    private static bool OnCanvas(Canvas root, Vector2 screen, out Vector2 point)
    {
        point = default;
        if (root.Mode == CanvasMode.Screen)
        {
            if (!Matrix4x4.Invert(root.ToScreen(), out var fromScreen))
                return false;
            point = Vector2.Transform(screen, fromScreen);
            return true;
        }
        if ((root.Camera ?? Camera.Main) is not { IsRunning: true } camera)
            return false;
        var ray = camera.RayThrough(screen);
        var (origin, normal) = (root.Transform.Position, root.Transform.Forward);
        var facing = Vector3.Dot(ray.Direction, normal);
        if (MathF.Abs(facing) < 1e-6f)
            return false;
        var distance = Vector3.Dot(origin - ray.Origin, normal) / facing;
        if (distance < 0f)
            return false;
        point = Vector3.Transform(ray.At(distance), Inverse(root.Transform.Matrix)).AsVector2();
        return true;
    }

    private static Rect Bounds(Rect rect, in Matrix4x4 transform)
    {
        var a = Vector2.Transform(rect.Min, transform);
        var b = Vector2.Transform(rect.Max, transform);
        var c = Vector2.Transform(new Vector2(rect.X, rect.Max.Y), transform);
        var d = Vector2.Transform(new Vector2(rect.Max.X, rect.Y), transform);
        return Rect.FromCorners(
            Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)),
            Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d))
        );
    }

    private static Rect Intersect(Rect? outer, Rect inner)
    {
        if (outer is not { } clip)
            return inner;
        var min = Vector2.Max(clip.Min, inner.Min);
        return Rect.FromCorners(min, Vector2.Max(min, Vector2.Min(clip.Max, inner.Max)));
    }

    private static Matrix4x4 Inverse(in Matrix4x4 matrix) =>
        Matrix4x4.Invert(matrix, out var inverse) ? inverse : Matrix4x4.Identity;
}
