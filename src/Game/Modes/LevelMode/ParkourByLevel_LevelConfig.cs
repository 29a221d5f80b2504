namespace Game;

/// <summary>One level of a level mode: its object, loaded on demand, and its sky.</summary>
public sealed class ParkourByLevel_LevelConfig : Asset
{
    [Content]
    internal AssetReference? _reference;

    /// <summary>None for the game's default sky.</summary>
    [Content]
    internal Sky? _skyboxMaterial;

    public AssetReference? Reference => _reference;
    public Sky? SkyboxMaterial => _skyboxMaterial;
}
