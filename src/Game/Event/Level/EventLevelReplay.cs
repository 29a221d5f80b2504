namespace Game;

/// <summary>The player asks to play the level again.</summary>
public sealed class EventLevelReplay : IEvent;
