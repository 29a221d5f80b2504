namespace Game;

/// <summary>A checkpoint platform of a world or level.</summary>
public class Checkpoint : MonoCached
{
    [Content]
    internal int _ID;

    public int ID
    {
        get => _ID;
        set => _ID = value;
    }

    public virtual Vector3 GetRandomPosition() => Transform.Position;
}
