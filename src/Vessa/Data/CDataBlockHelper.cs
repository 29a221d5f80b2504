namespace Vessa;

/// <summary>The clear-all of the saved blocks.</summary>
public static class CDataBlockHelper
{
    /// <summary>Makes every block that was read forget its object.</summary>
    public static event Action? eventDelete;

    /// <summary>Forgets every block, then deletes every preference and every block file.</summary>
    public static void ClearDeviceData()
    {
        eventDelete?.Invoke();
        CDataHelper.DeleteAllInDevice();
    }
}
