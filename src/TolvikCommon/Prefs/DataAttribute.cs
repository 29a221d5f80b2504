namespace TolvikCommon;

/// <summary>Names the preference under which a record type is stored.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class DataAttribute(string pref) : Attribute
{
    public string Pref { get; } = pref;
}
