namespace Game;

/// <summary>
/// The flow of a level mode: it loads the level of its index with the player and the bots, wins the level once at
/// its last checkpoint, raising the index, and shows the win view, whose continue loads the scene again.
/// </summary>
public class ParkourByLevel_Manager : MonoSingleton<ParkourByLevel_Manager>
{
    private const float WinDelay = 0.25f; // seconds of game time before the win view

    [Content]
    internal ParkourByLevel_CharacterManager? _characterManager;

    [Content]
    internal ParkourByLevel_LevelConstructor? _levelConstructor;

    /// <summary>The win view, carrying a <see cref="ResultWin"/>.</summary>
    [Content]
    internal AssetReference? _result;

    private SceneObject? _level;
    private int _levelIndex;
    private bool _isWon;

    protected override bool _dontDestroyOnLoad => false;

    /// <summary>The level to play.</summary>
    public virtual int LevelIndex
    {
        get => _levelIndex;
        set => _levelIndex = value;
    }

    public SceneObject? Level => _level;

    protected override void OnCreate()
    {
        base.OnCreate();
        StaticBus<EventStageNext>.Subscribe(StaticBus_StageNext);
        StaticBus<EventCharacterDeath>.Subscribe(StaticBus_CharacterDeath);
        StaticBus<EventCheckpointUnlockComplete>.Subscribe(StaticBus_CheckpointUnlockComplete);
        GameStatic.Minigame = GetMinigame();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        StaticBus<EventStageNext>.Unsubscribe(StaticBus_StageNext);
        StaticBus<EventCharacterDeath>.Unsubscribe(StaticBus_CharacterDeath);
        StaticBus<EventCheckpointUnlockComplete>.Unsubscribe(StaticBus_CheckpointUnlockComplete);
        TryLogExit();
    }

    protected override void OnFirstFrame()
    {
        AdsHelper.ShowBanner();
        Load();
    }

    /// <summary>The mode's card; none in the generic flow.</summary>
    public virtual MinigameConfig? GetMinigame() => null;

    public virtual AdsPlacement GetIntersContinue() => AdsPlacement.None;

    public virtual AdsPlacement GetIntersHome() => AdsPlacement.None;

    public virtual void LogResultWin()
    {
        if (GetMinigame() is { } minigame)
            LogHelper.Log_Win(minigame.Type, LevelIndex);
    }

    /// <summary>Lays the level of the index, then makes the player and the bots; runs on by itself.</summary>
    public virtual void Load() => LoadAsync().Forget();

    /// <summary>A granted stage skip moves the player one checkpoint on, for this visit only.</summary>
    protected virtual void StaticBus_StageNext(EventStageNext e)
    {
        GameStatic.PlayerMinigameCheckpoint().value += 1;
        StaticBus<EventStageNextUnlockComplete>.Post(null!);
    }

    protected virtual void StaticBus_CharacterDeath(EventCharacterDeath e) => AdsHelper.ShowBanner();

    /// <summary>At the last checkpoint the player wins, once; a bot there makes way for a fresh one.</summary>
    protected virtual void StaticBus_CheckpointUnlockComplete(EventCheckpointUnlockComplete e)
    {
        if (e.CheckpointIndex < GlobalWorldCheckpoint.CheckpointCount - 1)
            return;
        if (e.Character == GameStatic.MyChaz)
        {
            if (!_isWon)
                Win().Forget();
        }
        else
            StaticBus<EventAIRemove>.Post(new EventAIRemove(e.Character));
    }

    /// <summary>Logs the mode's exit; a flow without a mode has none to log.</summary>
    private void TryLogExit()
    {
        if (GetMinigame() is { } minigame)
            LogHelper.ExitMiniGame(minigame.Type);
    }

    private async Task LoadAsync()
    {
        if (_levelConstructor is null || GetMinigame() is not { } minigame)
        {
            Log.Error($"{GetType().Name}: the level mode has no level constructor or no mode.");
            return;
        }
        if (_level.Exists())
            _level.Destroy();
        _level = await _levelConstructor.LoadLevelAsync(LevelIndex).OwnedBy(this);
        GlobalWorldCheckpoint.Init(minigame.Type);
        GlobalWorldCheckpoint.WorldName = _level?.Name ?? "";
        _characterManager?.SpawnPlayer();
        _characterManager?.SpawnNpc();
    }

    private async Task Win()
    {
        _isWon = true;
        LogResultWin();
        LevelIndex += 1;
        GameStatic.MyChaz?.SetEnabled(false);
        await Wait.Seconds(WinDelay).OwnedBy(this);
        if (_result is null || await ViewHelper.PushAsync(_result).OwnedBy(this) is not { } view)
            return;
        view.Get<ResultWin>()?.Construct(GetIntersContinue(), GetIntersHome(), SceneLoaderHelper.Reload);
    }
}
