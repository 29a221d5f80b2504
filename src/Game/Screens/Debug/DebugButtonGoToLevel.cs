namespace Game;

/// <summary>Reads a level number; no level mode takes it yet.</summary>
public sealed class DebugButtonGoToLevel : DebugButton
{
    [Content]
    internal InputField? _ipfLevel;

    /// <summary>The index that the field's number last read as.</summary>
    public int Level { get; private set; }

    public override void Button_OnClick() => Level = IndexOf(_ipfLevel);
}
