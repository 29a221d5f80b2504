namespace Game;

/// <summary>
/// Asks the player to rate the game at fixed points of progress: checkpoints 10 and 15, Dropper levels 10 and 15,
/// and a return home after the player put it off at stage 15. Once the player has rated, it removes itself.
/// </summary>
public sealed class RatingManager : Component
{
    private const int StageTen = 9; // index of the tenth checkpoint or level
    private const int StageFifteen = 14;
    private const int DropperWorld = 0; // the Dropper mode keeps one record

    protected override void OnCreate()
    {
        if (IsRatingComplete())
        {
            SceneObject.Destroy();
            return;
        }
        StaticBus<EventCheckpointPlayerUnlocked>.Subscribe(StaticBus_CheckpointPlayerUnlocked);
        StaticBus<EventHomeReturn>.Subscribe(StaticBus_HomeReturn);
        StaticBus<EventDropper_LevelLoadComplete>.Subscribe(StaticBus_LevelLoadComplete);
    }

    protected override void OnDestroy()
    {
        StaticBus<EventCheckpointPlayerUnlocked>.Unsubscribe(StaticBus_CheckpointPlayerUnlocked);
        StaticBus<EventHomeReturn>.Unsubscribe(StaticBus_HomeReturn);
        StaticBus<EventDropper_LevelLoadComplete>.Unsubscribe(StaticBus_LevelLoadComplete);
    }

    public static bool IsRatingComplete() => DataPlayer.RatingDone.value;

    public void StaticBus_CheckpointPlayerUnlocked(EventCheckpointPlayerUnlocked e)
    {
        if (
            RemovedWhenDone()
            || e.ID is not (StageTen or StageFifteen)
            || GameStatic.Minigame is not { } mode
        )
            return;
        GameStatic.RatingData = DataPlayer.GetRateData(mode.Type, DataPlayer.GetWorldIndex(mode.Type).value);
        Open();
    }

    /// <summary>The home scene replaces this one right after the post, so the prompt opens once it is there.</summary>
    public void StaticBus_HomeReturn(EventHomeReturn e)
    {
        if (!RemovedWhenDone() && GameStatic.RatingData is { IsSkipStage15: true })
            OpenInNextScene();
    }

    public void StaticBus_LevelLoadComplete(EventDropper_LevelLoadComplete e)
    {
        var index = DataDropper.Index.value;
        if (RemovedWhenDone() || index is not (StageTen or StageFifteen))
            return;
        var record = DataPlayer.GetRateData(MinigameType.Dropper, DropperWorld);
        GameStatic.RatingData = record;
        if (index == StageFifteen || !record.IsSkipStage10)
            Open();
    }

    private bool RemovedWhenDone()
    {
        if (!IsRatingComplete())
            return false;
        SceneObject.Destroy();
        return true;
    }

    private static void OpenInNextScene()
    {
        static void OnActiveChanged(Scene previous, Scene next)
        {
            Scenes.ActiveChanged -= OnActiveChanged;
            Open();
        }
        Scenes.ActiveChanged += OnActiveChanged;
    }

    /// <summary>
    /// Opens the prompt, unless it is open already: a player who rides on past the tenth checkpoint with the prompt
    /// still up would otherwise get a second one on top at the fifteenth.
    /// </summary>
    private static void Open()
    {
        if (Scenes.Find<RatingPopup>() is { IsDestroyed: false })
            return;
        if (FactoryPrefab.ratingPopup is { } template)
            PopupManager.Create(template);
    }
}
