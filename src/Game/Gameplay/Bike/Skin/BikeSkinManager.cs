namespace Game;

/// <summary>Spawns the bike skin of a rider.</summary>
public sealed class BikeSkinManager : MonoCached
{
    public void Init(int ID) { }

    public void Active() { }

    public void Deactive() { }
}
