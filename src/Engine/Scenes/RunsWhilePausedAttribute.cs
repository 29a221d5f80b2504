namespace Engine;

/// <summary>The component keeps getting its per-frame hooks while the application is paused.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RunsWhilePausedAttribute : Attribute;
