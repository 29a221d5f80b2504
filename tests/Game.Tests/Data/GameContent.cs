/*
 * Builds minimal skins and worlds for tests and registers assets under a path made from their
 * type.
 */
namespace Game.Tests;

/// <summary>Registers small settings assets the way content does.</summary>
internal static class GameContent
{
    /// <summary>
    /// T comes from the argument's static type, so an asset passed as its base type would be
    /// registered under the base's name.
    /// </summary>
    public static void Register<T>(T asset)
        where T : Asset =>
        Resources.Register($"ScriptableObjectSingletons/{typeof(T).FullName}", () => asset);

    public static CharacterConfig Character(int id, UnlockType unlock) =>
        new()
        {
            Name = $"Rider {id}",
            ID = id,
            UnlockType = unlock,
        };

    public static BikeConfig Bike(int id, UnlockType unlock) =>
        new()
        {
            Name = $"Bike {id}",
            ID = id,
            UnlockType = unlock,
        };

    public static WorldConfig World(int id) => new() { WorldID = id, WorldName = $"World {id}" };
}
