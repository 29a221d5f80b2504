namespace Game;

/// <summary>The stage-start countdown: "3", "2", "1" a second each, then "GO!" for half a second.</summary>
public sealed class Announcement_Coundown : MonoCached
{
    private const float NumberSeconds = 1f;
    private const float GoSeconds = 0.5f;
    private const string Go = "GO!";

    [Content]
    internal AnimationSequence? _animCountdown;

    [Content]
    internal AnimationSequence? _animEnd;

    [Content]
    internal Label? _txtCountdown;

    private bool _isDestroyed;

    protected override void OnDestroy() => _isDestroyed = true;

    /// <summary>Completes when the countdown is over, also when it is cut short; it never fails.</summary>
    public async Task Countdown()
    {
        try
        {
            SceneObject.Show();
            _animCountdown?.sequence.Complete();
            for (var i = 3; i >= 1; i--)
            {
                SetText(i.ToString(System.Globalization.CultureInfo.InvariantCulture));
                _animCountdown?.Restart();
                _animCountdown?.Play();
                await Wait.Seconds(NumberSeconds).OwnedBy(this);
            }
            if (!_isDestroyed)
            {
                SetText(Go);
                _animEnd?.Restart();
                _animEnd?.Play();
            }
            await Wait.Seconds(GoSeconds).OwnedBy(this);
            SceneObject.Hide();
        }
        catch (Exception)
        {
            // The countdown is over however it ends; whoever waits for it goes on.
        }
    }

    private void SetText(string text)
    {
        if (_txtCountdown.Exists())
            _txtCountdown.Text = text;
    }
}
