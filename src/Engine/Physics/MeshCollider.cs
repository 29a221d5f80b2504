using Jitter2.Collision.Shapes;

namespace Engine;

/// <summary>
/// A mesh's surface. A convex one is the hull of its corners and suits any body; a non-convex one is its triangles,
/// for scenery and kinematic bodies only.
/// </summary>
public sealed class MeshCollider : Collider
{
    [Content]
    internal Mesh? _mesh;

    [Content]
    internal bool _isConvex;

    public Mesh? Mesh
    {
        get => _mesh;
        set
        {
            _mesh = value;
            PhysicsSystem.Reshape(this);
        }
    }

    public bool IsConvex
    {
        get => _isConvex;
        set
        {
            _isConvex = value;
            PhysicsSystem.Reshape(this);
        }
    }

    internal override void MakeShapes(in Matrix4x4 placement, bool isDynamic, List<RigidBodyShape> shapes)
    {
        if (_mesh is null || _mesh.Positions.Length == 0)
            return;
        if (_isConvex || IsTrigger)
        {
            base.MakeShapes(placement, isDynamic, shapes);
            return;
        }
        if (isDynamic)
        {
            Log.Warning($"{this}: a moving body takes only a convex mesh; it gets the mesh's hull.");
            base.MakeShapes(placement, isDynamic, shapes);
            return;
        }
        var corners = new Vector3[_mesh.Positions.Length];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = Vector3.Transform(_mesh.Positions[i], placement);
        var triangles = TriangleMesh.Create<Vector3>(
            corners,
            _mesh.Indices.AsSpan(0, _mesh.IndexCount - _mesh.IndexCount % 3),
            ignoreDegenerated: true
        );
        for (var i = 0; i < triangles.Indices.Length; i++)
            shapes.Add(new MeshTriangleShape(this, triangles, i));
    }

    internal override RigidBodyShape MakeShape()
    {
        // Flat-shaded meshes repeat each corner for every face that meets there.
        var corners = _mesh!.Positions.Distinct().Select(corner => corner.ToJitter()).ToArray();
        return new PointCloudShape(corners);
    }
}
