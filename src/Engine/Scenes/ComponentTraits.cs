using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>What the engine needs to know of a component type, worked out once.</summary>
internal sealed class ComponentTraits
{
    // Content may build templates off the main thread, as a loading screen does.
    private static readonly ConcurrentDictionary<Type, ComponentTraits> s_byType = [];

    private readonly int _overriddenHooks;

    private ComponentTraits(Type type)
    {
        Order = type.GetCustomAttribute<ExecutionOrderAttribute>()?.Order ?? 0;
        RunsWhilePaused = type.IsDefined(typeof(RunsWhilePausedAttribute));
        foreach (var method in type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic))
        {
            var isOverride =
                method.DeclaringType != typeof(Component)
                && method.GetBaseDefinition().DeclaringType == typeof(Component);
            if (isOverride && Enum.TryParse<Hook>(method.Name.AsSpan("On".Length), out var hook))
                _overriddenHooks |= 1 << (int)hook;
        }
    }

    public int Order { get; }
    public bool RunsWhilePaused { get; }

    public static ComponentTraits Of(Type type) =>
        s_byType.GetOrAdd(type, static type => new ComponentTraits(type));

    public bool Overrides(Hook hook) => (_overriddenHooks & 1 << (int)hook) != 0;
}
