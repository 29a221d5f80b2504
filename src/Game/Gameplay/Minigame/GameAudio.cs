/*
 * Stays subscribed to two static bus events from creation to destruction and answers both through
 * one shared method, without reading the events' data.
 */
namespace Game;

/// <summary>Plays the checkpoint sound when the player reaches a new checkpoint or skips a stage.</summary>
public sealed class GameAudio : MonoCached
{
    [Content]
    internal AudioConfig? _sfxCheckpointUnlock;

    protected override void OnCreate()
    {
        StaticBus<EventCheckpointPlayerUnlocked>.Subscribe(StaticBus_CheckpointPlayerUnlocked);
        StaticBus<EventStageNextUnlockComplete>.Subscribe(StaticBus_StageNextUnlockComplete);
    }

    protected override void OnDestroy()
    {
        StaticBus<EventCheckpointPlayerUnlocked>.Unsubscribe(StaticBus_CheckpointPlayerUnlocked);
        StaticBus<EventStageNextUnlockComplete>.Unsubscribe(StaticBus_StageNextUnlockComplete);
    }

    /// <summary>
    /// CharacterCheckpoint posts this only when the player's index rises: with 4 reached, entering
    /// 3 again stays silent, and so does a bot's progress.
    /// </summary>
    private void StaticBus_CheckpointPlayerUnlocked(EventCheckpointPlayerUnlocked e) => PlayUnlock();

    private void StaticBus_StageNextUnlockComplete(EventStageNextUnlockComplete e) => PlayUnlock();

    private void PlayUnlock() => AudioManager.Play(_sfxCheckpointUnlock, loop: false);
}
