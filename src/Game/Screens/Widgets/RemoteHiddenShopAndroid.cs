using Tolvik;

namespace Game;

/// <summary>Shows its object only while the remote switch does not hide the shop.</summary>
public sealed class RemoteHiddenShopAndroid : Component
{
    protected override void OnFirstFrame() =>
        SceneObject.IsShown = !RemoteConfig.CONFIG.IsHiddenShopInAndroid;
}
