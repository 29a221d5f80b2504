namespace Game;

/// <summary>Literals shared by every mode: the home scene, tags, the obstacle layer and the reward messages.</summary>
public static class GameConstant
{
    public const string SceneHome = "Home";
    public const int SceneHomeIndex = 1;

    public const string TagCheckpoint = "Checkpoint";
    public const string TagSlide = "Slide";
    public const string TagCheckSnap = "CheckSnap";
    public const string TagPipe = "Pipe";
    public const string TagCollideStun = "CollideStun";
    public const string TagCollidePushed = "CollidePushed";

    public const string LayerObstacle = "Obstacle";

    public const string MsgRewardUnavailable = "Rewarded ad is not available at the moment.";
    public const string MsgWatchRewardFailed = "You didn’t finish watching the ad. No reward was granted.";
}
