/*
 * Holds an on/off state that clicks and code both change through one setter, which updates the
 * check graphic and raises the signal. Enabling joins the group and disabling leaves it, so the
 * group governs only enabled toggles.
 */
namespace Engine;

/// <summary>A switch that a click turns on and off; in a <see cref="ToggleGroup"/>, one of several choices.</summary>
public sealed class Toggle : Selectable, IPointerClick
{
    [Content]
    private bool _isOn;

    [Content]
    private ToggleGroup? _group;

    [Content]
    internal Signal<bool> _changed = new();

    /// <summary>Shown while it is on.</summary>
    [Content]
    public Graphic? Check { get; set; }

    public bool IsOn
    {
        get => _isOn;
        set => Set(value);
    }

    public ToggleGroup? Group
    {
        get => _group;
        set
        {
            if (value == _group)
                return;
            _group?.Leave(this);
            _group = value;
            // When not running, the join is left to OnEnable.
            if (IsRunning)
                _group?.Join(this);
        }
    }

    /// <summary>Raised with the new state whenever it changes.</summary>
    public Signal<bool> Changed => _changed;

    protected override void OnEnable()
    {
        // Joining comes first because the group may turn this toggle on; ShowCheck then also
        // covers a loaded state that never went through Set.
        _group?.Join(this);
        ShowCheck();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _group?.Leave(this);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!IsInteractable)
            return;
        if (_isOn && _group is { AllowsNone: false })
            return;
        Set(!_isOn);
    }

    private void Set(bool isOn)
    {
        if (isOn == _isOn)
            return;
        // Stored before the others are turned off, so their signals (false) come before this one's
        // (true).
        _isOn = isOn;
        if (isOn)
            _group?.TurnOthersOff(this);
        ShowCheck();
        _changed.Raise(isOn);
    }

    private void ShowCheck()
    {
        if (Check is not null)
            Check.Enabled = _isOn;
    }
}
