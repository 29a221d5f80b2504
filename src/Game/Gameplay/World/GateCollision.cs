namespace Game;

/// <summary>The solid part of a gate that the player rides into. It fires once for the player in its life.</summary>
public sealed class GateCollision : Component
{
    [Content]
    internal Gate? _gate;

    private Character? _character;

    /// <summary>The gate on its object, else among its parents.</summary>
    public Gate? Gate => _gate.Exists() ? _gate : _gate = GetInParents<Gate>();

    protected override void OnCollisionEnter(Collision collision)
    {
        // A rider's parts may carry colliders of their own, such as the bike's wall sensor that meets the gate first.
        if (collision.SceneObject.GetInParents<Character>() is not { } character || _character is not null)
            return;
        if (character == GameStatic.MyChaz)
            _character = character;
        Gate?.OnCharacterEnter(character);
    }
}
