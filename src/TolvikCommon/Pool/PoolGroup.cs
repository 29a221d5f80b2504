namespace TolvikCommon;

/// <summary>A named group of pooled kinds.</summary>
public sealed class PoolGroup
{
    public string Name { get; set; } = "";

    public int Id { get; set; }

    public List<PoolObject> ListPoolObject { get; set; } = [];
}
