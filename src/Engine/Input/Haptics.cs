namespace Engine;

/// <summary>Vibration. A desktop has no motor, so there it does nothing.</summary>
public static class Haptics
{
    public static IHapticMotor? Motor { get; set; }

    /// <summary>The switch for presets and patterns.</summary>
    public static bool IsEnabled { get; set; } = true;

    /// <summary>The switch for the plain <see cref="Vibrate"/>.</summary>
    public static bool IsVibrationEnabled { get; set; } = true;

    /// <summary>What a motor that cannot play a constant pattern plays instead.</summary>
    public static HapticPreset Fallback { get; set; }

    public static void Play(HapticPreset preset)
    {
        if (IsEnabled)
            Motor?.Play(preset);
    }

    public static void PlayConstant(float amplitude, float frequency, float seconds)
    {
        if (IsEnabled && Motor?.TryPlayConstant(amplitude, frequency, seconds) == false)
            Motor.Play(Fallback);
    }

    public static void Vibrate(HapticPreset strength)
    {
        if (IsVibrationEnabled)
            Motor?.Play(strength);
    }
}
