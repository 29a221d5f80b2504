namespace Game;

/// <summary>Switches vibration on and off.</summary>
public sealed class SettingVibrationButton : SettingButton
{
    public override bool isOn
    {
        get => DataSettings.vibration.value;
        set => DataSettings.vibration.value = value;
    }
}
