/*
 * Decides what the player sees through: whether the gameplay camera shows, how the brain blends
 * between cameras, how deep the main camera draws and when the speed lines appear. UpdateState is
 * the centre; it runs on the first frame, on each change of active scene and through
 * BackCameraBlend, and reads the current mode from GameStatic. The static methods let other code
 * steer the live instance and do nothing while there is none. Speed lines run apart from this,
 * driven by a start and an end event on the bus.
 */
namespace Game;

/// <summary>The camera brain's blend per mode, the gameplay camera's on and off, the speed lines and the main camera's depth.</summary>
public sealed class CameraManager : MonoSingleton<CameraManager>
{
    private const float FindBoxDepth = -5f;
    private const float DropperBlendTime = 0.75f; // seconds
    private const float DefaultBlendTime = 2f; // seconds
    private const float TimeTolerance = 1e-4f; // seconds, of summed frame times

    [Content]
    internal CameraBrain? _brain;

    [Content]
    internal SceneObject? _gameplayCam;

    [Content]
    internal SceneObject? _vfxSpeed;

    [Content]
    internal float _vfxSpeedMinTime = 0.2f; // seconds that the speed lines show at least

    /// <summary>
    /// Main camera's depth when this object was created, or 0 if there was no main camera.
    /// SetCameraRace puts it back after SetCameraFindBox has lowered it.
    /// </summary>
    private float _cachedDepth;
    private float _time; // unscaled seconds of the last speed-up start
    private Tween? _tweenSpeed;
    private readonly Action<Scene, Scene> _onSceneChanged;
    private readonly Action _onSpeedLinesDue;

    public CameraManager()
    {
        _onSceneChanged = OnActiveSceneChanged;
        // Posting the end event, not hiding the lines directly, sends the delayed end through
        // StaticBus_VfxSpeedUpEnd, where the time shown is checked again.
        _onSpeedLinesDue = () => StaticBus<EventVfxSpeedUpEnd>.Post(null!);
    }

    protected override bool _dontDestroyOnLoad => false;

    /// <summary>
    /// Lets the static methods use ?. and become no-ops when no manager is in the scene.
    /// </summary>
    private static CameraManager? Live => hasInstance ? instance : null;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (MonoCallback.instance is { } hub)
            hub.eventActiveSceneChanged += _onSceneChanged;
        StaticBus<EventParkourNormal_ConstructComplete>.Subscribe(StaticBus_ParkourNormal_ConstructComplete);
        StaticBus<EventParkourRace_LobbyClose>.Subscribe(StaticBus_ParkourRace_LobbyClose);
        StaticBus<EventVfxSpeedUpStart>.Subscribe(StaticBus_VfxSpeedUpStart);
        StaticBus<EventVfxSpeedUpEnd>.Subscribe(StaticBus_VfxSpeedUpEnd);
        _cachedDepth = Camera.Main?.Depth ?? 0f;
    }

    /// <summary>
    /// A scene change raised before OnCreate subscribed is not heard, so the first state is worked
    /// out here from the scene already active.
    /// </summary>
    protected override void OnFirstFrame() => UpdateState(Scenes.Active);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Drops a delayed end that is still waiting, so it does not post after this object is
        // gone.
        _tweenSpeed?.Kill();
        if (MonoCallback.hasInstance)
            MonoCallback.instance!.eventActiveSceneChanged -= _onSceneChanged;
        StaticBus<EventParkourNormal_ConstructComplete>.Unsubscribe(
            StaticBus_ParkourNormal_ConstructComplete
        );
        StaticBus<EventParkourRace_LobbyClose>.Unsubscribe(StaticBus_ParkourRace_LobbyClose);
        StaticBus<EventVfxSpeedUpStart>.Unsubscribe(StaticBus_VfxSpeedUpStart);
        StaticBus<EventVfxSpeedUpEnd>.Unsubscribe(StaticBus_VfxSpeedUpEnd);
    }

    /// <summary>
    /// Lasts only until UpdateState next sets a blend, on a scene change or through
    /// BackCameraBlend.
    /// </summary>
    public static void OverrideBlend(float time, BlendStyle style)
    {
        if (Live?._brain is { } brain && brain.Exists())
            brain.DefaultBlend = new CameraBlend(style, time);
    }

    /// <summary>The active scene's blend of its mode again.</summary>
    public static void BackCameraBlend() => Live?.UpdateState(Scenes.Active);

    public static void PlayMainCamera() => Live?.SetGameplayCamera(true);

    public static void StopMainCamera() => Live?.SetGameplayCamera(false);

    /// <summary>Puts the main camera below the others while the race looks for its players.</summary>
    public static void SetCameraFindBox() => SetMainDepth(FindBoxDepth);

    public static void SetCameraRace()
    {
        if (Live is { } manager)
            SetMainDepth(manager._cachedDepth);
    }

    /// <summary>Shows the gameplay camera in a mode's scene with the mode's blend, and hides it at home.</summary>
    public void UpdateState(Scene scene)
    {
        // Without a mode there is nothing to choose by, so camera and blend stay as they were.
        if (GameStatic.Minigame is not { } mode)
            return;
        if (scene.Name == GameConstant.SceneHome)
        {
            // Home leaves the brain's blend as it was; the next mode scene sets its own.
            SetGameplayCamera(false);
            return;
        }
        SetGameplayCamera(true);
        if (!_brain.Exists())
            return;
        _brain.DefaultBlend = mode.Type switch
        {
            MinigameType.Dropper => new CameraBlend(BlendStyle.EaseInOut, DropperBlendTime),
            MinigameType.ParkourRace => new CameraBlend(
                BlendStyle.Cut,
                FactoryParkourRace.CutSceneTransition
            ),
            _ => new CameraBlend(BlendStyle.EaseInOut, DefaultBlendTime),
        };
    }

    private static void SetMainDepth(float depth)
    {
        if (Camera.Main is { } main)
            main.Depth = depth;
    }

    private void SetGameplayCamera(bool isShown)
    {
        if (_gameplayCam.Exists())
            _gameplayCam.IsShown = isShown;
    }

    private void SetSpeedLines(bool isShown)
    {
        if (_vfxSpeed.Exists() && _vfxSpeed.IsShown != isShown)
            _vfxSpeed.IsShown = isShown;
    }

    private void OnActiveSceneChanged(Scene previous, Scene next)
    {
        // Lines started in the scene being left are hidden at once, whatever their least time.
        SetSpeedLines(false);
        UpdateState(next);
    }

    private void StaticBus_ParkourNormal_ConstructComplete(EventParkourNormal_ConstructComplete e) =>
        SetCameraRace();

    private void StaticBus_ParkourRace_LobbyClose(EventParkourRace_LobbyClose e) => SetCameraRace();

    private void StaticBus_VfxSpeedUpStart(EventVfxSpeedUpStart e)
    {
        _time = Time.Unscaled;
        // A waiting end belongs to the earlier boost; left alive, it could cut this one short.
        _tweenSpeed?.Kill();
        SetSpeedLines(true);
    }

    /// <summary>Holds the lines until they have shown for their least time, then hides them.</summary>
    private void StaticBus_VfxSpeedUpEnd(EventVfxSpeedUpEnd e)
    {
        var shown = Time.Unscaled - _time;
        // With a minimum of 0.2 s, a start at 10.00 and an end at 10.05 give 0.05 shown, so the
        // end is posted again 0.15 s later. That second pass may measure 0.19999 through rounding;
        // the tolerance lets it hide the lines instead of scheduling another tiny delay.
        if (shown < _vfxSpeedMinTime - TimeTolerance)
        {
            _tweenSpeed?.Kill();
            // Ignores the time scale because _time is unscaled too; on two different clocks a
            // slowed game would stretch the wait.
            _tweenSpeed = Tween
                .DelayedCall(_vfxSpeedMinTime - shown, _onSpeedLinesDue, ignoreTimeScale: true)
                .SetOwner(this);
            return;
        }
        SetSpeedLines(false);
    }
}
