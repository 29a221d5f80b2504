namespace Engine;

/// <summary>
/// Shows 3D objects inside the UI: a camera of its own draws them into an image, which the raw image on the same
/// object shows at the size it takes on screen. Place the objects far from the scene, where no other camera looks.
/// </summary>
[ExecutionOrder(ExecutionOrderAttribute.BuiltIn)]
public sealed class ObjectView : Component
{
    /// <summary>Where the camera stands, from the first object shown, in metres of the world.</summary>
    [Content]
    public Vector3 CameraOffset { get; set; } = new(0f, 1.2f, -4f);

    /// <summary>The point the camera looks at, from the first object shown.</summary>
    [Content]
    public Vector3 LookOffset { get; set; } = new(0f, 0.8f, 0f);

    /// <summary>Vertical, in degrees.</summary>
    [Content]
    public float FieldOfView { get; set; } = 30f;

    [Content]
    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>Whether the view starts with the sky; otherwise what lies under the image shows through.</summary>
    [Content]
    public bool DrawsSky { get; set; } = true;

    private readonly List<Transform> _shown = [];
    private SceneObject? _rig;

    /// <summary>The camera that draws the view, from the moment the component comes to life.</summary>
    public Camera? Camera { get; private set; }

    public RenderImage? Image { get; private set; }

    protected override void OnCreate()
    {
        Image = new RenderImage(1, 1);
        _rig = SceneObject.Create($"{SceneObject.Name} Camera");
        Camera = _rig.Add(
            new Camera
            {
                Target = Image,
                FieldOfView = FieldOfView,
                Layers = Layers,
                DrawsSky = DrawsSky,
                Depth = -1f,
            }
        );
        Require<RawImage>().Texture = Image;
    }

    protected override void OnEnable() => _rig?.Show();

    protected override void OnDisable()
    {
        if (_rig.Exists())
            _rig.Hide();
    }

    protected override void OnLateUpdate()
    {
        Fit();
        Aim();
    }

    protected override void OnDestroy()
    {
        if (_rig.Exists())
            _rig.Destroy();
    }

    /// <summary>Shows an object; the camera frames the first one.</summary>
    public void Add(Transform shown)
    {
        if (!_shown.Contains(shown))
            _shown.Add(shown);
        Aim();
    }

    /// <summary>Keeps the image as large in pixels as the raw image shows it.</summary>
    private void Fit()
    {
        if (Image is null)
            return;
        var scale = GetInParents<Canvas>()?.Root.ScaleFactor ?? 1f;
        var size = SceneObject.Rect.Size * scale;
        var (width, height) = (Math.Max(1, (int)MathF.Round(size.X)), Math.Max(1, (int)MathF.Round(size.Y)));
        if (width != Image.Width || height != Image.Height)
            Image.Resize(width, height);
    }

    private void Aim()
    {
        _shown.RemoveAll(static shown => !shown.Exists());
        if (Camera is null || _shown.Count == 0)
            return;
        var anchor = _shown[0].Position;
        var eye = anchor + CameraOffset;
        Camera.Transform.SetPose(eye, Quaternion.Facing(anchor + LookOffset - eye));
    }
}
