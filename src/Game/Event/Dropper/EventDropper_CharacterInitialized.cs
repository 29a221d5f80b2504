namespace Game;

/// <summary>The Dropper rider is ready.</summary>
public sealed class EventDropper_CharacterInitialized : IEvent;
