namespace Game;

/// <summary>
/// The flow of the Dropper mode: it plays the level of the saved index while the next one waits loaded and hidden,
/// passes a level once at its landing, shows the win view and moves on to the next level behind the curtain.
/// </summary>
public sealed class Dropper_Manager : MonoCached
{
    private const float CurtainSeconds = 0.5f; // unscaled, the fade-in included
    private const string LevelCompletePlacement = "Minigame_Dropper_LevelComplete";

    [Content]
    internal Dropper_LevelConstructor? _constructor;

    /// <summary>The HUD view.</summary>
    [Content]
    internal AssetReference? _viewGUI;

    /// <summary>The win view, carrying a <see cref="ResultWin"/>.</summary>
    [Content]
    internal AssetReference? _viewWin;

    private Dropper_Level? _currentLevel;
    private Dropper_Level? _nextLevel;
    private Dropper_GUI? _gui;
    private Vessa.View? _viewResult;
    private bool _isCompleted;
    private Action? _nextLevelAction;

    protected override void OnCreate()
    {
        GameStatic.Minigame = FactoryConfig.GetMinigame(MinigameType.Dropper);
        StaticBus<EventDropper_CharacterInFallingArea>.Subscribe(StaticBus_CharacterInFallingArea);
        StaticBus<EventDropper_CharacterInGroundArea>.Subscribe(StaticBus_CharacterInGroundArea);
        StaticBus<EventDropper_LevelPassed>.Subscribe(StaticBus_LevelPassed);
        StaticBus<EventLevelReplay>.Subscribe(StaticBus_LevelReplay);
        StaticBus<EventStageNext>.Subscribe(StaticBus_StageNext);
        Load();
    }

    protected override void OnDestroy()
    {
        StaticBus<EventDropper_CharacterInFallingArea>.Unsubscribe(StaticBus_CharacterInFallingArea);
        StaticBus<EventDropper_CharacterInGroundArea>.Unsubscribe(StaticBus_CharacterInGroundArea);
        StaticBus<EventDropper_LevelPassed>.Unsubscribe(StaticBus_LevelPassed);
        StaticBus<EventLevelReplay>.Unsubscribe(StaticBus_LevelReplay);
        StaticBus<EventStageNext>.Unsubscribe(StaticBus_StageNext);
        Dropper_Static.Level = null;
    }

    /// <summary>Plays the level of the saved index; runs on by itself.</summary>
    public void Load() => LoadAsync(isReplay: false).Forget();

    /// <summary>Starts the step to the next level without waiting for it.</summary>
    public void NextLevel() => NextLevelTask().Forget();

    private async Task LoadAsync(bool isReplay)
    {
        Dropper_Static.Clear();
        await LoadViewGUI();
        await LoadLevel(isReplay);
        _isCompleted = false;
        StaticBus<EventDropper_LevelLoadComplete>.Post(null!);
    }

    private async Task LoadViewGUI()
    {
        if (_gui.Exists() || _viewGUI is null)
            return;
        try
        {
            var view = await ViewHelper.PushAsync(_viewGUI).OwnedBy(this);
            _gui = view?.Get<Dropper_GUI>();
        }
        catch (OperationCanceledException) { }
    }

    /// <summary>
    /// A replay builds the level of the same index afresh and keeps the next one waiting; otherwise the waiting one
    /// becomes current and the one after it is loaded.
    /// </summary>
    private async Task LoadLevel(bool isReplay)
    {
        if (_constructor is null)
        {
            Log.Error($"{SceneObject}: the Dropper manager has no level constructor.");
            return;
        }
        StaticBus<EventLockControl>.Post(null!);
        var index = DataDropper.Index.value;
        if (_nextLevel is null)
        {
            _currentLevel = await _constructor.LoadLevelAsync(index).OwnedBy(this);
            _nextLevel = await _constructor.LoadLevelAsync(index + 1).OwnedBy(this);
        }
        else
        {
            if (_currentLevel.Exists())
                _currentLevel.SceneObject.Destroy();
            if (isReplay)
                _currentLevel = await _constructor.LoadLevelAsync(index).OwnedBy(this);
            else
            {
                _currentLevel = _nextLevel;
                _nextLevel = await _constructor.LoadLevelAsync(index + 1).OwnedBy(this);
            }
        }
        Dropper_Static.Level = _currentLevel;
        _currentLevel.SceneObject.Show();
        StaticBus<EventDropper_LevelConstructComplete>.Post(null!);
        StaticBus<EventUnlockControl>.Post(null!);
        LogHelper.Dropper_Start(index);
    }

    private async Task TaskWin()
    {
        if (_viewWin is null)
            return;
        var view = await ViewHelper.PushAsync(_viewWin).OwnedBy(this);
        if (view is null)
            return;
        _viewResult = view;
        if (GameStatic.MyChaz.Exists())
            GameStatic.MyChaz.SceneObject.Hide();
        view.Get<ResultWin>()
            ?.Construct(
                AdsPlacement.Dropper_Win_ButtonContinue,
                AdsPlacement.Dropper_Win_Home,
                _nextLevelAction ??= NextLevel
            );
    }

    private async Task NextLevelTask()
    {
        LoadingScreenHelper.Show(CurtainSeconds);
        await Wait.Seconds(CFactory.sceneTransitionFadeInDuration).OwnedBy(this);
        if (_viewResult.Exists())
            _viewResult.Close();
        _viewResult = null;
        DataDropper.Index.value += 1;
        Load();
    }

    private void StaticBus_CharacterInFallingArea(EventDropper_CharacterInFallingArea e) =>
        Dropper_Static.IsFalling.value = true;

    private void StaticBus_CharacterInGroundArea(EventDropper_CharacterInGroundArea e) =>
        Dropper_Static.IsFalling.value = false;

    private void StaticBus_LevelPassed(EventDropper_LevelPassed e)
    {
        if (_isCompleted)
            return;
        _isCompleted = true;
        LogHelper.Dropper_Win(DataDropper.Index.value);
        AdsHelper.ShowInterstitial(LevelCompletePlacement);
        TaskWin().Forget();
    }

    /// <summary>The rewarded level skip.</summary>
    private void StaticBus_StageNext(EventStageNext e)
    {
        DataDropper.Index.value += 1;
        Load();
    }

    /// <summary>A result view's replay: the same level again.</summary>
    private void StaticBus_LevelReplay(EventLevelReplay e) => LoadAsync(isReplay: true).Forget();
}
