namespace Engine;

/// <summary>Marks a field or auto-property that content sets. Only marked members reach a copy.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ContentAttribute : Attribute;

/// <summary>Components with a lower order get each hook first. The default is 0.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ExecutionOrderAttribute(int order) : Attribute
{
    /// <summary>The order of the engine's own components, which are ready before the game's come to life.</summary>
    public const int BuiltIn = -10000;

    public int Order { get; } = order;
}

/// <summary>The component keeps getting its per-frame hooks while the application is paused.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RunsWhilePausedAttribute : Attribute;
