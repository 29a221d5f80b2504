namespace TolvikCommon;

/// <summary>The template that makes a resource singleton, and its place among its siblings.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ResourceAttribute(string name = "", int siblingIndex = 0) : Attribute
{
    /// <summary>The resources path of a <see cref="Template"/>; empty for the type's name.</summary>
    public string Name { get; } = name;

    public int SiblingIndex { get; } = siblingIndex;
}
