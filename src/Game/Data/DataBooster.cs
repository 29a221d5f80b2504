/*
 * Keeps one flag per pickup ID in the saved block, creating it as false on the first ask.
 */
using System.Runtime.Serialization;

namespace Game;

/// <summary>Which jetpack pickups of the worlds were taken, by the pickup's ID.</summary>
[DataContract]
public sealed class DataBooster : CDataBlock<DataBooster>
{
    [DataMember]
    private Dictionary<string, CValue<bool>> _jetpackReward = null!;

    public static CValue<bool> GetJetpackOnWorld(string id)
    {
        var taken = instance._jetpackReward;
        if (!taken.TryGetValue(id, out var flag))
        {
            flag = new CValue<bool>(false);
            // Stored so that later asks return this same object, and a value set on it is kept.
            taken[id] = flag;
        }
        return flag;
    }

    protected override void Init()
    {
        base.Init();
        _jetpackReward ??= [];
    }
}
