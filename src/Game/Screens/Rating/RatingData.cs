using System.Runtime.Serialization;

namespace Game;

/// <summary>What the rating prompt has done in one world of one mode. Kept in the saved progress.</summary>
[DataContract]
public sealed class RatingData
{
    [DataMember]
    public bool IsSkipStage10;

    [DataMember]
    public bool IsSkipStage15;

    [DataMember]
    public bool IsShowRateAtHome;
}
