/*
 * Plays the losing sound and wires both buttons on the first frame; each button requests an
 * interstitial under its own placement, then asks for a scene change without using any result of
 * the ad call.
 */
namespace Game;

/// <summary>The result of a lost run: try again, or go home.</summary>
public sealed class ResultLose : MonoCached
{
    [Content]
    internal Button? _btnRetry;

    [Content]
    internal Button? _btnHome;

    [Content]
    internal Image? _imgCharacter;

    [Content]
    internal AudioConfig? _sfxLose;

    private Vessa.View? _view;
    private AdsPlacement _adsPlacementRetry;
    private AdsPlacement _adsPlacementHome;
    private AudioScript? _asScript;

    /// <summary>
    /// Call this before a button can be clicked: the handlers read the placements at the click.
    /// </summary>
    public void Construct(AdsPlacement adsPlacementRetry, AdsPlacement adsPlacementHome) =>
        (_adsPlacementRetry, _adsPlacementHome) = (adsPlacementRetry, adsPlacementHome);

    protected override void OnFirstFrame()
    {
        _asScript = AudioManager.Play(_sfxLose, false);
        _view = Get<Vessa.View>();
        _btnRetry?.Clicked.Add(OnRetry);
        _btnHome?.Clicked.Add(OnHome);
        ResultThumbnail.Show(_imgCharacter);
    }

    /// <summary>
    /// Cuts the sound short when the view goes, but only while the source still plays a clip of
    /// that name; a source since reused for another sound is left alone.
    /// </summary>
    protected override void OnDestroy()
    {
        // A one-shot that has ended is back in its pool already, still holding the clip.
        if (
            _asScript.Exists()
            && _sfxLose?.clip is { } clip
            && _asScript.audioSource.IsPlaying
            && _asScript.audioSource.Clip?.Name == clip.Name
        )
            _asScript.Stop();
    }

    private void OnRetry()
    {
        AdsHelper.ShowInterstitial(_adsPlacementRetry);
        SceneLoaderHelper.Reload();
    }

    private void OnHome()
    {
        AdsHelper.ShowInterstitial(_adsPlacementHome);
        SceneLoaderHelper.Load(GameConstant.SceneHome);
    }
}
