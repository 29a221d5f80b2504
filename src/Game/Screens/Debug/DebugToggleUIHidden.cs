namespace Game;

/// <summary>Marks the interface as hidden. Saved with the developer switches.</summary>
public sealed class DebugToggleUIHidden : DebugToggle
{
    public override bool isOn
    {
        get => DataMaster.uiHidden.value;
        set { DataMaster.uiHidden.value = value; }
    }
}
