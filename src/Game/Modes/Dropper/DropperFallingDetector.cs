namespace Game;

/// <summary>A volume at the top of a Dropper shaft: the player who enters it starts falling.</summary>
public sealed class DropperFallingDetector : MonoCached
{
    private Character? _character;

    protected override void OnTriggerEnter(Collider other)
    {
        _character = other.GetInParents<Character>();
        if (_character is not null && !Dropper_Static.IsFalling.value)
            StaticBus<EventDropper_CharacterInFallingArea>.Post(null!);
    }
}
