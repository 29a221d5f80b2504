namespace Game;

/// <summary>The furthest checkpoint that a rider reached, and its revive there.</summary>
public sealed class CharacterCheckpoint : MonoCached
{
    private readonly CValue<int> _checkpoint = new(-1);

    public CValue<int> GetCheckpoint() => _checkpoint;

    /// <summary>Puts the rider at a checkpoint: its index becomes that one, and it stands on a random point of it.</summary>
    public void SetCheckpoint(int id)
    {
        GetCheckpoint().value = id;
        if (GlobalWorldCheckpoint.GetCheckpoint(id) is { } checkpoint)
            Transform.Position = checkpoint.GetRandomPosition();
    }

    public void LoadPosition() { }
}
