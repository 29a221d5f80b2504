namespace Game;

/// <summary>Marks where a Dropper level's hole opens: the player starts facing it.</summary>
public sealed class Dropper_Hole : MonoCached;
