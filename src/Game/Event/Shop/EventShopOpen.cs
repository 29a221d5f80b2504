namespace Game;

/// <summary>The skin shop opens.</summary>
public sealed class EventShopOpen : IEvent;
