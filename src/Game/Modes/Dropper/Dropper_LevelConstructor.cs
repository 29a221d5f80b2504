namespace Game;

/// <summary>Loads Dropper levels under itself, each left inactive until the manager plays it.</summary>
public sealed class Dropper_LevelConstructor : MonoCached
{
    /// <summary>Makes the level of a position in the list (wrapped), prepared and hidden.</summary>
    public async Task<Dropper_Level> LoadLevelAsync(int index)
    {
        var instance = await FactoryDropper.Get(index).InstantiateAsync(transformCached);
        var level = instance.Require<Dropper_Level>();
        level.Init();
        instance.Hide();
        return level;
    }
}
