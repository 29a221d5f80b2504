namespace Vessa;

/// <summary>Questions about the active scene.</summary>
public static class SceneHelper
{
    /// <summary>Whether the active scene has exactly this name, letter case included.</summary>
    public static bool IsScene(string name) =>
        string.Equals(Scenes.Active.Name, name, StringComparison.Ordinal);
}
