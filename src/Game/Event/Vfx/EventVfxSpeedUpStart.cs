namespace Game;

/// <summary>The speed-up effect starts.</summary>
public sealed class EventVfxSpeedUpStart : IEvent;
