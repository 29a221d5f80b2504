namespace Engine;

/// <summary>Marks a field or auto-property that content sets. Only marked members reach a copy.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ContentAttribute : Attribute;
