using PolyType;

namespace Kavrin;

/// <summary>
/// A saved record: one instance per class, loaded on first use and written when the app pauses or quits. A record class
/// is <c>[GenerateShape] partial</c> and marks the private fields that it saves with <c>[PropertyShape]</c>.
/// </summary>
public abstract class KDataBlock<T> where T : KDataBlock<T>, IShapeable<T>, new()
{
    private static T? s_instance;

    public static T instance
    {
        get
        {
            if (s_instance is null)
            {
                s_instance = KDataHelper.LoadFromDevice<T>(FileName) ?? new T();
                s_instance.Init();
            }
            return s_instance;
        }
    }

    private static string FileName => typeof(T).FullName!;

    public static void Save() => KDataHelper.SaveToDevice(instance, FileName);

    public static void Delete()
    {
        Forget();
        KDataHelper.DeleteInDevice(FileName);
    }

    /// <summary>
    /// Runs on a new and on a loaded record alike. An override calls this, then fills the fields that are still
    /// empty.
    /// </summary>
    protected virtual void Init()
    {
        if (MonoCallback.Instance is { } hub)
        {
            hub.EventApplicationPause += MonoCallback_EventApplicationPause;
            hub.EventApplicationQuit += Save;
        }
        KDataBlockHelper.eventDelete += Forget;
    }

    private static void MonoCallback_EventApplicationPause(bool isPaused)
    {
        if (isPaused)
            Save();
    }

    private static void Forget() => s_instance = null;
}
