/*
 * Keeps four independent on/off switches in a saved block and exposes each as a live value object,
 * so a change made through a property lands in the block itself.
 */
using System.Runtime.Serialization;

namespace Game;

/// <summary>The developer switches of the debug panel.</summary>
[DataContract]
public sealed class DataMaster : CDataBlock<DataMaster>
{
    /// <summary>Only shown by the panel; no ad reads it.</summary>
    [DataMember]
    private CValue<bool> _adsRewardSkip = null!;

    [DataMember]
    private CValue<bool> _adsInterSkip = null!;

    [DataMember]
    private CValue<bool> _adsBannerSkip = null!;

    [DataMember]
    private CValue<bool> _uiHidden = null!;

    public static CValue<bool> adsRewardSkip => instance._adsRewardSkip;
    public static CValue<bool> adsInterSkip => instance._adsInterSkip;
    public static CValue<bool> adsBannerSkip => instance._adsBannerSkip;
    public static CValue<bool> uiHidden => instance._uiHidden;

    protected override void Init()
    {
        base.Init();
        // Only a switch that loading left null is created, as off; one already loaded keeps its
        // state, so this must not become a plain assignment.
        _uiHidden ??= new CValue<bool>(false);
        _adsRewardSkip ??= new CValue<bool>(false);
        _adsInterSkip ??= new CValue<bool>(false);
        _adsBannerSkip ??= new CValue<bool>(false);
    }
}
