namespace Game;

/// <summary>The Dropper rider is back on the ground.</summary>
public sealed class EventDropper_CharacterInGroundArea : IEvent;
