namespace Game;

/// <summary>Marks the race tournament's own camera.</summary>
public sealed class CameraParkourRace : MonoCached;
