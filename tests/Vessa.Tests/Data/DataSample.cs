using System.Runtime.Serialization;

namespace Vessa.Tests;

/// <summary>A saved block as the game writes them.</summary>
[DataContract]
public sealed class DataSample : CDataBlock<DataSample>
{
    [DataMember]
    public CValue<int> coins = null!;

    [DataMember]
    public CValue<string> name = null!;

    [DataMember]
    public Dictionary<int, CValue<bool>> unlocked = null!;

    [DataMember]
    public CValue<Vector2> spot = null!;

    protected override void Init()
    {
        base.Init();
        coins ??= new CValue<int>(0);
        name ??= new CValue<string>("Player 123");
        unlocked ??= [];
        spot ??= new CValue<Vector2>(Vector2.One);
    }
}

/// <summary>The same block as an older build wrote it, before it had a name.</summary>
[DataContract]
public sealed class DataSampleBefore
{
    [DataMember]
    public CValue<int> coins = new(41);
}
