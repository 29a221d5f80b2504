namespace TolvikCommon;

/// <summary>A kind of pooled copy: its id within the group, its template and how many are made up front.</summary>
public sealed class PoolObject
{
    public int Id { get; set; }

    public Template? Ob { get; set; }

    public int Amount { get; set; }
}
