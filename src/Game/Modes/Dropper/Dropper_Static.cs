namespace Game;

/// <summary>The Dropper mode's shared state: the level being played and whether the player is falling.</summary>
public static class Dropper_Static
{
    public static Dropper_Level? Level;

    public static readonly CValue<bool> IsFalling = new(false);

    public static void Clear() => IsFalling.value = false;
}
