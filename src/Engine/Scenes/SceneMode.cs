namespace Engine;

/// <summary>Whether a loaded scene replaces the running one or joins it.</summary>
public enum SceneMode
{
    Single,
    Additive,
}
