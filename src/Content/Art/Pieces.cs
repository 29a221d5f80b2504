using System.Runtime.InteropServices;

namespace Content;

/// <summary>Collects placed meshes and combines them into one, so that a model's parts of one material draw at once.</summary>
public sealed class Pieces
{
    private readonly List<MeshPart> _parts = [];

    public bool IsEmpty => _parts.Count == 0;

    /// <param name="angles">Euler angles in degrees.</param>
    public Pieces Add(Mesh mesh, Vector3 at, Vector3 angles = default, Vector3? scale = null) =>
        AddPlaced(mesh, Place(at, Quaternion.FromEuler(angles), scale ?? Vector3.One));

    public Pieces AddPlaced(Mesh mesh, Matrix4x4 transform)
    {
        _parts.Add(new MeshPart(mesh, transform));
        return this;
    }

    /// <summary>A rod from one point to another, for tubes, spokes and sticks.</summary>
    public Pieces Rod(Vector3 from, Vector3 to, float radius, Color color, int sides = 6)
    {
        if (Vector3.Distance(from, to) < 1e-4f)
            return this;
        _parts.Add(
            new MeshPart(
                Shapes.Cylinder(radius, Vector3.Distance(from, to), sides, color),
                Matrix4x4.CreateFromQuaternion(Quaternion.Between(Vector3.Up, to - from))
                    * Matrix4x4.CreateTranslation((from + to) / 2f)
            )
        );
        return this;
    }

    /// <summary>A tube through several points, with a ball at each bend so that joints stay closed.</summary>
    public Pieces Tube(ReadOnlySpan<Vector3> points, float radius, Color color, int sides = 6)
    {
        for (var i = 0; i + 1 < points.Length; i++)
            Rod(points[i], points[i + 1], radius, color, sides);
        for (var i = 1; i + 1 < points.Length; i++)
            Add(Shapes.Sphere(radius, sides, color), points[i]);
        return this;
    }

    public Mesh Build() => Shapes.Combine(CollectionsMarshal.AsSpan(_parts));

    /// <summary>One mesh for each square of ground of <paramref name="cellSize"/> metres, for what is too big to see whole.</summary>
    public List<Mesh> BuildByArea(float cellSize) =>
        Shapes.CombineByArea(CollectionsMarshal.AsSpan(_parts), cellSize);

    /// <summary>Scale first, then rotation, then the move.</summary>
    public static Matrix4x4 Place(Vector3 at, Quaternion rotation, Vector3 scale) =>
        Matrix4x4.CreateScale(scale)
        * Matrix4x4.CreateFromQuaternion(rotation)
        * Matrix4x4.CreateTranslation(at);
}
