namespace Game;

/// <summary>Marks the object of a skin model that content builds a skin around.</summary>
public sealed class CharacterSkinHelper : Component;
