namespace Game;

/// <summary>The Dropper rider entered a falling area.</summary>
public sealed class EventDropper_CharacterInFallingArea : IEvent;
