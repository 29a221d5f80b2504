namespace Engine;

/// <summary>A device's vibration motor.</summary>
public interface IHapticMotor
{
    void Play(HapticPreset preset);

    /// <summary>Amplitude and frequency run from 0 to 1. Answers false if the motor only knows presets.</summary>
    bool TryPlayConstant(float amplitude, float frequency, float seconds);
}
