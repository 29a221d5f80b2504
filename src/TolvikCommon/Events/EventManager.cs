using System.Reflection;

namespace TolvikCommon;

/// <summary>Routes messages by name to the methods registered for them.</summary>
public static class EventManager
{
    private static readonly Dictionary<string, Type> s_eventTypes = [];
    private static readonly Dictionary<string, Dictionary<object, MethodInfo>> s_handlers = [];

    /// <summary>Message names of the game's event types.</summary>
    public static IReadOnlyDictionary<string, Type> EventTypes => s_eventTypes;

    /// <summary>Collects the event types of the game's own assemblies.</summary>
    public static void Init()
    {
        if (Assembly.GetEntryAssembly()?.GetName().Name is not { } mainName)
            return;
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
        {
            if (assembly.IsDynamic || assembly.FullName?.Contains(mainName, StringComparison.Ordinal) != true)
                continue;
            foreach (var type in assembly.GetTypes())
            {
                if (!type.IsSubclassOf(typeof(BaseEvent)))
                    continue;
                foreach (var attribute in type.GetCustomAttributes<EventAttribute>())
                    s_eventTypes[attribute.MessageName] = type;
            }
        }
    }

    public static void AddEvent(string name, object target, MethodInfo method)
    {
        if (!s_handlers.TryGetValue(name, out var handlers))
            s_handlers[name] = handlers = [];
        handlers[target] = method;
    }

    public static void RemoveEvent(string name, object target)
    {
        if (s_handlers.TryGetValue(name, out var handlers))
            handlers.Remove(target);
    }

    public static void PushEvent(BaseEvent message) => PushEvent(message.MessageName, message);

    /// <summary>Calls each handler of a name with the data as its arguments. Handlers may come and go meanwhile.</summary>
    public static void PushEvent(string name, params object?[] datas)
    {
        if (!s_handlers.TryGetValue(name, out var handlers) || handlers.Count == 0)
            return;
        foreach (var (target, method) in handlers.ToArray())
        {
            try
            {
                method.Invoke(target, datas);
            }
            catch (Exception error)
                when (error is TargetInvocationException or ArgumentException or TargetParameterCountException
                )
            {
                // One failing handler must not keep the message from the rest.
                Log.Error($"The handler {method.Name} of \"{name}\" failed", error.InnerException ?? error);
            }
        }
    }
}
