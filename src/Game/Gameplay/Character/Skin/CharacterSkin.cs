namespace Game;

/// <summary>The component on a skin template: its IK, animation and the four limb targets.</summary>
public sealed class CharacterSkin : MonoCached
{
    [Content]
    internal CharacterAnimation? _animation;

    public CharacterAnimation? Animation => _animation;

    public void DeactiveIK() { }

    public void ActiveIK() { }
}
