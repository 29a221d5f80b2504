/*
 * Turns the player's height between the level's first and last checkpoints into a fraction, shown
 * as a fill and a percentage. The level message picks the two checkpoints and writes the level
 * number; OnLateUpdate then recomputes the fraction, which stays 0 unless Dropper_Static.IsFalling
 * is set.
 */
using System.Globalization;
using System.Text;

namespace Game;

/// <summary>The Dropper HUD: the level's number, and how far of the drop the player has fallen.</summary>
public sealed class Dropper_GUI : MonoCached
{
    private static readonly CompositeFormat s_patternLevel = CompositeFormat.Parse("LEVEL {0}");

    [Content]
    internal Image? _imgFill;

    [Content]
    internal Label? _textProgress;

    [Content]
    internal Label? _textLevel;

    [Content]
    internal string _patternPercent = "PROGRESS: {0}%";

    /// <summary>
    /// Can outlive its level, which is destroyed on a reload, hence the Exists checks before use.
    /// </summary>
    private Checkpoint? _cpStart;
    private Checkpoint? _cpEnd;
    private float _dst; // metres dropped
    private float _totalDst; // metres from the start to the landing
    private float _progress; // 0 to 1

    /// <summary>0 to 1.</summary>
    public float Progress => _progress;

    protected override void OnCreate() =>
        StaticBus<EventDropper_LevelConstructComplete>.Subscribe(StaticBus_LevelConstructComplete);

    protected override void OnDestroy() =>
        StaticBus<EventDropper_LevelConstructComplete>.Unsubscribe(StaticBus_LevelConstructComplete);

    protected override void OnLateUpdate()
    {
        var player = GameStatic.MyChaz;
        if (player.Exists() && _cpStart.Exists() && _cpEnd.Exists() && Dropper_Static.IsFalling.value)
        {
            var top = _cpStart.Transform.Position.Y;
            _totalDst = MathF.Abs(top - _cpEnd.Transform.Position.Y);
            _dst = MathF.Max(top - player.Position.Y, 0f);
            // With the start at 100, the landing at 20 and the player at 60, this is 40 / 80 =
            // 0.5. A zero distance counts as done, avoiding a division by zero.
            _progress = _totalDst > 0f ? Maths.Clamp01(_dst / _totalDst) : 1f;
        }
        else
            _progress = 0f;
        if (_imgFill.Exists())
            _imgFill.FillAmount = _progress;
        // Rounded up, so 0.501 shows as 51.
        if (_textProgress.Exists())
            _textProgress.Text = string.Format(
                CultureInfo.InvariantCulture,
                _patternPercent,
                (int)MathF.Ceiling(_progress * 100f)
            );
    }

    private void StaticBus_LevelConstructComplete(EventDropper_LevelConstructComplete e)
    {
        // No level or an empty list clears both ends; a single checkpoint serves as both.
        var checkpoints = Dropper_Static.Level?.Checkpoints ?? [];
        (_cpStart, _cpEnd) = checkpoints.Length > 0 ? (checkpoints[0], checkpoints[^1]) : (null, null);
        if (_textLevel.Exists())
            _textLevel.Text = string.Format(
                CultureInfo.InvariantCulture,
                s_patternLevel,
                DataDropper.Index.value + 1
            );
    }
}
