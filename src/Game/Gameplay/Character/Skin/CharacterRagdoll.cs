namespace Game;

/// <summary>A skin copy's limbs that fall as rigid bodies when thrown.</summary>
public sealed class CharacterRagdoll : MonoCached
{
    public void Explode(bool autoRemove, float duration) { }
}
