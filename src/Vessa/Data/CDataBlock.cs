using System.Runtime.Serialization;

namespace Vessa;

/// <summary>
/// One block of saved player data, read from its own file on first access and written whole at every pause and at
/// quit. A block's fields are <see cref="DataMemberAttribute"/>s; one missing from an older file reads as null, and
/// <see cref="Init"/> fills it with its default.
/// </summary>
[DataContract]
public abstract class CDataBlock<T>
    where T : CDataBlock<T>, new()
{
    private static T? s_instance;

    /// <summary>The file's name: the block type's full name, without extension.</summary>
    private static string FileName => typeof(T).FullName!;

    public static T instance
    {
        get
        {
            if (s_instance is not null)
                return s_instance;
            s_instance = CDataHelper.LoadFromDevice<T>(FileName) ?? new T();
            s_instance.Init();
            return s_instance;
        }
    }

    public static void Save() => CDataHelper.SaveToDevice(instance, FileName);

    /// <summary>Forgets the live block and deletes its file.</summary>
    public static void Delete()
    {
        s_instance = null;
        CDataHelper.DeleteInDevice(FileName);
    }

    /// <summary>Runs once for each block object that becomes the live one. Overrides call this first.</summary>
    protected virtual void Init()
    {
        // A block made during the quit notice finds no hub; it is still written by whoever asked for it.
        if (MonoCallback.instance is { } hub)
        {
            hub.eventApplicationPause += MonoCallback_ApplicationOnPause;
            hub.eventApplicationQuit += MonoCallback_ApplicationOnQuit;
        }
        CDataBlockHelper.eventDelete += LDataBlockHelper_EventDelete;
    }

    private void MonoCallback_ApplicationOnPause(bool paused)
    {
        if (paused)
            Save();
    }

    private void MonoCallback_ApplicationOnQuit() => Save();

    private void LDataBlockHelper_EventDelete() => s_instance = null;
}
