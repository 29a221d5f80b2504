namespace Game;

/// <summary>Base of the kill zones and the moving platforms.</summary>
public abstract class Platform : MonoCached
{
    public static readonly string s_layer = "Block";
}
