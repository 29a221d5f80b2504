namespace Game;

/// <summary>
/// The active follow camera: its field of view that widens with speed, its far clip and binding, placing it behind
/// the player, and swapping in a mode's own camera.
/// </summary>
public sealed class CameraFollow : MonoSingleton<CameraFollow>
{
    private const float PlaceDistance = 10f; // metres behind the player
    private const float PlacePitch = 15f; // degrees down
    private const float ModeFarClip = 100f; // metres

    private static FreeLookCamera? s_defaultCam;

    [Content]
    internal FreeLookCamera? _vCam;

    [Content]
    internal float _offsetYOnRespawn = 2.5f; // metres

    [Content]
    internal float _defaultFOV = 60f; // degrees

    [Content]
    internal float _maxSpeedFOV = 70f; // degrees

    [Content]
    internal float _smoothDampDuration = 0.2f; // seconds

    private float _currentFOV = 60f;
    private float _fovVelocity;
    private readonly Action<Scene, Scene> _onSceneChanged;

    public CameraFollow() => _onSceneChanged = (_, _) => TakeDefaults();

    /// <summary>Raised with the camera that has become the active one.</summary>
    public static event Action<FreeLookCamera>? EventVCamChanged;

    /// <summary>The active camera; none while no follow camera is in the scene.</summary>
    public static FreeLookCamera? VCam
    {
        get => hasInstance ? instance!._vCam : null;
        set
        {
            if (hasInstance)
                instance!._vCam = value;
        }
    }

    protected override bool _dontDestroyOnLoad => false;

    protected override void OnCreate()
    {
        base.OnCreate();
        TakeDefaults();
        StaticBus<EventCameraFreeControl>.Subscribe(StaticBus_CameraFreeControl);
        StaticBus<EventCameraFollowControl>.Subscribe(StaticBus_CameraFollowControl);
        StaticBus<EventPlayerSpawned>.Subscribe(StaticBus_PlayerSpawned);
        StaticBus<EventCameraLookCheckpoint>.Subscribe(StaticBus_CameraLookCheckpoint);
        StaticBus<EventCameraLookPlayerForward>.Subscribe(StaticBus_CameraLookPlayerForward);
        StaticBus<EventCameraLookPlayer>.Subscribe(StaticBus_CameraLookPlayer);
        StaticBus<EventHomeModeSelected>.Subscribe(StaticBus_HomeModeSelected);
        if (MonoCallback.instance is { } hub)
            hub.eventActiveSceneChanged += _onSceneChanged;
    }

    protected override void OnFirstFrame()
    {
        ApplyFarClipPlane();
        if (_vCam.Exists())
            BindToPivot(_vCam);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        StaticBus<EventCameraFreeControl>.Unsubscribe(StaticBus_CameraFreeControl);
        StaticBus<EventCameraFollowControl>.Unsubscribe(StaticBus_CameraFollowControl);
        StaticBus<EventPlayerSpawned>.Unsubscribe(StaticBus_PlayerSpawned);
        StaticBus<EventCameraLookCheckpoint>.Unsubscribe(StaticBus_CameraLookCheckpoint);
        StaticBus<EventCameraLookPlayerForward>.Unsubscribe(StaticBus_CameraLookPlayerForward);
        StaticBus<EventCameraLookPlayer>.Unsubscribe(StaticBus_CameraLookPlayer);
        StaticBus<EventHomeModeSelected>.Unsubscribe(StaticBus_HomeModeSelected);
        if (MonoCallback.hasInstance)
            MonoCallback.instance!.eventActiveSceneChanged -= _onSceneChanged;
    }

    /// <summary>Widens the view with the player's speed, in the modes that lean on it.</summary>
    protected override void OnLateUpdate()
    {
        if (!_vCam.Exists())
            return;
        if (!_vCam.Follow.Exists())
            BindToPivot(_vCam);
        var player = GameStatic.MyChaz;
        if (!player.Exists() || !GameStatic.IsMinigameLeanFieldOfView())
            return;
        var speed = player.Bike is { } bike ? Maths.Clamp01(bike.Controller().SpeedRatio) : 0f;
        var target = Maths.Lerp(_defaultFOV, _maxSpeedFOV, speed);
        _currentFOV = Maths.Damp(_currentFOV, target, ref _fovVelocity, _smoothDampDuration, Time.Delta);
        _vCam.FieldOfView = _currentFOV;
    }

    /// <summary>Makes another camera the active one, such as a mode's own; the one before becomes the fallback.</summary>
    public static void SubscribeVCam(FreeLookCamera camera)
    {
        if (!hasInstance || instance!._vCam == camera)
            return;
        var follow = instance;
        s_defaultCam = follow._vCam;
        if (s_defaultCam.Exists())
            s_defaultCam.SceneObject.Hide();
        follow._vCam = camera;
        camera.SceneObject.Show();
        BindToPivot(camera);
        EventVCamChanged?.Invoke(camera);
    }

    /// <summary>Goes back to the fallback camera, when the given one is the active one.</summary>
    public static void UnSubscribeVCam(FreeLookCamera? camera)
    {
        if (!camera.Exists() || !hasInstance || instance!._vCam != camera || !s_defaultCam.Exists())
            return;
        var follow = instance;
        camera.SceneObject.Hide();
        follow._vCam = s_defaultCam;
        s_defaultCam.SceneObject.Show();
        BindToPivot(s_defaultCam);
        EventVCamChanged?.Invoke(s_defaultCam);
    }

    /// <summary>Places the camera behind the player, looking toward the next checkpoint, two frames from now.</summary>
    public void ResetCamera()
    {
        StopRoutines();
        StartRoutine(PlaceBehind(towardCheckpoint: true));
    }

    /// <summary>Places the camera behind the player along its facing, shifted by an offset, after this frame.</summary>
    public async Task LookForward(Vector3 offset)
    {
        await Wait.EndOfFrame.OwnedBy(this);
        StopRoutines();
        if (GameStatic.MyChaz is { } player && player.Exists())
        {
            var forward = player.Transform.Forward;
            Place(
                player.Position - PlaceDistance * forward + offset,
                GameUtils.DirectionToEulersYByXZ(forward)
            );
        }
    }

    public void ApplyFarClipPlane()
    {
        if (!_vCam.Exists())
            return;
        if (GameStatic.Minigame?.Type is null or MinigameType.ParkourNormal or MinigameType.ParkourRace)
            _vCam.FarClip = ModeFarClip;
    }

    private void TakeDefaults()
    {
        s_defaultCam = _vCam;
        _currentFOV = _defaultFOV;
    }

    /// <summary>
    /// The pivot is kept across scenes, so a scene's rig may bring one of its own that gives way to it; a camera
    /// that follows such a pivot, or nothing, follows the kept one.
    /// </summary>
    private static void BindToPivot(FreeLookCamera camera)
    {
        if (CameraPivot.instance is not { } pivot)
            return;
        if (IsStalePivot(camera.Follow, pivot))
            camera.Follow = pivot.Transform;
        if (IsStalePivot(camera.LookAt, pivot))
            camera.LookAt = pivot.Transform;
    }

    private static bool IsStalePivot(Transform? target, CameraPivot pivot) =>
        !target.Exists() || target.SceneObject.Get<CameraPivot>() is { } other && other != pivot;

    /// <summary>Two frames on, once the rider and the world stand where a spawn or a stage change put them.</summary>
    private IEnumerator<Wait> PlaceBehind(bool towardCheckpoint)
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        if (GameStatic.MyChaz is not { } player || !player.Exists())
            yield break;
        var way = towardCheckpoint
            ? GlobalWorldCheckpoint.DirectionToNextCheckpoint()
            : player.Transform.Forward;
        var yaw = towardCheckpoint ? GameUtils.DirectionToEulersYByXZ(way) : player.Transform.Angles.Y;
        Place(player.Position - PlaceDistance * way + new Vector3(0f, _offsetYOnRespawn, 0f), yaw);
    }

    private void Place(Vector3 position, float yaw)
    {
        if (_vCam.Exists())
            _vCam.ForcePosition(position, Quaternion.FromEuler(PlacePitch, yaw, 0f));
    }

    private void SetBinding(OrbitBinding binding)
    {
        if (!_vCam.Exists() || _vCam.Binding == binding)
            return;
        // Keeps the view where it is: a world-space heading is absolute, a follow heading is taken as a turn.
        var heading = _vCam.Follow.Exists()
            ? HeadingOf(_vCam.Transform.Position - _vCam.Follow.Position)
            : _vCam.Transform.Angles.Y;
        _vCam.Binding = binding;
        _vCam.XAxis.Value = binding == OrbitBinding.WorldSpace ? heading : 0f;
    }

    /// <summary>The heading, in degrees, at which a camera stands behind its target at an offset from it.</summary>
    private static float HeadingOf(Vector3 offset) => GameUtils.DirectionToEulersYByXZ(-offset);

    private void StaticBus_CameraFreeControl(EventCameraFreeControl e) => SetBinding(OrbitBinding.WorldSpace);

    private void StaticBus_CameraFollowControl(EventCameraFollowControl e) =>
        SetBinding(OrbitBinding.SimpleFollowWithWorldUp);

    private void StaticBus_PlayerSpawned(EventPlayerSpawned e)
    {
        if (GameStatic.Minigame is not { } mode || mode.Type == MinigameType.Dropper)
            return;
        if (mode.Type == MinigameType.ParkourRace && !ParkourRace_Static.Initialized.value)
            return;
        ResetCamera();
    }

    private void StaticBus_CameraLookCheckpoint(EventCameraLookCheckpoint e) => ResetCamera();

    private void StaticBus_CameraLookPlayerForward(EventCameraLookPlayerForward e) =>
        LookForward(e.Offset).Forget();

    private void StaticBus_CameraLookPlayer(EventCameraLookPlayer e)
    {
        StopRoutines();
        StartRoutine(PlaceBehind(towardCheckpoint: false));
    }

    private void StaticBus_HomeModeSelected(EventHomeModeSelected e) => ApplyFarClipPlane();
}
