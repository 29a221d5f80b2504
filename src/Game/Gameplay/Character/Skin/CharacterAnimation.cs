namespace Game;

/// <summary>Plays a skin's named poses.</summary>
public sealed class CharacterAnimation : MonoCached
{
    public void PlayFalling() { }
}
