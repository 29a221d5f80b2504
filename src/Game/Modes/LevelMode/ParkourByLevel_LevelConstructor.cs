namespace Game;

/// <summary>Loads a level mode's level of an index, wrapped round its list, under itself, and puts up its sky.</summary>
public sealed class ParkourByLevel_LevelConstructor : MonoCached
{
    [Content]
    internal List<ParkourByLevel_LevelConfig> _levels = [];

    public int Count => _levels.Count;

    public async Task<SceneObject?> LoadLevelAsync(int index)
    {
        if (_levels.Count == 0 || _levels.GetLoop(index) is not { Reference: { } reference } config)
        {
            Log.Error($"{SceneObject}: there is no level {index} to load.");
            return null;
        }
        var level = await reference.InstantiateAsync(transformCached);
        if ((config.SkyboxMaterial ?? FactoryConfig.DefaultSkyBoxMat) is { } sky)
            Sky.Current = sky;
        return level;
    }
}
