using System.Runtime.Serialization;

namespace Game;

/// <summary>Which bike skins the player owns, by skin ID, and which one rides.</summary>
[DataContract]
public sealed class DataBike : CDataBlock<DataBike>
{
    [DataMember]
    private Dictionary<int, CValue<bool>> _data = null!;

    /// <summary>The selected skin's ID.</summary>
    [DataMember]
    private CValue<int> _index = null!;

    public static CValue<int> Index => instance._index;

    /// <summary>
    /// Whether the skin is owned. The first ask decides it from the skin's config: a free skin is owned, and
    /// stays so whatever the config later says. An ID that no config has reads as not owned.
    /// </summary>
    public static CValue<bool> Get(int ID)
    {
        var data = instance._data;
        if (!data.TryGetValue(ID, out var unlocked))
        {
            unlocked = new CValue<bool>(FactoryBike.Get(ID)?.UnlockType == UnlockType.Free);
            data[ID] = unlocked;
        }
        return unlocked;
    }

    protected override void Init()
    {
        base.Init();
        _data ??= [];
        _index ??= new CValue<int>(0);
    }
}
