/*
 * Keeps one level number in the saved block, shared through a static property; Init creates it as
 * 0 only if absent.
 */
using System.Runtime.Serialization;

namespace Game;

/// <summary>The race level of the next race tournament.</summary>
[DataContract]
public sealed class DataPakourRace : CDataBlock<DataPakourRace>
{
    [DataMember]
    private CValue<int> _levelIndex = null!;

    public static CValue<int> LevelIndex => instance._levelIndex;

    protected override void Init()
    {
        base.Init();
        _levelIndex ??= new CValue<int>(0);
    }
}
