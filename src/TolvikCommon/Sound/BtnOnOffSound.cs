namespace TolvikCommon;

/// <summary>A button that flips the chosen switches and shows whether the leading one is on.</summary>
public sealed class BtnOnOffSound : Component
{
    [Content]
    public bool Sound { get; set; }

    [Content]
    public bool Music { get; set; }

    [Content]
    public bool Vibration { get; set; }

    [Content]
    public SceneObject? BodyOn { get; set; }

    [Content]
    public SceneObject? BodyOff { get; set; }

    protected override void OnFirstFrame()
    {
        Get<Button>()?.Clicked.Add(Toggle);
        ShowState();
    }

    private void Toggle()
    {
        if (Sound)
            SoundManager.OnSound(!SoundManager.IsSoundOn);
        if (Music)
            SoundManager.OnMusic(!SoundManager.IsMusicOn);
        if (Vibration)
            SoundManager.OnVibration(!SoundManager.IsVibrationOn);
        ShowState();
    }

    /// <summary>Vibration leads music, and music leads sound.</summary>
    private void ShowState()
    {
        bool isOn;
        if (Vibration)
            isOn = SoundManager.IsVibrationOn;
        else if (Music)
            isOn = SoundManager.IsMusicOn;
        else if (Sound)
            isOn = SoundManager.IsSoundOn;
        else
            return;
        if (BodyOn is not null)
            BodyOn.IsShown = isOn;
        if (BodyOff is not null)
            BodyOff.IsShown = !isOn;
    }
}
