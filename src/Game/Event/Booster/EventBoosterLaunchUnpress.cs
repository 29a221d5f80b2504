namespace Game;

/// <summary>The jetpack's launch button came up.</summary>
public sealed class EventBoosterLaunchUnpress : IEvent;
