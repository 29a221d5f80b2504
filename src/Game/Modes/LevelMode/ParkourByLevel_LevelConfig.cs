namespace Game;

/// <summary>One level of a level mode: its object, loaded on demand, and its sky.</summary>
public sealed class ParkourByLevel_LevelConfig : Asset
{
    public AssetReference? Reference;

    /// <summary>None for the game's default sky.</summary>
    public Sky? SkyboxMaterial;
}
