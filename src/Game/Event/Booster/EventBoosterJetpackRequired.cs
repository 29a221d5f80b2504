namespace Game;

/// <summary>A jetpack pickup is asked for.</summary>
public sealed class EventBoosterJetpackRequired : IEvent
{
    public readonly string ID;

    public EventBoosterJetpackRequired(string iD) => ID = iD;
}
