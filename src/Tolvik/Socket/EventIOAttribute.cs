namespace Tolvik;

/// <summary>The socket event name of a message type, or of a handler method whose parameter names none.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Method, Inherited = false)]
public sealed class EventIOAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
