namespace Game;

/// <summary>The point that the follow camera orbits and looks at, kept above the player.</summary>
public sealed class CameraPivot : MonoSingleton<CameraPivot>
{
    private static readonly Vector3 s_raceReset = new(0f, 2f, 0f);

    [Content]
    internal Vector3 _offset = new(0f, 1.5f, 0f); // metres above the rider, before its scale

    private readonly Action<bool> _onRaceInitialized;
    private readonly Action<Scene, Scene> _onSceneChanged;

    public CameraPivot()
    {
        _onRaceInitialized = _ => Transform.Position = s_raceReset;
        _onSceneChanged = (_, _) => Transform.Rotation = Quaternion.Identity;
    }

    public static void UpdateRotation(Quaternion rotation)
    {
        if (instance is { } pivot)
            pivot.Transform.Rotation = rotation;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ParkourRace_Static.Initialized.eventValueChanged += _onRaceInitialized;
        if (MonoCallback.instance is { } hub)
            hub.eventActiveSceneChanged += _onSceneChanged;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ParkourRace_Static.Initialized.eventValueChanged -= _onRaceInitialized;
        if (MonoCallback.hasInstance)
            MonoCallback.instance!.eventActiveSceneChanged -= _onSceneChanged;
    }

    /// <summary>Reads the player where it is drawn this frame: its body's pose between two physics steps.</summary>
    protected override void OnLateUpdate()
    {
        var player = GameStatic.MyChaz;
        if (!player.Exists() || GameStatic.Minigame is not { } mode)
            return;
        if (mode.Type == MinigameType.ParkourRace && !ParkourRace_Static.Initialized.value)
            return;
        Transform.Position = player.Position + _offset * player.Transform.LocalScale.Y;
    }
}
