namespace Game;

/// <summary>The settings applied once when the application starts: saved volumes and the vibration switch.</summary>
public static class GameLaunchSettings
{
    /// <summary>A start-up step; from then on every change of a saved setting reaches its channel.</summary>
    public static void Apply()
    {
        AudioManager.volumeMusic.value = DataSettings.musicVolume.value;
        AudioManager.volumeSound.value = DataSettings.soundVolume.value;
        DataSettings.musicVolume.eventValueChanged += volume => AudioManager.volumeMusic.value = volume;
        DataSettings.soundVolume.eventValueChanged += volume => AudioManager.volumeSound.value = volume;
        ApplyVibration(DataSettings.vibration.value);
        DataSettings.vibration.eventValueChanged += ApplyVibration;
    }

    private static void ApplyVibration(bool isOn) => Haptics.IsVibrationEnabled = Haptics.IsEnabled = isOn;
}
