namespace TolvikCommon;

/// <summary>Names the message of an event type, or a message that a public method handles.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Method, AllowMultiple = true, Inherited = true)]
public sealed class EventAttribute(string messageName, bool log = false) : Attribute
{
    public string MessageName { get; } = messageName;

    public bool Log { get; } = log;
}
