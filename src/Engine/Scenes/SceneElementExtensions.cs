using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>The test for references that may outlive their object.</summary>
public static class SceneElementExtensions
{
    /// <summary>Whether the reference is set and its object has not been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneElement? element) =>
        element is { IsDestroyed: false };
}
