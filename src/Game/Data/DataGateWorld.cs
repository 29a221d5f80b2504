using System.Runtime.Serialization;

namespace Game;

/// <summary>Which gates of the normal world mode the player has unlocked, by gate ID.</summary>
[DataContract]
public sealed class DataGateWorld : CDataBlock<DataGateWorld>
{
    [DataMember]
    private Dictionary<int, CValue<bool>> _normals = null!;

    public static CValue<bool> GetNormal(int ID)
    {
        var normals = instance._normals;
        if (!normals.TryGetValue(ID, out var unlocked))
        {
            unlocked = new CValue<bool>(false);
            normals[ID] = unlocked;
        }
        return unlocked;
    }

    protected override void Init()
    {
        base.Init();
        _normals ??= [];
    }
}
