using Tolvik;

namespace Game;

/// <summary>Shows its object only while rewarded-ad buttons are switched on remotely.</summary>
public sealed class RemoteRewardButton : Component
{
    protected override void OnFirstFrame() => SceneObject.IsShown = RemoteConfig.CONFIG.IsRewardButtonEnabled;
}
