using System.Globalization;

namespace TolvikCommon;

/// <summary>Counts a label down, in whole seconds, from one number to another, then calls back.</summary>
public sealed class TextCountDown : Component
{
    [Content]
    public Label? Text { get; set; }

    [Content]
    public Label? RichText { get; set; }

    private float _time;
    private float _to;
    private bool _isRunning;
    private Action? _action;
    private int? _shown;

    public float TimeLeft => _time;

    public void StartCountDown(float from, float to, Action? action)
    {
        (_time, _to, _action, _isRunning) = (from, to, action, true);
    }

    protected override void OnUpdate()
    {
        if (_isRunning)
        {
            _time -= Time.Delta;
            if (_time < _to)
            {
                _time = _to;
                // Stopped first, so that the callback may start another count.
                _isRunning = false;
                _action?.Invoke();
            }
        }
        Show();
    }

    /// <summary>Writes the label only when the whole number changes, so a steady count costs nothing.</summary>
    private void Show()
    {
        var whole = (int)MathF.Truncate(_time);
        if (_shown == whole)
            return;
        _shown = whole;
        var text = whole.ToString(CultureInfo.InvariantCulture);
        if (Text is not null)
            Text.Text = text;
        if (RichText is not null)
            RichText.Text = text;
    }
}
