namespace Game;

/// <summary>The world of the normal world mode has been built.</summary>
public sealed class EventParkourNormal_ConstructComplete : IEvent;
