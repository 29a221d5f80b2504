namespace Engine;

/// <summary>Looks along its transform's z axis and draws what it sees.</summary>
[ExecutionOrder(ExecutionOrderAttribute.BuiltIn)]
public sealed class Camera : Component
{
    private static readonly List<Camera> s_running = [];

    /// <summary>The first running camera that is marked as the main one.</summary>
    public static Camera? Main => s_running.Find(static camera => camera.IsMain);

    [Content]
    public bool IsMain { get; set; }

    /// <summary>Cameras draw from the lowest depth to the highest.</summary>
    [Content]
    public float Depth { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    [Content]
    public float FieldOfView { get; set; } = 60f;

    [Content]
    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    [Content]
    public float OrthographicSize { get; set; } = 5f;

    [Content]
    public float NearClip { get; set; } = 0.3f;

    [Content]
    public float FarClip { get; set; } = 300f;

    [Content]
    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>The image that it draws into; null for the screen. Cameras with an image draw before the screen's.</summary>
    [Content]
    public RenderImage? Target { get; set; }

    /// <summary>Whether its view starts with the sky; otherwise with <see cref="Background"/>.</summary>
    [Content]
    public bool DrawsSky { get; set; } = true;

    /// <summary>Where it draws no sky: clear draws over what is already on the screen, or starts an image transparent.</summary>
    [Content]
    public Color Background { get; set; } = Color.Clear;

    public Vector2 PixelSize =>
        Target is { } image ? new Vector2(image.Width, image.Height) : Application.Display.Size;
    public float Aspect => PixelSize.Y > 0 ? PixelSize.X / PixelSize.Y : 1f;

    internal static List<Camera> Running => s_running;

    /// <summary>World to camera space, which keeps the world's handedness: x right, y up, z forward.</summary>
    public Matrix4x4 ViewMatrix =>
        Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>Camera to clip space, with depth from 0 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 Projection =>
        IsOrthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(
                2f * OrthographicSize * Aspect,
                2f * OrthographicSize,
                NearClip,
                FarClip
            )
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
                Maths.Radians(FieldOfView),
                Aspect,
                NearClip,
                FarClip
            );

    protected override void OnEnable() => s_running.Add(this);

    protected override void OnDisable() => s_running.Remove(this);

    /// <summary>Pixels from the bottom left, and as z the distance in front of the camera.</summary>
    public Vector3 ToScreen(Vector3 worldPoint)
    {
        var seen = Quaternion.Conjugate(Transform.Rotation) * (worldPoint - Transform.Position);
        var fraction = seen.AsVector2() / HalfViewAt(seen.Z) / 2f + new Vector2(0.5f);
        return new Vector3(fraction * PixelSize, seen.Z);
    }

    /// <summary>The ray from the near plane through a pixel.</summary>
    public Ray RayThrough(Vector2 screenPoint)
    {
        var offset = screenPoint / PixelSize * 2f - Vector2.One;
        var onNearPlane = Transform.Rotation * new Vector3(offset * HalfViewAt(NearClip), NearClip);
        return new Ray(
            Transform.Position + onNearPlane,
            IsOrthographic ? Transform.Forward : onNearPlane.Unit
        );
    }

    private Vector2 HalfViewAt(float distance) =>
        new Vector2(Aspect, 1f)
        * (IsOrthographic ? OrthographicSize : distance * MathF.Tan(Maths.Radians(FieldOfView) / 2f));
}
