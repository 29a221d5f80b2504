namespace Game;

/// <summary>One gate into a world, and how it is unlocked.</summary>
public sealed class GateConfig : Asset
{
    /// <summary>The key of the gate's saved unlocked flag.</summary>
    public int ID;

    public MinigameType Mode;
    public WorldConfig? World;
    public UnlockType UnlockType = UnlockType.Reward;
}
