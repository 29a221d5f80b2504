namespace Game;

/// <summary>A rider, the player's or a bot's: its skins, state, input and bike.</summary>
public class CharacterBase : MonoCached;
