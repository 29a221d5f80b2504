namespace Game;

/// <summary>One world of a world mode: its template, checkpoint count, icon and sky.</summary>
public sealed class WorldConfig : Asset
{
    public int WorldID;
    public string WorldName = "";
    public MinigameType Type;
    public int NumCheckpoint;
    public Template? Prefab;
    public Sprite? SmallIcon;
    public Sky? SkyBoxMaterial;

    /// <summary>Entering the world while it is locked needs a rewarded ad.</summary>
    public bool IsRewarded = true;
}
