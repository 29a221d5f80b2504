namespace Engine;

/// <summary>Components with a lower order get each hook first. The default is 0.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ExecutionOrderAttribute(int order) : Attribute
{
    /// <summary>The order of the engine's own components, which are ready before the game's come to life.</summary>
    public const int BuiltIn = -10000;

    public int Order { get; } = order;
}
