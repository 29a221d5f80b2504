namespace Engine;

/// <summary>Keeps at most one of its toggles on, and, unless it allows none, exactly one.</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> _toggles = [];

    /// <summary>Whether clicking the toggle that is on may turn it off, leaving none on.</summary>
    [Content]
    public bool AllowsNone { get; set; }

    /// <summary>The toggle that is on, if any.</summary>
    public Toggle? Current => _toggles.Find(static toggle => toggle.IsOn);

    internal void Join(Toggle toggle)
    {
        if (_toggles.Contains(toggle))
            return;
        _toggles.Add(toggle);
        if (toggle.IsOn)
            TurnOthersOff(toggle);
        else if (!AllowsNone && Current is null)
            toggle.IsOn = true;
    }

    internal void Leave(Toggle toggle) => _toggles.Remove(toggle);

    internal void TurnOthersOff(Toggle keep)
    {
        foreach (var toggle in _toggles.ToArray())
        {
            if (toggle != keep)
                toggle.IsOn = false;
        }
    }
}
