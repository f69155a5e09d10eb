namespace Kavrin;

/// <summary>Wipes all saved records, in memory and on the device.</summary>
public static class KDataBlockHelper
{
    public static event Action? eventDelete;

    public static void ClearDeviceData()
    {
        eventDelete?.Invoke();
        KDataHelper.DeleteAllInDevice();
    }
}
