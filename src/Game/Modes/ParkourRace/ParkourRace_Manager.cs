/*
 * Drives the tournament from loading to result, mostly by answering bus events. Init makes the
 * racers and then starts the HUD, the lobby and the first level side by side; ParkourRace_Static
 * carries the state they share, with Initialized telling the lobby that a level is in place. The
 * start button's event closes the lobby and runs the countdown, which starts the stage. A pre-end
 * event leads to EndStage, whose stage-end event starts the next level's load here and the
 * elimination in the lobby. The lobby then announces another stage, a win or a loss.
 */
namespace Game;

/// <summary>
/// Runs the race tournament: it loads the stage levels, starts the lobby, the racers and the HUD, runs each stage's
/// start and turns the racers' arrivals, the stage ends and the result into the next step.
/// </summary>
public sealed class ParkourRace_Manager : MonoSingleton<ParkourRace_Manager>
{
    private const float ResultDelay = 0.25f; // seconds between the result and its view
    private const float CountdownLead = 1f; // seconds between the lobby closing and the countdown

    [Content]
    internal ParkourRace_GUI_Lobby? _UIManager;

    [Content]
    internal ParkourRace_CharacterManager? _characterManager;

    [Content]
    internal ParkourRace_LevelConstructor? _levelConstructor;

    [Content]
    internal AssetReference? _viewGUI;

    [Content]
    internal AssetReference? _viewResultWin;

    [Content]
    internal AssetReference? _viewResultLose;

    [Content]
    internal AudioConfig? _sfxCountdown;

    /// <summary>
    /// Kept so that leaving the race in mid-countdown can stop the sound.
    /// </summary>
    private AudioScript? _asScript;
    private Tween? _tween;
    /// <summary>
    /// The level now in the scene; LoadTournamentAsync destroys it before it loads another.
    /// </summary>
    private SceneObject? _tournamentMap;
    /// <summary>
    /// Null until the HUD view has arrived, so its users have to allow for that.
    /// </summary>
    private ParkourRace_GUI? _gui;
    /// <summary>
    /// True whenever no stage is running, including before the first, so that a pre-end event
    /// outside a stage does nothing. The start of the countdown clears it.
    /// </summary>
    private bool _isStageOver = true;

    public ParkourRace_GUI? GUI => _gui;

    /// <summary>
    /// Searches the children if the assigned constructor is missing or gone, and keeps what it
    /// finds.
    /// </summary>
    public ParkourRace_LevelConstructor? LevelConstructor =>
        _levelConstructor.Exists()
            ? _levelConstructor
            : _levelConstructor = GetInChildren<ParkourRace_LevelConstructor>();

    /// <summary>
    /// The manager goes with its scene, so a reload begins with a new one.
    /// </summary>
    protected override bool _dontDestroyOnLoad => false;

    protected override void OnCreate()
    {
        base.OnCreate();
        GameStatic.Minigame = FactoryConfig.GetMinigame(MinigameType.ParkourRace);
        StaticBus<EventCheckpointUnlocked>.Subscribe(StaticBus_CheckpointUnlocked);
        StaticBus<EventParkourRace_TournamentStageEnd>.Subscribe(StaticBus_ParkourRace_TournamentStageEnd);
        StaticBus<EventParkourRace_PlayerWin>.Subscribe(StaticBus_ParkourRace_PlayerWin);
        StaticBus<EventParkourRace_PlayerLose>.Subscribe(StaticBus_ParkourRace_PlayerLose);
        StaticBus<EventParkourRace_LobbyConstructPostProcessing>.Subscribe(
            StaticBus_ParkourRace_LobbyConstructPostProcessing
        );
        StaticBus<EventParkourRace_LobbyConstructComplete>.Subscribe(
            StaticBus_ParkourRace_LobbyConstructComplete
        );
        StaticBus<EventParkourRace_TournamentPreStageEnd>.Subscribe(
            StaticBus_ParkourRace_TournamentPreStageEnd
        );
    }

    /// <summary>
    /// Waits for the first frame because the lobby posts its open event during this call, and
    /// listeners that subscribe in OnCreate have to be there by then.
    /// </summary>
    protected override void OnFirstFrame() => Init();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _tween?.Kill();
        _asScript.StopIfClip(_sfxCountdown);
        // The bus is static and outlives the scene; a handler left on it would still be called on
        // this destroyed object.
        StaticBus<EventCheckpointUnlocked>.Unsubscribe(StaticBus_CheckpointUnlocked);
        StaticBus<EventParkourRace_TournamentStageEnd>.Unsubscribe(StaticBus_ParkourRace_TournamentStageEnd);
        StaticBus<EventParkourRace_PlayerWin>.Unsubscribe(StaticBus_ParkourRace_PlayerWin);
        StaticBus<EventParkourRace_PlayerLose>.Unsubscribe(StaticBus_ParkourRace_PlayerLose);
        StaticBus<EventParkourRace_LobbyConstructPostProcessing>.Unsubscribe(
            StaticBus_ParkourRace_LobbyConstructPostProcessing
        );
        StaticBus<EventParkourRace_LobbyConstructComplete>.Unsubscribe(
            StaticBus_ParkourRace_LobbyConstructComplete
        );
        StaticBus<EventParkourRace_TournamentPreStageEnd>.Unsubscribe(
            StaticBus_ParkourRace_TournamentPreStageEnd
        );
        // However the race is left, the next mode gets a player who can ride: the race locks both while it runs.
        GameStatic.EnableJoystick.value = true;
        InputController.IsEnabled = true;
    }

    /// <summary>Starts a tournament: the field is made, and the HUD, the lobby and the first level load side by side.</summary>
    public void Init()
    {
        // The order matters. Clearing comes before anything writes to the shared state, and the
        // racers have to exist before the lobby starts, because it makes its boxes from the list
        // straight away.
        ParkourRace_Static.Clear();
        CameraManager.SetCameraFindBox();
        InitCharacteres();
        LoadViewGUI().Forget();
        _UIManager?.Init().Forget();
        LoadTournamentAsync(-1).Forget();
    }

    public void InitCharacteres()
    {
        if (_characterManager.Exists())
            ParkourRace_Static.Players = _characterManager.InitRawCharacters();
    }

    public void InitGUI() => _UIManager?.Init().Forget();

    public async Task LoadViewGUI()
    {
        // Stays false if there is no view to load or the race has gone before it arrives.
        ParkourRace_Static.GuiInitialized.value = false;
        if (_viewGUI is null)
            return;
        var view = await PushOwned(_viewGUI);
        if (view is null)
            return;
        _gui = view.GetInChildren<ParkourRace_GUI>(includeHidden: true);
        // Loaded early but kept out of sight until the lobby closes.
        _gui?.SceneObject.Hide();
        ParkourRace_Static.GuiInitialized.value = true;
    }

    /// <summary>Replaces the stage level with that of a stage; below 0, the current one.</summary>
    public async Task LoadTournamentAsync(int index)
    {
        // Lowered before the old level goes: checkpoint events are ignored from here on, and the
        // lobby waits until it is raised again.
        ParkourRace_Static.Initialized.value = false;
        // The joystick stays off until the countdown has run.
        GameStatic.EnableJoystick.value = false;
        if (_tournamentMap.Exists())
        {
            _tournamentMap.Destroy();
            // The frame in between gives the destroyed level time to go, so that its resources can
            // count as unused.
            await Wait.NextFrame.OwnedBy(this);
            Resources.UnloadUnused();
        }
        var stage = index < 0 ? ParkourRace_Static.TournamentIndex : index;
        SceneObject level;
        try
        {
            if (LevelConstructor is not { } constructor)
                throw new InvalidOperationException("The race has no level constructor.");
            level = await constructor.LoadLevelAsync(DataPakourRace.LevelIndex.value, stage).OwnedBy(this);
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            // Nothing can be raced without the level; the player goes back home rather than wait in the lobby.
            Log.Error($"The race's stage level {stage} could not be loaded", error);
            SceneLoaderHelper.Load(GameConstant.SceneHome);
            return;
        }
        _tournamentMap = level;
        // Raised last, when the shared level and the map field both hold the new level, because
        // the lobby moves on as soon as it sees this.
        ParkourRace_Static.Initialized.value = true;
    }

    public async Task LoadTournament()
    {
        CameraManager.SetCameraFindBox();
        // The lobby raises the index after this load, so during it the index still names the stage
        // just raced: after stage 0 this loads stage 1.
        await LoadTournamentAsync(ParkourRace_Static.TournamentIndex + 1);
    }

    public async Task StartCountdown()
    {
        // A tournament is counted and logged once, at its first stage.
        if (ParkourRace_Static.TournamentIndex == 0)
        {
            ParkourRace_Static.CountPlayRace++;
            LogHelper.ParkourRace_CountPlay(ParkourRace_Static.CountPlayRace);
            LogHelper.ParkourRace_Start(DataPakourRace.LevelIndex.value);
        }
        // Posted before the pause, so the panels that wait for it are already up when the counting
        // begins.
        StaticBus<EventParkourRace_CountdownStart>.Post(null!);
        await Wait.Seconds(CountdownLead).OwnedBy(this);
        _asScript = AudioManager.Play(_sfxCountdown, false);
        // Without a HUD there is nothing to count down, and the stage starts right after the
        // pause.
        if (GUI?.AnnouncementCountdown is { } countdown)
            await countdown.Countdown();
        // A countdown cut short by leaving the scene starts nothing in the next one.
        if (IsDestroyed)
            return;
        // Control is given back before the stage start is announced, so the racer can move from
        // the first moment of the stage.
        GameStatic.EnableJoystick.value = true;
        StaticBus<EventUnlockControl>.Post(null!);
        StaticBus<EventParkourRace_TournamentStageStart>.Post(null!);
    }

    public async Task Win()
    {
        // Logged before the index goes up, so the log names the level that was won.
        LogHelper.ParkourRace_Win(DataPakourRace.LevelIndex.value);
        // Raised before the first wait, so a player who leaves before the result view appears
        // keeps the progress. The view's reload then plays the next level.
        DataPakourRace.LevelIndex.value++;
        GameStatic.MyChaz?.SetEnabled(false);
        await Wait.Seconds(ResultDelay).OwnedBy(this);
        if (_viewResultWin is not null && await PushOwned(_viewResultWin) is { } view)
            view.Get<ResultWin>()
                ?.Construct(
                    AdsPlacement.ParkourRace_Win_Continue,
                    AdsPlacement.ParkourRace_Win_Home,
                    SceneLoaderHelper.Reload
                );
    }

    public async Task Lose()
    {
        // The level index is left alone, so the next race is on the same level.
        LogHelper.ParkourRace_Lose(DataPakourRace.LevelIndex.value);
        GameStatic.MyChaz?.SetEnabled(false);
        await Wait.Seconds(ResultDelay).OwnedBy(this);
        if (_viewResultLose is not null && await PushOwned(_viewResultLose) is { } view)
            view.Get<ResultLose>()
                ?.Construct(AdsPlacement.ParkourRace_Lose_Retry, AdsPlacement.ParkourRace_Lose_Home);
    }

    /// <summary>Pushes a view that belongs to this race: one that arrives after the race scene has gone goes too.</summary>
    private async Task<Vessa.View?> PushOwned(AssetReference asset)
    {
        // Not tied to this object's life, unlike the other waits: the push has to be followed to
        // its end, or nothing would remove a view that arrives late.
        var view = await ViewHelper.PushAsync(asset);
        if (view is null || !IsDestroyed)
            return view;
        view.SceneObject.Destroy();
        return null;
    }

    private void StaticBus_CheckpointUnlocked(EventCheckpointUnlocked e)
    {
        // Without a loaded level there is no finish to compare with.
        if (!ParkourRace_Static.Initialized.value || ParkourRace_Static.Level is not { } level)
            return;
        // The level numbers its checkpoints by position, so of 10 the finish has ID 9. Other
        // checkpoints are passed over.
        if (level.Checkpoints.Length == 0 || e.Checkpoint != level.Checkpoints[^1].ID)
            return;
        StaticBus<EventParkourRace_PlayerReachEnd>.Post(
            new EventParkourRace_PlayerReachEnd((e.Character as Character)!)
        );
    }

    private void StaticBus_ParkourRace_TournamentPreStageEnd(EventParkourRace_TournamentPreStageEnd e)
    {
        // An event that arrives after the stage is over must not lock the controls or start
        // another delay.
        if (_isStageOver)
            return;
        switch (e.State)
        {
            case ParkourRaceTournamentState.MyPlayerReachEnd:
                StaticBus<EventLockControl>.Post(null!);
                StaticBus<EventCharacterStopIn>.Post(
                    new EventCharacterStopIn(FactoryParkourRace.CutScenePlayerStopIn)
                );
                // The stage ends after twice the transition: at 0.5 seconds the bars slide for 0.5
                // and hold for 0.5. A delay already running is replaced.
                _tween?.Kill();
                _tween = Tween
                    .DelayedCall(2f * FactoryParkourRace.CutSceneTransition, EndStage)
                    .SetOwner(this);
                break;
            case ParkourRaceTournamentState.EndStage:
                // Ends the stage at once, even while the delay after the player's finish is still
                // running.
                EndStage();
                break;
        }
    }

    /// <summary>Ends the running stage, once whichever way asks first.</summary>
    private void EndStage()
    {
        // A delay left alive could fire during the next stage and end it too early.
        _tween?.Kill();
        _tween = null;
        if (_isStageOver)
            return;
        // Set before posting, so a listener that asks for the end again finds the stage over.
        _isStageOver = true;
        StaticBus<EventParkourRace_TournamentStageEnd>.Post(null!);
    }

    private void StaticBus_ParkourRace_TournamentStageEnd(EventParkourRace_TournamentStageEnd e)
    {
        _isStageOver = true;
        // With the tournament complete there is no further stage to load.
        if (ParkourRace_Static.IsTournamenCompleted)
            return;
        _characterManager?.DeactiveAll();
        // Stays locked through the lobby; StartCountdown unlocks it.
        StaticBus<EventLockControl>.Post(null!);
        // Runs alongside the lobby's elimination, which hides the loading time and waits for it at
        // its end.
        LoadTournament().Forget();
    }

    private void StaticBus_ParkourRace_PlayerWin(EventParkourRace_PlayerWin e) => Win().Forget();

    private void StaticBus_ParkourRace_PlayerLose(EventParkourRace_PlayerLose e) => Lose().Forget();

    private void StaticBus_ParkourRace_LobbyConstructPostProcessing(
        EventParkourRace_LobbyConstructPostProcessing e
    )
    {
        // The stage's state, the racers' checkpoints and the camera are set first; the ready event
        // comes last because it brings up the start button.
        ParkourRace_Static.NextStage();
        StaticBus<EventCharacterCheckpointReset>.Post(null!);
        StaticBus<EventCameraLookCheckpoint>.Post(null!);
        StaticBus<EventParkourRace_TournamentReadyToStart>.Post(null!);
    }

    private void StaticBus_ParkourRace_LobbyConstructComplete(EventParkourRace_LobbyConstructComplete e)
    {
        StaticBus<EventParkourRace_LobbyClose>.Post(null!);
        // From here on pre-end events count again.
        _isStageOver = false;
        // If the HUD has not arrived yet, the stage starts without it.
        _gui?.SceneObject.Show();
        StartCountdown().Forget();
    }
}
