using System.Runtime.Serialization;

namespace Game;

/// <summary>Which tutorials the player has already seen.</summary>
[DataContract]
public sealed class DataTutorial : CDataBlock<DataTutorial>
{
    [DataMember]
    private CValue<bool> _normal = null!;

    /// <summary>The normal world mode's tutorial was shown.</summary>
    public static CValue<bool> Normal => instance._normal;

    protected override void Init()
    {
        base.Init();
        _normal ??= new CValue<bool>(false);
    }
}
