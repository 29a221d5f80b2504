namespace Game;

/// <summary>
/// The scene manager of a world mode: it builds the saved world with its sky and HUD, answers a gate that asks for
/// another world, saves a skipped stage and shows the banner on deaths. A world mode has no end.
/// </summary>
public class ParkourManager : MonoSingleton<ParkourManager>
{
    /// <summary>The mode's HUD.</summary>
    [Content]
    internal Template? _viewGUI;

    private SceneObject? _gui;
    private bool _isCovering;

    public SceneObject? GUI => _gui;

    protected override bool _dontDestroyOnLoad => false;

    protected override void OnCreate()
    {
        base.OnCreate();
        StaticBus<EventWorldLoadRequire>.Subscribe(StaticBus_WorldLoadRequire);
        StaticBus<EventStageNext>.Subscribe(StaticBus_StageNext);
        StaticBus<EventCharacterDeath>.Subscribe(StaticBus_CharacterDeath);
        GameStatic.Minigame = GetMinigame();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Uncover();
        if (_gui.Exists())
            _gui.Destroy();
        StaticBus<EventWorldLoadRequire>.Unsubscribe(StaticBus_WorldLoadRequire);
        StaticBus<EventStageNext>.Unsubscribe(StaticBus_StageNext);
        StaticBus<EventCharacterDeath>.Unsubscribe(StaticBus_CharacterDeath);
        if (GetMinigame() is { } minigame)
            LogHelper.ExitMiniGame(minigame.Type);
    }

    protected override void OnFirstFrame()
    {
        AdsHelper.ShowBanner();
        Load();
    }

    /// <summary>The mode's card.</summary>
    public virtual MinigameConfig? GetMinigame() => null;

    /// <summary>The mode's saved current world.</summary>
    public virtual WorldConfig? GetWorld() => null;

    /// <summary>
    /// Lays the world, its sky and the HUD, then has the player and the bots made; runs on by itself. A world is built
    /// a stage a frame behind the loading curtain, so that no one frame holds all the work, and nothing of it shows,
    /// moves or collides before it is whole.
    /// </summary>
    public void Load() => LayAsync().Forget();

    private async Task LayAsync()
    {
        StaticBus<EventLockControl>.Post(null!);
        if (GetWorld() is not { } world)
        {
            Log.Error($"{GetType().Name}: the mode has no world to load.");
            return;
        }
        _isCovering = true;
        LoadingScreenHelper.Cover();
        try
        {
            GlobalWorldCheckpoint.Init(world.Type, world.WorldID, world.WorldName, world.NumCheckpoint);
            if (_viewGUI is not null && ViewContainer.instance is { } views)
                _gui = _viewGUI.Instantiate(views.Transform);
            if ((world.SkyBoxMaterial ?? FactoryConfig.DefaultSkyBoxMat) is { } sky)
                Sky.Current = sky;
            if (world.Prefab is { } prefab)
            {
                while (!prefab.BuildStage())
                    await Wait.NextFrame.OwnedBy(this);
                await Wait.NextFrame.OwnedBy(this);
                prefab.Instantiate();
            }
            // The riders come a frame after the world, onto ground that is already in the physics world.
            await Wait.NextFrame.OwnedBy(this);
            StaticBus<EventParkourNormal_ConstructComplete>.Post(null!);
            StaticBus<EventUnlockControl>.Post(null!);
        }
        finally
        {
            Uncover();
        }
    }

    private void Uncover()
    {
        if (!_isCovering)
            return;
        _isCovering = false;
        LoadingScreenHelper.Hide();
    }

    /// <summary>A gate asked for another world: it becomes the mode's current one and the scene builds it afresh.</summary>
    protected virtual void StaticBus_WorldLoadRequire(EventWorldLoadRequire e)
    {
        if (GameStatic.Minigame is not { } minigame)
            return;
        DataPlayer.GetWorldIndex(minigame.Type).value = e.Config.WorldID;
        SceneLoaderHelper.Reload();
    }

    /// <summary>A granted stage skip: the next checkpoint is saved as reached and every rider goes to its own.</summary>
    private void StaticBus_StageNext(EventStageNext e)
    {
        if (GlobalWorldCheckpoint.NextPlayerCheckpoint() is not { } next)
            return;
        DataPlayer
            .GetWorldCheckpoint(GlobalWorldCheckpoint.MinigameType, GlobalWorldCheckpoint.WorldID)
            .value = next.ID;
        StaticBus<EventStageNextUnlockComplete>.Post(null!);
    }

    private void StaticBus_CharacterDeath(EventCharacterDeath e) => AdsHelper.ShowBanner();
}
