namespace Engine;

/// <summary>What the engine needs to launch a game.</summary>
/// <param name="Scenes">By index; the first is loaded at launch.</param>
public sealed record GameDefinition(string Title, IReadOnlyList<Scene> Scenes)
{
    public string Version { get; init; } = "1.0";
    public string Identifier { get; init; } = "";

    /// <summary>Runs before the first scene is built: the place to register resources and set up physics.</summary>
    public Action? Prepare { get; init; }

    /// <summary>Run once, after the first scene's components have come to life and before their first frame.</summary>
    public IReadOnlyList<Action> StartUpSteps { get; init; } = [];
}
