using System.Reflection;

namespace TolvikCommon;

/// <summary>A component whose public methods marked <see cref="EventAttribute"/> handle messages while it lives.</summary>
public abstract class EventComponent : Component
{
    private readonly List<string> _messageNames = [];

    protected override void OnCreate()
    {
        foreach (var method in GetType().GetMethods(BindingFlags.Public | BindingFlags.Instance))
        {
            foreach (var attribute in method.GetCustomAttributes<EventAttribute>(inherit: true))
            {
                EventManager.AddEvent(attribute.MessageName, this, method);
                _messageNames.Add(attribute.MessageName);
            }
        }
    }

    protected override void OnDestroy()
    {
        foreach (var name in _messageNames)
            EventManager.RemoveEvent(name, this);
        _messageNames.Clear();
    }

    public static void PushEvent(BaseEvent message) => EventManager.PushEvent(message);
}
