/*
 * Keeps the box's size as given and asks PhysicsSystem for a reshape whenever it is set; only
 * MakeShape raises sides below SmallestSize.
 */
using Jitter2.Collision.Shapes;

namespace Engine;

/// <summary>A box about the collider's centre.</summary>
public sealed class BoxCollider : Collider
{
    [Content]
    internal Vector3 _size = Vector3.One; // metres

    public Vector3 Size
    {
        get => _size;
        set
        {
            _size = value;
            PhysicsSystem.Reshape(this);
        }
    }

    internal override RigidBodyShape MakeShape() =>
        new BoxShape(Vector3.Max(_size, new Vector3(SmallestSize)).ToJitter());
}
