/*
 * Carries the booster's type, fixed at construction, to whoever handles the event.
 */
namespace Game;

/// <summary>A booster starts.</summary>
public sealed class EventBoosterStart : IEvent
{
    public readonly BoosterType Type;

    public EventBoosterStart(BoosterType type) => Type = type;
}
