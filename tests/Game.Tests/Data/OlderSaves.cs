using System.Runtime.Serialization;

namespace Game.Tests;

/// <summary>The player block as an older build wrote it: only the name and the unlocked worlds.</summary>
[DataContract]
public sealed class DataPlayerBefore
{
    [DataMember(Name = "_playerName")]
    public CValue<string> PlayerName = new("Ada");

    [DataMember(Name = "_worldState")]
    public Dictionary<MinigameType, Dictionary<int, CValue<bool>>> WorldState = new()
    {
        [MinigameType.ParkourNormal] = new() { [0] = new(false), [3] = new(true) },
    };
}

/// <summary>The settings block before it had music and vibration.</summary>
[DataContract]
public sealed class DataSettingsBefore
{
    [DataMember(Name = "_soundVolume")]
    public CValue<float> SoundVolume = new(0f);
}
