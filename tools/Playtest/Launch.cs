namespace Playtest;

/// <summary>Where a playtest begins: the game as it ships, on a data folder of its own.</summary>
public static class Launch
{
    /// <summary>
    /// The game as a player who has never played it sees it, headless, with a seeded random source, at a frame rate.
    /// </summary>
    public static GameSession Fresh(int seed = 1, float frameRate = 60f) => new(seed, frameRate, null);

    /// <summary>
    /// The same, with the remote switches that an operator set in the shipped JSON file beside the game, such as
    /// <c>{ "IsRewardButtonEnabled": false }</c>.
    /// </summary>
    public static GameSession FreshWithRemoteValues(
        string remoteValues,
        int seed = 1,
        float frameRate = 60f
    ) =>
        new(
            seed,
            frameRate,
            new Dictionary<string, string> { [Content.SplashScene.RemoteValuesFileName] = remoteValues }
        );

    /// <summary>
    /// The same, with files beside the game that an operator changed, by name: the SDK's settings
    /// (<c>TolvikConfig.json</c>) or the remote switches.
    /// </summary>
    public static GameSession FreshWithResources(
        IReadOnlyDictionary<string, string> files,
        int seed = 1,
        float frameRate = 60f
    ) => new(seed, frameRate, files);
}
