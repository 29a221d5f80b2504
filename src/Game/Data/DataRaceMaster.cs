/*
 * Keeps one level number in the saved block; callers read and change the same object, which Init
 * creates only when missing.
 */
using System.Runtime.Serialization;

namespace Game;

/// <summary>The RaceMaster level the player is on.</summary>
[DataContract]
public sealed class DataRaceMaster : CDataBlock<DataRaceMaster>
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
