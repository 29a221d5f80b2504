namespace Engine;

/// <summary>Content that lives outside scenes. Copies of an object share its assets.</summary>
public abstract class Asset
{
    public string Name { get; init; } = "";

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;
}
