using System.Runtime.Serialization;

namespace Game;

/// <summary>Which character skins the player owns, by list position, and which one is worn.</summary>
[DataContract]
public sealed class DataCharacter : CDataBlock<DataCharacter>
{
    [DataMember]
    private Dictionary<int, CValue<bool>> _data = null!;

    /// <summary>The selected skin's ID.</summary>
    [DataMember]
    private CValue<int> _current = null!;

    public static CValue<int> Current => instance._current;

    /// <summary>
    /// Whether the skin is owned. The first ask decides it from the config at that list position (clamped): a
    /// free skin is owned, and stays so whatever the config later says.
    /// </summary>
    public static CValue<bool> Get(int ID)
    {
        var data = instance._data;
        if (!data.TryGetValue(ID, out var unlocked))
        {
            unlocked = new CValue<bool>(FactoryConfig.GetCharacter(ID).UnlockType == UnlockType.Free);
            data[ID] = unlocked;
        }
        return unlocked;
    }

    protected override void Init()
    {
        base.Init();
        _data ??= [];
        _current ??= new CValue<int>(0);
    }
}
