/*
 * Checks that PackedMesh.Pack stores fewer corners without changing what the triangles show. Flat
 * shapes, built by name in Shape, are compared with their source triangle by triangle, through the
 * indices on both sides, since packing may renumber corners and rotate them within a triangle. A
 * textured plane and a hand-made smooth mesh cover the case where IsFlat is false; there each
 * index must still lead to its own corner's data.
 */
namespace Desktop.Tests;

public sealed class PackedMeshTests
{
    public static TheoryData<string> FlatShapes => ["box", "sphere", "torus", "combined"];

    [Theory]
    [MemberData(nameof(FlatShapes))]
    public void A_flat_mesh_keeps_every_triangle_with_its_face_on_the_last_corner_and_needs_far_fewer_corners(
        string shape
    )
    {
        var mesh = Shape(shape);

        var packed = PackedMesh.Pack(mesh);

        Assert.True(packed.IsFlat);
        Assert.Equal(mesh.IndexCount, packed.Indices.Length);
        for (var t = 0; t < packed.Indices.Length; t += 3)
        {
            var (a, b, c) = (packed.Indices[t], packed.Indices[t + 1], packed.Indices[t + 2]);
            var source = (mesh.Indices[t], mesh.Indices[t + 1], mesh.Indices[t + 2]);
            // The same corners in the same turn, whichever comes first.
            var corners = new[] { packed.Positions[a], packed.Positions[b], packed.Positions[c] };
            var expected = new[]
            {
                mesh.Positions[source.Item1],
                mesh.Positions[source.Item2],
                mesh.Positions[source.Item3],
            };
            // Packed corners (C, A, B) match the expected (A, B, C) at turn 1, where corners[1] is
            // A. A mirrored (A, C, B) matches at no turn, so reversed winding fails.
            Assert.Contains(
                Enumerable.Range(0, 3),
                turn => Enumerable.Range(0, 3).All(i => corners[(i + turn) % 3] == expected[i])
            );
            // Only c, the third index, is checked for colour and normal: a and b may be shared
            // with faces that look different.
            Assert.Equal(mesh.Colors[source.Item1], packed.Colors[c]);
            Check.Near(mesh.Normals[source.Item1], packed.Normals[c], 1e-3f);
        }
        Assert.True(
            packed.Positions.Length * 2 <= mesh.Positions.Length,
            $"{packed.Positions.Length} corners of {mesh.Positions.Length}"
        );
    }

    [Fact]
    public void A_textured_or_smooth_mesh_shares_only_corners_that_agree_in_everything()
    {
        var plane = Shapes.Plane(new Vector2(2, 2), Color.White);
        // Corners 1 and 3 agree in position, normal and colour, and so do 2 and 5, which leaves
        // four of six. The normals differ within each triangle, so the mesh can't count as flat.
        var smooth = new Mesh(
            [new(0, 0, 0), new(0, 1, 0), new(1, 0, 0), new(0, 1, 0), new(1, 1, 0), new(1, 0, 0)],
            [Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX],
            [.. Enumerable.Repeat(Color.White, 6)],
            [0, 1, 2, 3, 4, 5]
        );

        var (packedPlane, packedSmooth) = (PackedMesh.Pack(plane), PackedMesh.Pack(smooth));

        Assert.False(packedPlane.IsFlat);
        Assert.Equal(4, packedPlane.Positions.Length);
        Assert.NotNull(packedPlane.UVs);
        for (var i = 0; i < 6; i++)
        {
            Assert.Equal(plane.Positions[i], packedPlane.Positions[packedPlane.Indices[i]]);
            Assert.Equal(plane.UVs![i], packedPlane.UVs[packedPlane.Indices[i]]);
        }
        Assert.False(packedSmooth.IsFlat);
        Assert.Equal(4, packedSmooth.Positions.Length);
        for (var i = 0; i < 6; i++)
            Assert.Equal(smooth.Normals[i], packedSmooth.Normals[packedSmooth.Indices[i]]);
    }

    /// <summary>
    /// Any name but the first three builds the combined shape, so a new entry in FlatShapes needs
    /// an arm here.
    /// </summary>
    private static Mesh Shape(string name) =>
        name switch
        {
            "box" => Shapes.Box(new Vector3(1, 2, 3), Color.Hex(0xFF8000), 0.1f),
            "sphere" => Shapes.Sphere(0.5f, 14, Color.Hex(0x20A0FF)),
            "torus" => Shapes.Torus(0.4f, 0.1f, 22, 6, Color.Hex(0x303030)),
            _ => Shapes.Combine([
                new MeshPart(Shapes.Box(Vector3.One, Color.Hex(0xFF0000), 0.1f), Matrix4x4.Identity),
                new MeshPart(
                    Shapes.Cylinder(0.2f, 1f, 8, Color.Hex(0x00FF00)),
                    Matrix4x4.CreateTranslation(0, 1, 0)
                ),
            ]),
        };
}
