namespace Game;

/// <summary>Spawns a rider's skin under its model root and bends its limbs onto the bike.</summary>
public sealed class CharacterSkinManager : MonoCached
{
    [Content]
    internal Transform? _model;

    public CharacterSkin? Skin { get; private set; }

    public void Init() { }

    public void SpawnCharacter(int ID) { }

    public void SetupHand(Transform drivePivotLeft, Transform drivePivotRight) { }

    public void SetupPedal(Transform pedalLeft, Transform pedalRight) { }
}
