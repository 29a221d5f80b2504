using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Engine;

/// <summary>
/// The shape of an object for physics. It belongs to the nearest rigid body on its object or above it; with none,
/// it is static scenery. A trigger reports overlaps and pushes nothing.
/// </summary>
[ExecutionOrder(ExecutionOrderAttribute.BuiltIn)]
public abstract class Collider : Component
{
    /// <summary>Metres; the physics library refuses shapes without volume.</summary>
    private protected const float SmallestSize = 1e-3f;

    [Content]
    internal Vector3 _center;

    [Content]
    internal bool _isTrigger;

    [Content]
    internal PhysicsMaterial _material = PhysicsMaterial.Default;

    [Content]
    internal LayerMask _ignoredLayers;

    private static int s_serials;

    private Action? _onMoved;
    private Action? _onLayerChanged;

    /// <summary>Where the collider's own space lies in its body's frame, centre included.</summary>
    public Vector3 Center
    {
        get => _center;
        set
        {
            _center = value;
            PhysicsSystem.Reshape(this);
        }
    }

    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            if (value == _isTrigger)
                return;
            _isTrigger = value;
            PhysicsSystem.Reattach(this);
        }
    }

    /// <summary>Applies to contacts that begin after the change.</summary>
    public PhysicsMaterial Material
    {
        get => _material;
        set => _material = value ?? PhysicsMaterial.Default;
    }

    /// <summary>
    /// Layers whose colliders this one neither touches nor overlaps, whatever the layers' own rule; queries still find
    /// it. Contacts begin again under a change.
    /// </summary>
    public LayerMask IgnoredLayers
    {
        get => _ignoredLayers;
        set
        {
            if (value == _ignoredLayers)
                return;
            _ignoredLayers = value;
            PhysicsSystem.Reattach(this);
        }
    }

    /// <summary>The body that this collider moves with, or null for scenery.</summary>
    public Rigidbody? AttachedRigidbody { get; internal set; }

    public Layer Layer => SceneObject.Layer;

    /// <summary>Whether it takes part in the physics world now.</summary>
    public bool IsInWorld => Host is not null;

    /// <summary>The world box around its shapes; empty while it is not in the world.</summary>
    public Bounds Bounds
    {
        get
        {
            if (Shapes.Count == 0)
                return new Bounds(Transform.Position, Vector3.Zero);
            var box = Shapes[0].WorldBoundingBox;
            foreach (var shape in Shapes)
            {
                var other = shape.WorldBoundingBox;
                box = new JBoundingBox(JVector.Min(box.Min, other.Min), JVector.Max(box.Max, other.Max));
            }
            return Bounds.FromCorners(box.Min.ToEngine(), box.Max.ToEngine());
        }
    }

    internal int Serial { get; } = ++s_serials;

    /// <summary>Whether the two may touch or overlap: neither ignores the other's layer.</summary>
    internal static bool Meet(Collider a, Collider b) =>
        !a._ignoredLayers.Contains(b.Layer) && !b._ignoredLayers.Contains(a.Layer);

    internal List<RigidBodyShape> Shapes { get; } = [];

    /// <summary>The physics body that carries the shapes: the rigid body's, or one of its own for scenery.</summary>
    internal JBody? Host { get; set; }

    internal bool IsScenery => Host is not null && AttachedRigidbody is null;
    internal bool IsMoved { get; set; }

    /// <summary>The object of the body it last belonged to, which also hears its contacts.</summary>
    internal SceneObject? BodyObject { get; set; }

    /// <summary>The placement that the shapes were made with.</summary>
    internal Matrix4x4 Placement { get; set; }

    protected override void OnCreate()
    {
        _onMoved = () => PhysicsSystem.MarkMoved(this);
        Transform.Moved += _onMoved;
        // The layer decides what it touches: its contacts begin again under the new one.
        _onLayerChanged = () => PhysicsSystem.Reattach(this);
        SceneObject.LayerChanged += _onLayerChanged;
    }

    protected override void OnEnable() => PhysicsSystem.Attach(this);

    protected override void OnDisable() => PhysicsSystem.Detach(this);

    protected override void OnDestroy()
    {
        Transform.Moved -= _onMoved;
        SceneObject.LayerChanged -= _onLayerChanged;
    }

    /// <summary>Makes the shapes, placed by a matrix from the collider's space about its centre to the body's frame.</summary>
    internal virtual void MakeShapes(in Matrix4x4 placement, bool isDynamic, List<RigidBodyShape> shapes)
    {
        Matrix4x4.Decompose(placement, out _, out var frame, out _);
        shapes.Add(
            new ColliderShape(
                this,
                MakeShape(),
                placement.Translation.ToJitter(),
                placement.ToJitterLinear(),
                frame
            )
        );
    }

    /// <summary>The unscaled convex shape about the origin.</summary>
    internal abstract RigidBodyShape MakeShape();
}
