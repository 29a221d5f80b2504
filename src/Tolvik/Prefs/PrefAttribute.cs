namespace Tolvik;

/// <summary>Names the storage of a record type kept by <see cref="BasePref{T}"/>, before enciphering.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class PrefAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
