using System.Reflection;

namespace TolvikCommon;

/// <summary>A message, named by the first <see cref="EventAttribute"/> of its type.</summary>
public class BaseEvent
{
    public BaseEvent()
    {
        if (GetType().GetCustomAttribute<EventAttribute>() is { } attribute)
            (MessageName, Log) = (attribute.MessageName, attribute.Log);
    }

    public string MessageName { get; set; } = "";

    public bool Log { get; set; }
}
