namespace Game;

/// <summary>The skin shop closes.</summary>
public sealed class EventShopClose : IEvent;
