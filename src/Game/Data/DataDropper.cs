/*
 * Keeps one level number in the saved block and hands out its live value object, starting at 0
 * when none was loaded.
 */
using System.Runtime.Serialization;

namespace Game;

/// <summary>The Dropper level the player is on.</summary>
[DataContract]
public sealed class DataDropper : CDataBlock<DataDropper>
{
    [DataMember]
    private CValue<int> _index = null!;

    public static CValue<int> Index => instance._index;

    protected override void Init()
    {
        base.Init();
        _index ??= new CValue<int>(0);
    }
}
