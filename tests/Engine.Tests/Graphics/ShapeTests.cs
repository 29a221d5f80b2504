/*
 * Checks the mesh builders in Shapes and the coarser copies that a Mesh makes of itself, on
 * geometry alone and without a host. Most tests walk the index list three at a time through
 * Corners and test each triangle's normal against a point known to lie inside the solid. Make
 * supplies a named shape together with its expected size and a function giving that inside point,
 * with Nearest doing this for the curved tube. Cut damages a box so that the check for closed
 * meshes has something to refuse.
 */
namespace Engine.Tests;

public sealed class ShapeTests
{
    /// <summary>
    /// Names are passed instead of meshes, and Make turns them into shapes. A name added here needs
    /// its own arm there, because Make answers an unlisted one with the tube.
    /// </summary>
    public static TheoryData<string> ClosedShapes =>
        ["box", "wedge", "cylinder", "cone", "sphere", "capsule", "tube"];

    [Theory]
    [MemberData(nameof(ClosedShapes))]
    public void A_closed_shape_has_flat_outward_faces_whose_corners_run_clockwise_from_outside(string name)
    {
        var (mesh, size, inside) = Make(name);

        if (size is { } expected)
            Check.Near(expected, mesh.Bounds.Size, 0.02f);
        Assert.Equal(0, mesh.IndexCount % 3);
        var area = 0f;
        for (var i = 0; i < mesh.IndexCount; i += 3)
        {
            var (a, b, c) = Corners(mesh, i);
            // For corners clockwise as seen from outside, this product points outward. With a at
            // the origin, b one up in Y and c one along X it is (0, 0, -1), toward a viewer who
            // looks along +Z. Its length is twice the triangle's area.
            var cross = Vector3.Cross(b - a, c - a);
            area += cross.Length() / 2f;
            var normal = mesh.Normals[mesh.Indices[i]];
            Check.Near(cross.Unit, normal);
            // Corners of one triangle share the same normal, which is what makes the face flat and
            // not smoothly shaded.
            Assert.Equal(normal, mesh.Normals[mesh.Indices[i + 2]]);
            Assert.True(
                Vector3.Dot(normal, (a + b + c) / 3f - inside((a + b + c) / 3f)) > 0f,
                $"Face {i / 3} faces in."
            );
        }
        // Without this, a mesh with no triangles would pass, as the loop would have nothing to
        // check.
        Assert.True(area > 0f);
    }

    [Fact]
    public void A_box_is_bevelled_on_every_edge_and_corner()
    {
        var box = Shapes.Box(new Vector3(2, 1, 3), Color.White, bevel: 0.1f);

        // Six faces and twelve edges of two triangles each, and eight corners of one.
        Assert.Equal((6 * 2 + 12 * 2 + 8) * 3, box.IndexCount);
        // Taking absolute values folds the eight corners onto one, so a single comparison shows
        // that the bevel has cut them all off.
        Assert.DoesNotContain(box.Positions, point => Vector3.Abs(point) == new Vector3(1, 0.5f, 1.5f));
        Assert.Null(box.UVs);
        Assert.NotNull(Shapes.Plane(Vector2.One, Color.White).UVs);
    }

    [Fact]
    public void Combining_places_tints_and_keeps_mirrored_parts_facing_out()
    {
        // The second part is scaled by -2 in X, which mirrors it. Mirroring turns the order of a
        // triangle's corners round, so unless Combine turns it back the faces would point inward.
        var red = Color.Hex(0xFF0000);
        var cube = Shapes.Box(Vector3.One, Color.White, bevel: 0f);
        var combined = Shapes.Combine([
            new MeshPart(cube, Matrix4x4.CreateTranslation(10, 0, 0)) { Tint = red },
            new MeshPart(cube, Matrix4x4.CreateScale(-2, 1, 1) * Matrix4x4.CreateTranslation(-10, 0, 0)),
        ]);

        Assert.Equal(2 * cube.Positions.Length, combined.Positions.Length);
        // The first cube spans 9.5 to 10.5 in X and the mirrored one, 2 m wide, -11 to -9.
        // Together that is -11 to 10.5: a width of 21.5 round a centre of -0.25.
        Check.Near(new Vector3(-0.25f, 0, 0), combined.Bounds.Center);
        Check.Near(new Vector3(21.5f, 1, 1), combined.Bounds.Size);
        Assert.Equal(red, combined.Colors[0]);
        Assert.Equal(Color.White, combined.Colors[^1]);
        for (var i = 0; i < combined.IndexCount; i += 3)
        {
            var (a, b, c) = Corners(combined, i);
            // The parts lie on either side of X = 0, so the sign of one corner tells which cube
            // the triangle belongs to.
            var centre = new Vector3(a.X > 0 ? 10 : -10, 0, 0);
            var normal = combined.Normals[combined.Indices[i]];
            Check.Near(Vector3.Cross(b - a, c - a).Unit, normal);
            Assert.True(Vector3.Dot(normal, a - centre) > 0f);
        }
    }

    [Fact]
    public void Combining_by_area_puts_each_part_whole_into_the_square_that_holds_its_middle()
    {
        var cube = Shapes.Box(Vector3.One, Color.White, bevel: 0f);
        // Middles at 0 and 9 share the first ten-metre square, and 11, 25 and 31 fall in squares of their own; the big
        // cube's middle lies a row on.
        MeshPart[] parts =
        [
            .. ((float[])[0f, 9f, 11f, 25f, 31f]).Select(x => new MeshPart(
                cube,
                Matrix4x4.CreateTranslation(x, 0, 2)
            )),
            new MeshPart(cube, Matrix4x4.CreateScale(4f) * Matrix4x4.CreateTranslation(9.5f, 0, 15)),
        ];

        // The big cube is last among the parts but second in the result: the meshes come ordered
        // by their square in X, then in Z. It reaches from 7.5 to 11.5, across the border at 10,
        // and is still not split.
        var meshes = Shapes.CombineByArea(parts, 10f);

        Assert.Equal(
            [(-0.5f, 9.5f), (7.5f, 11.5f), (10.5f, 11.5f), (24.5f, 25.5f), (30.5f, 31.5f)],
            meshes.Select(mesh => (mesh.Bounds.Min.X, mesh.Bounds.Max.X))
        );
        Assert.Equal(15f, meshes[1].Bounds.Center.Z, 3);
        // The total shows that no triangle was lost or doubled on the way.
        Assert.Equal(parts.Length * cube.IndexCount, meshes.Sum(mesh => mesh.IndexCount));
        Assert.Empty(Shapes.CombineByArea([], 10f));
    }

    [Fact]
    public void A_coarser_copy_drops_detail_within_its_error_and_keeps_the_outline_faces_and_colours()
    {
        var red = Color.Hex(0xFF0000);
        var ball = Shapes.Combine([
            new MeshPart(Shapes.Sphere(1f, 48, Color.White), Matrix4x4.Identity),
            new MeshPart(
                Shapes.Box(new Vector3(0.5f), red, bevel: 0.02f),
                Matrix4x4.CreateTranslation(0, 1.2f, 0)
            ),
        ]);

        var coarse = Shapes.Coarsen(ball, 0.05f);

        Assert.InRange(coarse.IndexCount, 1, ball.IndexCount / 3);
        // The tolerance allows each of two opposite sides to move by the error of 0.05.
        Check.Near(ball.Bounds.Size, coarse.Bounds.Size, 0.1f);
        Assert.Contains(red, coarse.Colors);
        Assert.Contains(Color.White, coarse.Colors);
        for (var i = 0; i < coarse.IndexCount; i += 3)
        {
            var (a, b, c) = Corners(coarse, i);
            var middle = (a + b + c) / 3f;
            // The colour of one corner is enough to tell the parts apart, provided that coarsening
            // does not merge red corners with white ones.
            var isBox = coarse.Colors[coarse.Indices[i]] == red;
            var inside = isBox ? new Vector3(0, 1.2f, 0) : Vector3.Zero;
            Assert.True(
                Vector3.Dot(coarse.Normals[coarse.Indices[i]], middle - inside) > 0f,
                $"Face {i / 3} faces in."
            );
            // The ball's corners stay near its surface.
            if (!isBox)
                foreach (var corner in (Vector3[])[a, b, c])
                    Assert.InRange(corner.Length(), 0.9f, 1.1f);
        }
    }

    [Theory]
    [InlineData("sphere")]
    [InlineData("cylinder")]
    [InlineData("box")]
    public void A_closed_part_far_smaller_than_the_error_stays_a_solid_and_does_not_vanish(string name)
    {
        var (mesh, _, _) = Make(name);

        var coarse = Shapes.Coarsen(mesh, 10f);

        // Four triangles are the fewest that can close a solid, and the upper bound asks for at
        // least one fewer than before.
        Assert.InRange(coarse.IndexCount / 3, 4, mesh.IndexCount / 3 - 1);
        // Faces that turn outward round a closed solid enclose a volume above nothing.
        var volume = 0f;
        for (var i = 0; i < coarse.IndexCount; i += 3)
        {
            var (a, b, c) = Corners(coarse, i);
            // Each triangle spans a tetrahedron with the origin, whose signed volume is a · (b ×
            // c) / 6. The signs cancel outside the solid, so the sum is its volume wherever the
            // origin lies. A flattened copy would give 0 and one turned inside out a negative
            // number.
            volume += Vector3.Dot(a, Vector3.Cross(b, c)) / 6f;
        }
        Assert.True(volume > 0.01f, $"The copy encloses {volume} m³.");
    }

    [Fact]
    public async Task A_mesh_makes_its_coarser_copies_aside_and_is_itself_until_then_or_where_one_would_not_pay()
    {
        var ball = Shapes.Sphere(0.3f, 96, Color.White);
        // No copy has been made yet, so the mesh answers with itself at once and does not wait.
        Assert.Same(ball, ball.Coarser(2));
        var copy = await ball.MakeCoarser(2)!;
        Assert.NotSame(ball, copy);
        Assert.Same(copy, ball.Coarser(2));
        // A level below zero asks for full detail.
        Assert.Same(ball, ball.Coarser(-1));
        // A level that would stray too far for the ball's outline steps back to the coarsest that keeps it.
        var coarsest = await ball.MakeCoarser(Mesh.CoarsestLevel)!;
        // The two levels share one copy, which shows that the coarsest was refused and the level
        // before it taken.
        Assert.Same(await ball.MakeCoarser(Mesh.CoarsestLevel - 1)!, coarsest);
        Assert.InRange(coarsest.IndexCount, 1, copy.IndexCount - 1);

        var small = Shapes.Box(Vector3.One, Color.White, bevel: 0f);
        // Twelve triangles leave nothing worth saving, so there is no task at all, and the mesh
        // goes on standing in for its copy.
        Assert.Null(small.MakeCoarser(3));
        Assert.Same(small, small.Coarser(3));
        var changing = Shapes.Sphere(1f, 48, Color.White);
        // The count and bounds are passed unchanged: being marked as changed is in itself enough
        // to rule copies out.
        changing.MarkChanged(changing.IndexCount, changing.Bounds);
        Assert.Null(changing.MakeCoarser(3));
        Assert.Same(changing, changing.Coarser(3));
    }

    [Theory]
    [InlineData("box", true)]
    [InlineData("sphere", true)]
    [InlineData("torus", true)]
    [InlineData("combined", true)]
    [InlineData("plane", false)]
    [InlineData("box without a face", false)]
    [InlineData("box turned inside out on one face", false)]
    public void A_mesh_is_closed_only_where_every_edge_runs_both_ways_between_two_triangles(
        string shape,
        bool isClosed
    )
    {
        var box = Shapes.Box(Vector3.One, Color.White);
        // The combined case sets a cylinder on top of the box. Each part is closed by itself, so
        // touching at y = 0.5 does not make the whole count as open. Box and sphere fall through
        // to Make.
        var mesh = shape switch
        {
            "torus" => Shapes.Torus(0.4f, 0.1f, 22, 6, Color.White),
            "combined" => Shapes.Combine([
                new MeshPart(box, Matrix4x4.Identity),
                new MeshPart(Shapes.Cylinder(0.2f, 1f, 8, Color.White), Matrix4x4.CreateTranslation(0, 1, 0)),
            ]),
            "plane" => Shapes.Plane(new Vector2(2, 2), Color.White),
            "box without a face" => Cut(box, turn: false),
            "box turned inside out on one face" => Cut(box, turn: true),
            _ => Make(shape).Mesh,
        };

        Assert.Equal(isClosed, Shapes.IsClosed(mesh));
    }

    /// <summary>The box with its first face, two triangles, left out or turned round.</summary>
    private static Mesh Cut(Mesh box, bool turn)
    {
        // Works on a copy of the indices in use, so the box passed in stays whole.
        var indices = box.Indices[..box.IndexCount].ToArray();
        for (var t = 0; t < 6; t += 3)
        {
            // Swapping two corners reverses a triangle, so its edges run the same way as its
            // neighbours' instead of against them. Leaving it out means giving it the same index
            // three times: it covers no area, while the index count stays as it was. Index 6 is
            // the first that belongs to the next face.
            if (turn)
                (indices[t + 1], indices[t + 2]) = (indices[t + 2], indices[t + 1]);
            else
                indices[t] = indices[t + 1] = indices[t + 2] = indices[6];
        }
        return new Mesh(box.Positions, box.Normals, box.Colors, indices);
    }

    /// <summary>The corners of the triangle whose indices start at <paramref name="first"/>.</summary>
    private static (Vector3, Vector3, Vector3) Corners(Mesh mesh, int first) =>
        (
            mesh.Positions[mesh.Indices[first]],
            mesh.Positions[mesh.Indices[first + 1]],
            mesh.Positions[mesh.Indices[first + 2]]
        );

    /// <summary>
    /// Gives a shape, its size where that is simple to state, and a function from a point on the
    /// surface to an inside point that the face there must look away from. The tube has no size to
    /// check, and its default arm also takes any name not listed.
    /// </summary>
    private static (Mesh Mesh, Vector3? Size, Func<Vector3, Vector3> Inside) Make(string name)
    {
        Func<Vector3, Vector3> middle = _ => Vector3.Zero;
        // A level quarter circle, and an octagon clockwise as seen looking along it.
        Vector3[] path =
        [
            .. Shapes.Arc(Vector2.Zero, 5f, 0f, 90f, 8).Select(point => new Vector3(point.X, 0f, point.Y)),
        ];
        // The arc ends where it began, so the ninth point would repeat the first and is cut off.
        // Running from 360 down to 0 gives the clockwise order.
        var octagon = Shapes.Arc(Vector2.Zero, 0.5f, 360f, 0f, 8)[..8];
        return name switch
        {
            "box" => (Shapes.Box(new Vector3(2, 1, 3), Color.White), new Vector3(2, 1, 3), middle),
            "wedge" => (
                Shapes.Wedge(new Vector3(2, 1, 3), Color.White),
                new Vector3(2, 1, 3),
                _ => new Vector3(0, -1 / 6f, 0.5f)
            ),
            "cylinder" => (Shapes.Cylinder(1, 2, 12, Color.White, bevel: 0.2f), new Vector3(2, 2, 2), middle),
            "cone" => (Shapes.Cone(1, 2, 8, Color.White), new Vector3(2, 2, 2), middle),
            "sphere" => (Shapes.Sphere(1, 12, Color.White), new Vector3(2, 2, 2), middle),
            "capsule" => (
                Shapes.Capsule(0.5f, 3, 8, Color.White),
                new Vector3(1, 3, 1),
                point => new Vector3(0, Math.Clamp(point.Y, -1f, 1f), 0)
            ),
            _ => (
                Shapes.Extrude(path, octagon, Color.White, isClosed: true),
                null,
                point => Nearest(path, point)
            ),
        };
    }

    /// <summary>The nearest point of the path, kept a little way in from its ends so that the end caps face away from it.</summary>
    private static Vector3 Nearest(Vector3[] path, Vector3 point)
    {
        // Starts from the second point and not the first, which is an end of the path. From the
        // end itself, the offset to a cap would lie within the cap and the facing check would come
        // to zero.
        var best = path[1];
        for (var i = 0; i + 1 < path.Length; i++)
        {
            var along = path[i + 1] - path[i];
            var (from, to) = (i == 0 ? 0.01f : 0f, i == path.Length - 2 ? 0.99f : 1f);
            // Projects the point onto the segment, with 0 at its start and 1 at its end, and
            // clamps it to stay on the segment.
            var t = Math.Clamp(Vector3.Dot(point - path[i], along) / along.LengthSquared(), from, to);
            var candidate = path[i] + along * t;
            if (Vector3.Distance(candidate, point) < Vector3.Distance(best, point))
                best = candidate;
        }
        return best;
    }
}
