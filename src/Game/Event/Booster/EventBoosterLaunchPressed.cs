namespace Game;

/// <summary>The jetpack's launch button went down.</summary>
public sealed class EventBoosterLaunchPressed : IEvent;
