namespace Game;

/// <summary>A haptic answer is to be played.</summary>
public sealed class EventVibrationPreset : IEvent
{
    public readonly HapticPreset Preset;

    public EventVibrationPreset(HapticPreset preset) => Preset = preset;
}
