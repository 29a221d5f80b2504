/*
 * Moves between two cameras in answer to static bus events. A fall cancels any pending switch,
 * places the falling camera through Setup, waits for the end of the frame and then registers it
 * with CameraFollow. ResetVCam takes it out again on landing, on a revive or when checkpoint 0
 * unlocks; a newly built level also cancels the wait and hides the camera. The handlers share one
 * cancellation source, and they set the blend before they change the camera.
 */
namespace Game;

/// <summary>
/// The falling camera: once the player drops into the shaft, it blends from the follow camera to a camera over the
/// player that looks down the shaft, and back at once on the ground, on a revive or at a new level.
/// </summary>
public sealed class Dropper_CameraManager : MonoCached
{
    [Content]
    internal FreeLookCamera? _camera;

    [Content]
    internal float _transitionDuration = 1f; // seconds

    [Content]
    internal float _farClipPlane = 1000f; // metres

    /// <summary>
    /// Belongs to the latest fall's switch and stays set after that switch completes, until the
    /// next cancel.
    /// </summary>
    private CancellationTokenSource? _cancellationTokenSource;

    protected override void OnCreate()
    {
        StaticBus<EventDropper_CharacterInFallingArea>.Subscribe(StaticBus_CharacterInFallingArea);
        StaticBus<EventDropper_CharacterInGroundArea>.Subscribe(StaticBus_CharacterInGroundArea);
        StaticBus<EventDropper_CharacterInitialized>.Subscribe(StaticBus_CharacterInitialized);
        StaticBus<EventDropper_LevelConstructComplete>.Subscribe(StaticBus_LevelConstructComplete);
        StaticBus<EventDropper_LevelPassed>.Subscribe(StaticBus_LevelPassed);
        StaticBus<EventCharacterRevive>.Subscribe(StaticBus_CharacterRevive);
        StaticBus<EventCheckpointUnlocked>.Subscribe(StaticBus_CheckpointUnlocked);
    }

    protected override void OnFirstFrame() => UpdateFarClipPlane();

    protected override void OnDestroy()
    {
        StaticBus<EventDropper_CharacterInFallingArea>.Unsubscribe(StaticBus_CharacterInFallingArea);
        StaticBus<EventDropper_CharacterInGroundArea>.Unsubscribe(StaticBus_CharacterInGroundArea);
        StaticBus<EventDropper_CharacterInitialized>.Unsubscribe(StaticBus_CharacterInitialized);
        StaticBus<EventDropper_LevelConstructComplete>.Unsubscribe(StaticBus_LevelConstructComplete);
        StaticBus<EventDropper_LevelPassed>.Unsubscribe(StaticBus_LevelPassed);
        StaticBus<EventCharacterRevive>.Unsubscribe(StaticBus_CharacterRevive);
        StaticBus<EventCheckpointUnlocked>.Unsubscribe(StaticBus_CheckpointUnlocked);
        // The instance test covers a CameraFollow that is gone before this component is.
        if (_camera.Exists() && CameraFollow.hasInstance)
            CameraFollow.UnSubscribeVCam(_camera);
        _cancellationTokenSource?.Cancel();
        _cancellationTokenSource?.Dispose();
        _cancellationTokenSource = null;
    }

    /// <summary>
    /// Acts on whichever camera CameraFollow holds at the moment, so it has to run again after a
    /// switch.
    /// </summary>
    public void UpdateFarClipPlane()
    {
        if (CameraFollow.VCam is { } active && active.Exists())
            active.FarClip = _farClipPlane;
    }

    /// <summary>
    /// Drops a switch that is still waiting. Clearing the field makes a repeated call harmless,
    /// since cancelling a disposed source would throw.
    /// </summary>
    public void CancelTaskCameraFall()
    {
        _cancellationTokenSource?.Cancel();
        _cancellationTokenSource?.Dispose();
        _cancellationTokenSource = null;
    }

    /// <summary>Puts the falling camera where the follow camera is, high on its orbit, behind the player's heading.</summary>
    private void Setup()
    {
        if (!_camera.Exists())
            return;
        // When the falling camera is already the active one, there is no other pose to copy.
        if (CameraFollow.VCam is { } follow && follow.Exists() && follow != _camera)
            _camera.ForcePosition(follow.Transform.Position, follow.Transform.Rotation);
        _camera.XAxis.Value = 0f;
        _camera.YAxis.Value = 1f;
        // Only the heading is kept: angles of (20, 90, 5) turn the pivot to (0, 90, 0), so the
        // bike's pitch and roll don't tilt the view.
        if (GameStatic.MyChaz is { } player && player.Exists())
            CameraPivot.UpdateRotation(Quaternion.FromEuler(0, player.Transform.Angles.Y, 0));
    }

    /// <summary>
    /// Everything before the await runs inside the event handler, so the blend and the pose are set
    /// before the camera is registered.
    /// </summary>
    private async Task OverrideBlend(CancellationToken cancellation)
    {
        CameraManager.OverrideBlend(_transitionDuration, BlendStyle.EaseInOut);
        Setup();
        await Wait.EndOfFrame.OwnedBy(cancellation);
        // The camera may have been destroyed during the wait.
        if (!_camera.Exists())
            return;
        CameraFollow.SubscribeVCam(_camera);
        UpdateFarClipPlane();
    }

    /// <summary>
    /// A cancelled switch is an expected outcome and ends quietly; other exceptions still reach the
    /// returned task.
    /// </summary>
    private static async Task SwallowCancel(Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException) { }
    }

    /// <summary>Back to the follow camera at once, when the falling camera is the active one.</summary>
    private void ResetVCam()
    {
        if (!_camera.Exists() || CameraFollow.VCam != _camera)
            return;
        // The cut must be set first, or the return would use the slow blend left by the fall.
        CameraManager.OverrideBlend(0f, BlendStyle.Cut);
        CameraFollow.UnSubscribeVCam(_camera);
    }

    private void StaticBus_CharacterInFallingArea(EventDropper_CharacterInFallingArea e)
    {
        CancelTaskCameraFall();
        // Linked to Lifetime, so the wait ends on either that token or an explicit cancel.
        _cancellationTokenSource = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
        UpdateFarClipPlane();
        SwallowCancel(OverrideBlend(_cancellationTokenSource.Token)).Forget();
    }

    private void StaticBus_CharacterInGroundArea(EventDropper_CharacterInGroundArea e) => ResetVCam();

    private void StaticBus_CharacterInitialized(EventDropper_CharacterInitialized e)
    {
        if (!_camera.Exists() || CameraPivot.instance is not { } pivot)
            return;
        _camera.Follow = pivot.Transform;
        _camera.LookAt = pivot.Transform;
    }

    private void StaticBus_LevelConstructComplete(EventDropper_LevelConstructComplete e)
    {
        // Unlike ResetVCam, this does not ask which camera is active.
        CancelTaskCameraFall();
        CameraManager.OverrideBlend(0f, BlendStyle.Cut);
        CameraFollow.UnSubscribeVCam(_camera);
        _camera?.SceneObject.Hide();
    }

    /// <summary>
    /// Stops only a pending switch; a falling camera that is already active stays.
    /// </summary>
    private void StaticBus_LevelPassed(EventDropper_LevelPassed e) => CancelTaskCameraFall();

    private void StaticBus_CharacterRevive(EventCharacterRevive e) => ResetVCam();

    private void StaticBus_CheckpointUnlocked(EventCheckpointUnlocked e)
    {
        if (e.Checkpoint == 0)
            ResetVCam();
    }
}
