namespace Game;

/// <summary>The rider of every mode, with its checkpoints and its answers to the platforms.</summary>
public class Character : CharacterBase;
