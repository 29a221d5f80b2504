/*
 * Turns game events into haptics, so code that posts an event needs no haptic call of its own.
 * Creation sets the fallback preset and subscribes the handlers; destruction removes them. In
 * between, each post runs its handler, which plays the preset the event carries or pulses of fixed
 * strength.
 */
namespace Game;

/// <summary>The haptic answers to game events.</summary>
public sealed class GameVibration : MonoCached
{
    private const float CheckpointStrength = 0.08f; // amplitude and frequency, 0 to 1
    private const float CheckpointSeconds = 0.025f;
    private const float StunStrength = 0.11f;
    private const float StunSeconds = 0.035f;

    protected override void OnCreate()
    {
        Haptics.Fallback = HapticPreset.LightImpact;
        StaticBus<EventVibrationPreset>.Subscribe(StaticBus_VibrationPreset);
        StaticBus<EventCheckpointUnlocked>.Subscribe(StaticBus_CheckpointUnlocked);
        StaticBus<EventStageNextUnlockComplete>.Subscribe(StaticBus_StageNextUnlockComplete);
        StaticBus<EventCharacterStun>.Subscribe(StaticBus_CharacterStun);
    }

    /// <summary>
    /// Mirrors OnCreate handler for handler: the buses are static, so one left subscribed would go
    /// on playing after this component is gone.
    /// </summary>
    protected override void OnDestroy()
    {
        StaticBus<EventVibrationPreset>.Unsubscribe(StaticBus_VibrationPreset);
        StaticBus<EventCheckpointUnlocked>.Unsubscribe(StaticBus_CheckpointUnlocked);
        StaticBus<EventStageNextUnlockComplete>.Unsubscribe(StaticBus_StageNextUnlockComplete);
        StaticBus<EventCharacterStun>.Unsubscribe(StaticBus_CharacterStun);
    }

    private static void StaticBus_VibrationPreset(EventVibrationPreset e) => Haptics.Play(e.Preset);

    private static void StaticBus_CheckpointUnlocked(EventCheckpointUnlocked e)
    {
        // An unlock by a character other than the player gives no pulse.
        if (e.Character.IsPlayer)
            CheckpointPulse();
    }

    private static void StaticBus_StageNextUnlockComplete(EventStageNextUnlockComplete e) =>
        CheckpointPulse();

    /// <summary>
    /// Outweighs a checkpoint pulse: 0.11 for 35 ms against 0.08 for 25 ms, plus a preset.
    /// </summary>
    private static void StaticBus_CharacterStun(EventCharacterStun e)
    {
        Haptics.PlayConstant(StunStrength, StunStrength, StunSeconds);
        Haptics.Play(HapticPreset.SoftImpact);
    }

    private static void CheckpointPulse() =>
        Haptics.PlayConstant(CheckpointStrength, CheckpointStrength, CheckpointSeconds);
}
