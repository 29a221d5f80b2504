namespace Game;

/// <summary>The player asks to jump.</summary>
public sealed class EventCharacterJumpRequest : IEvent;
