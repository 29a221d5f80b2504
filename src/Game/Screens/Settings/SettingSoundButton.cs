namespace Game;

/// <summary>Switches the sound effects between full volume and silence.</summary>
public sealed class SettingSoundButton : SettingButton
{
    public override bool isOn
    {
        get => DataSettings.soundVolume.value > 0f;
        set => DataSettings.soundVolume.value = value ? 1f : 0f;
    }
}
