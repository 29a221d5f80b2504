namespace Engine;

/// <summary>A template that is loaded on demand and can be unloaded once nobody holds it.</summary>
public sealed class AssetReference : Asset
{
    private static readonly HashSet<AssetReference> s_loaded = [];

    private readonly Template _template;

    public AssetReference(Template template) => (_template, Name) = (template, template.Name);

    /// <summary>Loads that have not been released yet.</summary>
    public int Holders { get; private set; }

    /// <summary>
    /// Loads the template from the next frame on, a stage a frame when it is built in stages. The caller must
    /// <see cref="Release"/> it.
    /// </summary>
    public async Task<Template> LoadAsync(CancellationToken cancellation)
    {
        do await Wait.NextFrame.OwnedBy(cancellation);
        while (!_template.BuildStage());
        s_loaded.Add(this);
        Holders++;
        return _template;
    }

    public void Release() => Holders = Math.Max(Holders - 1, 0);

    /// <summary>Loads the template and copies it under a parent. The caller resumes before the copy's first frame.</summary>
    public async Task<SceneObject> InstantiateAsync(Transform parent)
    {
        var template = await LoadAsync(parent.Lifetime);
        try
        {
            return template.Instantiate(parent);
        }
        finally
        {
            Release();
        }
    }

    internal static void UnloadUnheld()
    {
        foreach (var reference in s_loaded.Where(loaded => loaded.Holders == 0).ToList())
        {
            reference._template.Unload();
            s_loaded.Remove(reference);
        }
    }
}
