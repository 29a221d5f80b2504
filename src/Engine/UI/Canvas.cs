namespace Engine;

/// <summary>The root of a tree of UI objects that is drawn and takes the pointer as one.</summary>
[ExecutionOrder(ExecutionOrderAttribute.BuiltIn)]
public sealed class Canvas : Component
{
    [Content]
    public CanvasMode Mode { get; set; }

    /// <summary>The camera that shows a world canvas and takes its pointer; null for every camera, and the main one for the pointer.</summary>
    [Content]
    public Camera? Camera { get; set; }

    /// <summary>Canvases draw from the lowest sort order to the highest; a world canvas is always below a screen one.</summary>
    [Content]
    public int SortOrder { get; set; }

    /// <summary>Whether a canvas inside another draws at its own sort order rather than in its place in the tree.</summary>
    [Content]
    public bool OverridesSorting { get; set; }

    /// <summary>Screen pixels to a canvas unit; 1 without a <see cref="CanvasScaler"/>.</summary>
    public float ScaleFactor { get; private set; } = 1f;

    /// <summary>The canvas at the root of this one's tree: itself unless it lies inside another.</summary>
    public Canvas Root
    {
        get
        {
            var root = this;
            for (var parent = Transform.Parent; parent is not null; parent = parent.Parent)
            {
                if (parent.SceneObject.Get<Canvas>() is { IsRunning: true } outer)
                    root = outer;
            }
            return root;
        }
    }

    internal bool IsRoot => Root == this;

    /// <summary>Whether it is drawn as a list of its own rather than as part of an outer canvas.</summary>
    internal bool DrawsAlone => IsRoot || OverridesSorting;

    /// <summary>The order in which canvases with equal sort orders draw.</summary>
    internal int Serial { get; private set; }

    protected override void OnEnable()
    {
        if (Transform is RectTransform)
            Serial = UISystem.Join(this);
        else
            Log.Error($"{this} is not on a UI object, so it shows nothing.");
    }

    protected override void OnDisable() => UISystem.Leave(this);

    /// <summary>Sizes a screen canvas to the display. A world canvas keeps the size that content gave it.</summary>
    internal void Fit(Vector2 screen)
    {
        if (Mode != CanvasMode.Screen || !IsRoot)
            return;
        ScaleFactor = Get<CanvasScaler>() is { IsRunning: true } scaler ? scaler.ScaleFor(screen) : 1f;
        var rect = SceneObject.Rect;
        rect.AnchorMin = rect.AnchorMax = default;
        rect.SizeDelta = screen / ScaleFactor;
    }

    /// <summary>From the canvas's own space, where its pivot is the origin, to screen pixels.</summary>
    internal Matrix4x4 ToScreen()
    {
        var rect = SceneObject.Rect.Rect;
        return Matrix4x4.CreateTranslation(new Vector3(-rect.Min, 0f))
            * Matrix4x4.CreateScale(ScaleFactor, ScaleFactor, 1f);
    }
}
