namespace TolvikCommon;

/// <summary>Vibrates when its button is pressed.</summary>
public sealed class BtnVibration : Component
{
    protected override void OnFirstFrame() => Get<Button>()?.Clicked.Add(SoundManager.Vibrate);
}
