/*
 * Polls instead of listening for events: each late update, once a stage manager, the player and a
 * minigame exist, it copies the player's checkpoint into the bar and the label. The world's name
 * is written just once, on the first frame.
 */
namespace Game;

/// <summary>The world's name and the player's checkpoint progress, as a bar and as "PROGRESS: i/n".</summary>
public sealed class ParkourNormal_GUI_Progress : Component
{
    [Content]
    internal Image? _imgFill;

    [Content]
    internal Label? _textProgress;

    [Content]
    internal Label? _textWorld;

    [Content]
    internal string _patternCheckpoint = "PROGRESS: {0}/{1}";

    private int _currentIndex = -1;

    protected override void OnFirstFrame() => _textWorld?.Text = GlobalWorldCheckpoint.WorldName;

    protected override void OnLateUpdate()
    {
        if (StageManager.hasInstance && GameStatic.MyChaz.Exists() && GameStatic.Minigame is not null)
            UpdateProgressCheckpoint();
    }

    public void UpdateProgressCheckpoint()
    {
        if (GlobalWorldCheckpoint.PlayerCheckpoint() is not { } checkpoint)
            return;
        var index = Math.Max(checkpoint.ID, 0);
        var count = GlobalWorldCheckpoint.CheckpointCount;
        _currentIndex = index;
        // The index counts from zero and the display from one, so index 4 of 10 fills half the bar
        // and reads 5/10.
        _imgFill?.FillAmount = count > 0 ? (index + 1) / (float)count : 0f;
        _textProgress?.Text = string.Format(
            System.Globalization.CultureInfo.InvariantCulture,
            _patternCheckpoint,
            index + 1,
            count
        );
    }
}
