namespace Game;

/// <summary>The speed-up effect ends.</summary>
public sealed class EventVfxSpeedUpEnd : IEvent;
