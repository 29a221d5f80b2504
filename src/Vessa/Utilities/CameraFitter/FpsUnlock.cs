namespace Vessa;

/// <summary>Applies a target frame rate and a vertical-sync count at its first frame.</summary>
public class FpsUnlock : Component
{
    [Content]
    public int TargetFPS { get; set; } = 60;

    /// <summary>Display refreshes to a frame; 0 switches vertical sync off.</summary>
    [Content]
    public int VSyncCount { get; set; }

    protected override void OnFirstFrame() => UpdateSettings();

    public virtual void UpdateSettings()
    {
        Application.VerticalSync = VSyncCount;
        Application.TargetFrameRate = TargetFPS;
    }
}
