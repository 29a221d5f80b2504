namespace TolvikCommon;

/// <summary>Finds active scene objects by name.</summary>
internal static class SceneSearch
{
    public static SceneObject? Named(string name)
    {
        foreach (var transform in Scenes.FindAll<Transform>())
        {
            if (transform.SceneObject.Name == name)
                return transform.SceneObject;
        }
        return null;
    }
}
