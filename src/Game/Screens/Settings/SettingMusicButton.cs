namespace Game;

/// <summary>Switches the music between full volume and silence.</summary>
public sealed class SettingMusicButton : SettingButton
{
    public override bool isOn
    {
        get => DataSettings.musicVolume.value > 0f;
        set => DataSettings.musicVolume.value = value ? 1f : 0f;
    }
}
