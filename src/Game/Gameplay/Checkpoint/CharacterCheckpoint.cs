namespace Game;

/// <summary>The furthest checkpoint that a rider reached, and its revive there.</summary>
public sealed class CharacterCheckpoint : MonoCached
{
    private readonly CValue<int> _checkpoint = new(-1);

    public CValue<int> GetCheckpoint() => _checkpoint;

    public void LoadPosition() { }
}
