namespace Game;

/// <summary>The player goes back to the home screen.</summary>
public sealed class EventHomeReturn : IEvent;
