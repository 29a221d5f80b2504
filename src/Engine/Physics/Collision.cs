using System.Runtime.InteropServices;

namespace Engine;

/// <summary>A contact between two solid colliders, seen from one of them. Valid only during the callback that gets it.</summary>
public sealed class Collision
{
    private const int MaxContacts = 16;

    private readonly List<ContactPoint> _contacts = new(capacity: MaxContacts);

    /// <summary>The other side's collider.</summary>
    public Collider Collider { get; private set; } = null!;

    /// <summary>This side's collider.</summary>
    public Collider ThisCollider { get; private set; } = null!;

    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;
    public SceneObject SceneObject => Collider.SceneObject;
    public Transform Transform => Collider.Transform;

    /// <summary>The other side's velocity less this side's, in metres per second.</summary>
    public Vector3 RelativeVelocity { get; internal set; }

    /// <summary>Empty on an exit.</summary>
    public ReadOnlySpan<ContactPoint> Contacts => CollectionsMarshal.AsSpan(_contacts);

    public int ContactCount => _contacts.Count;

    public ContactPoint GetContact(int index) => _contacts[index];

    internal void Reset(Collider self, Collider other)
    {
        (ThisCollider, Collider) = (self, other);
        _contacts.Clear();
        RelativeVelocity = default;
    }

    internal void ClearContacts() => _contacts.Clear();

    internal void AddContact(Vector3 point, Vector3 normal)
    {
        if (_contacts.Count < MaxContacts)
            _contacts.Add(new ContactPoint(ThisCollider, Collider, point, normal));
    }
}
