namespace Game;

/// <summary>Deletes every preference and every saved block, then quits; the blocks in memory are dropped, not written back.</summary>
public sealed class DebugButtonClearData : DebugButton
{
    public override void Button_OnClick()
    {
        CDataBlockHelper.ClearDeviceData();
        Application.Quit();
    }
}
