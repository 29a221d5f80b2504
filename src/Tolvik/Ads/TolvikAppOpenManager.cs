namespace Tolvik;

/// <summary>Offers an app-open ad when the app comes back to the foreground, and once a run when the first one has loaded.</summary>
public sealed class TolvikAppOpenManager : Component
{
    private static bool s_needShowAppOpenFirst = true;

    private bool _isPausedByAd;

    public static TolvikAppOpenManager? INSTANCE { get; private set; }

    protected override void OnCreate()
    {
        INSTANCE = this;
        SceneObject.KeepAcrossScenes();
    }

    protected override void OnDestroy()
    {
        if (INSTANCE == this)
            INSTANCE = null;
    }

    /// <summary>A full-screen ad pauses the app too; its end is no return to the foreground, so it opens no other ad.</summary>
    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
            _isPausedByAd = TolvikServices.Ads.IsShowingFullScreen;
        else if (!_isPausedByAd)
            TolvikAdsSdk.ShowAppOpen(null);
    }

    /// <summary>Used up by the first app-open load of the run, whatever the remote setting then says.</summary>
    public void CheckShowAppOpenFirst()
    {
        Log.Info("CheckShowAppOpenFirst");
        if (!s_needShowAppOpenFirst)
            return;
        s_needShowAppOpenFirst = false;
        if (RemoteConfig.IsShowAppOpenFirst())
            TolvikAdsSdk.ShowAppOpen(null);
    }
}
