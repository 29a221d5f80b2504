using System.Runtime.Serialization;

namespace Game;

/// <summary>The player's sound, music and vibration settings.</summary>
[DataContract]
public sealed class DataSettings : CDataBlock<DataSettings>
{
    /// <summary>From 0 to 1; the settings toggle switches it between 1 and 0.</summary>
    [DataMember]
    private CValue<float> _soundVolume = null!;

    /// <summary>From 0 to 1, as the sound volume.</summary>
    [DataMember]
    private CValue<float> _musicVolume = null!;

    [DataMember]
    private CValue<bool> _vibration = null!;

    public static CValue<float> soundVolume => instance._soundVolume;
    public static CValue<float> musicVolume => instance._musicVolume;
    public static CValue<bool> vibration => instance._vibration;

    protected override void Init()
    {
        base.Init();
        _soundVolume ??= new CValue<float>(1f);
        _musicVolume ??= new CValue<float>(1f);
        _vibration ??= new CValue<bool>(true);
    }
}
