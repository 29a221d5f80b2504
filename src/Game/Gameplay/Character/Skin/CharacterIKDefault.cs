namespace Game;

/// <summary>Marks a skin that keeps its animated pose with no IK of its own.</summary>
public sealed class CharacterIKDefault : Component;
