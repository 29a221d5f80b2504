/*
 * Stores radius, full height and axis as given, each setter asking PhysicsSystem for a reshape;
 * MakeShape builds an upright capsule from the first two, and MakeShapes lays it along the axis.
 */
using Jitter2.Collision.Shapes;

namespace Engine;

/// <summary>A cylinder with round ends about the collider's centre, lying along one of its axes.</summary>
public sealed class CapsuleCollider : Collider
{
    [Content]
    internal float _radius = 0.5f; // metres

    [Content]
    internal float _height = 2f; // metres, end to end

    [Content]
    internal Axis _axis = Axis.Y;

    public float Radius
    {
        get => _radius;
        set
        {
            _radius = value;
            PhysicsSystem.Reshape(this);
        }
    }

    public float Height
    {
        get => _height;
        set
        {
            _height = value;
            PhysicsSystem.Reshape(this);
        }
    }

    public Axis Axis
    {
        get => _axis;
        set
        {
            _axis = value;
            PhysicsSystem.Reshape(this);
        }
    }

    internal override void MakeShapes(in Matrix4x4 placement, bool isDynamic, List<RigidBodyShape> shapes)
    {
        // The physics library's capsule lies along y.
        var turn = _axis switch
        {
            Axis.X => Quaternion.About(Vector3.Forward, -90f),
            Axis.Z => Quaternion.About(Vector3.Right, 90f),
            _ => Quaternion.Identity,
        };
        // The left factor applies first, so the capsule turns about its own centre before the
        // placement scales, turns and moves it.
        base.MakeShapes(Matrix4x4.CreateFromQuaternion(turn) * placement, isDynamic, shapes);
    }

    internal override RigidBodyShape MakeShape()
    {
        var radius = MathF.Max(_radius, SmallestSize);
        // The library's length is only the straight part between the round ends: height 2 and
        // radius 0.5 give 1, while height 0.8 gives 0, a sphere 1 metre across.
        return new CapsuleShape(radius, MathF.Max(_height - 2f * radius, 0f));
    }
}
