namespace Game;

/// <summary>A booster has run out.</summary>
public sealed class EventBoosterComplete : IEvent
{
    public readonly BoosterType Type;

    public EventBoosterComplete(BoosterType type) => Type = type;
}
