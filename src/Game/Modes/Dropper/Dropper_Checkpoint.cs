namespace Game;

/// <summary>
/// A checkpoint of a Dropper level. It lights up for the player but does not move the revive point; the last one,
/// the landing, passes the level once.
/// </summary>
public sealed class Dropper_Checkpoint : Checkpoint
{
    [Content]
    internal bool _isLastCheckpoint;

    private bool _isLeveLPassed;

    public bool IsLastCheckpoint
    {
        get => _isLastCheckpoint;
        set => _isLastCheckpoint = value;
    }

    public bool IsLevelPassed => _isLeveLPassed;

    public override void OnCharacterEnter(Character character)
    {
        if (!_isLastCheckpoint)
        {
            Unlock(GameStatic.MyChaz, isNewCheckpoint: true);
            return;
        }
        if (_isLeveLPassed)
            return;
        _isLeveLPassed = true;
        Unlock(GameStatic.MyChaz, isNewCheckpoint: true);
        StaticBus<EventDropper_LevelPassed>.Post(null!);
    }
}
