namespace TolvikCommon;

/// <summary>Plays a sound when its button is pressed.</summary>
public sealed class BtnSound : Component
{
    [Content]
    public string SoundName { get; set; } = "Click";

    protected override void OnFirstFrame() => Get<Button>()?.Clicked.Add(Play);

    private void Play() => SoundManager.Play(SoundName);
}
