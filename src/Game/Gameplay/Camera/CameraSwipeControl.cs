namespace Game;

/// <summary>Orbits the active follow camera while the player drags across the screen.</summary>
public sealed class CameraSwipeControl : Component, IPointerDown, IDrag, IPointerUp
{
    [Content]
    internal float swipeSpeedY = 0.01f; // of the orbit height's range per pixel

    [Content]
    internal float swipeSpeedX = 0.2f; // degrees per pixel

    private FreeLookCamera? freeLookCamera;
    private Vector2 lastTouchPosition; // screen pixels
    private bool isSwiping;
    private readonly Action<FreeLookCamera> _onCameraChanged;

    public CameraSwipeControl() => _onCameraChanged = _ => TakeCamera();

    protected override void OnCreate() => CameraFollow.EventVCamChanged += _onCameraChanged;

    protected override void OnFirstFrame() => TakeCamera();

    protected override void OnDestroy() => CameraFollow.EventVCamChanged -= _onCameraChanged;

    public void OnPointerDown(PointerEvent pointer)
    {
        isSwiping = true;
        lastTouchPosition = pointer.Position;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!isSwiping)
            return;
        var delta = pointer.Position - lastTouchPosition;
        lastTouchPosition = pointer.Position;
        if (!freeLookCamera.Exists())
            return;
        freeLookCamera.XAxis.Value += delta.X * swipeSpeedX;
        freeLookCamera.YAxis.Value -= delta.Y * swipeSpeedY;
    }

    public void OnPointerUp(PointerEvent pointer) => isSwiping = false;

    /// <summary>The camera reads no input of its own: only drags move it.</summary>
    private void TakeCamera()
    {
        freeLookCamera = CameraFollow.VCam;
        if (!freeLookCamera.Exists())
        {
            Log.Error($"{this}: the free-look camera is not assigned.");
            return;
        }
        freeLookCamera.XAxis.InputName = "";
        freeLookCamera.YAxis.InputName = "";
    }
}
