namespace Game;

/// <summary>One character skin: pictures, template, how it is unlocked. Its shop name is its Name.</summary>
public sealed class CharacterConfig : Asset
{
    /// <summary>Also the skin's position in the character list.</summary>
    public int ID;

    public Sprite? Thumbnail;
    public Sprite? Avatar;
    public Template? Prefab;
    public UnlockType UnlockType;
}
