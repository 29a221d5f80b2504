/*
 * Measures the pieces that Scenery builds, the batch that merges them, the themes' colours and the
 * moving lava surface. Standing lists names with size limits, and Piece turns each name into a
 * built piece for the size theory. The batch test places three pieces and counts the renderers
 * that come out. The lava test keeps a copy of the still mesh, lets the surface move and compares
 * the two.
 */
namespace Content.Tests;

public sealed class SceneryTests : EngineTest
{
    /// <summary>Pieces that stand on the ground (rocks sink into it a little), with their largest sane size in metres.</summary>
    public static TheoryData<string, float> Standing =>
        new()
        {
            { "Meadow round tree", 6f },
            { "Meadow blossom tree", 6f },
            { "Meadow pine", 6f },
            { "Meadow palm", 6f },
            { "Meadow bush", 2f },
            { "Meadow rock", 3f },
            { "Meadow flower", 1f },
            { "Meadow fence", 6f },
            { "Sky cloud", 8f },
            { "Lava rock", 4f },
            { "Lava volcano", 80f },
            { "Christmas pine", 6f },
            { "Christmas snowman", 3f },
            { "Christmas present", 1f },
            { "Christmas candy cane", 2.5f },
            { "Halloween pumpkin", 1.2f },
            { "Halloween gravestone", 1.5f },
            { "Halloween dead tree", 5f },
            { "Halloween railing", 4f },
        };

    /// <summary>
    /// The last arm serves the railing and also any name without an arm of its own, so a new row in
    /// Standing needs a new arm here.
    /// </summary>
    private static ScenePiece Piece(string name) =>
        name switch
        {
            "Meadow round tree" => Scenery.Meadow.RoundTree(3),
            "Meadow blossom tree" => Scenery.Meadow.BlossomTree(),
            "Meadow pine" => Scenery.Meadow.PineTree(2),
            "Meadow palm" => Scenery.Meadow.PalmTree(1),
            "Meadow bush" => Scenery.Meadow.Bush(5),
            "Meadow rock" => Scenery.Meadow.Rock(4),
            "Meadow flower" => Scenery.Meadow.Flower(),
            "Meadow fence" => Scenery.Meadow.Fence(5),
            "Sky cloud" => Scenery.Skies.Cloud(2),
            "Lava rock" => Scenery.Lava.Rock(1),
            "Lava volcano" => Scenery.Lava.Volcano(),
            "Christmas pine" => Scenery.Christmas.Pine(1),
            "Christmas snowman" => Scenery.Christmas.Snowman(),
            "Christmas present" => Scenery.Christmas.Present(Color.White, SignalColors.Danger),
            "Christmas candy cane" => Scenery.Christmas.CandyCane(),
            "Halloween pumpkin" => Scenery.Halloween.JackOLantern(),
            "Halloween gravestone" => Scenery.Halloween.Gravestone(3),
            "Halloween dead tree" => Scenery.Halloween.DeadTree(2),
            _ => Scenery.Halloween.Railing(),
        };

    [IsolatedTheory]
    [MemberData(nameof(Standing))]
    public void Each_piece_stands_on_its_origin_and_has_a_sane_size(string name, float largest)
    {
        var piece = Piece(name);
        // A piece may have a second, glowing mesh; where it has one, both count towards the size.
        var bounds = piece.Lit is { } lit ? piece.Body.Bounds.Union(lit.Bounds) : piece.Body.Bounds;
        // The lowest point may lie up to 40 cm under the origin but no more than 10 cm above it,
        // or the piece would seem to float.
        Assert.InRange(bounds.Min.Y, -0.4f, 0.1f);
        // The longest side must lie between an eighth of the limit and the limit: for 6 m, between
        // 0.75 m and 6 m. The lower end catches pieces built in the wrong unit.
        Assert.InRange(
            MathF.Max(bounds.Size.X, MathF.Max(bounds.Size.Y, bounds.Size.Z)),
            largest / 8f,
            largest
        );
        Assert.InRange(bounds.Center.X, -largest / 2f, largest / 2f);
    }

    [IsolatedFact]
    public void Lights_and_carved_faces_shine_and_a_batch_draws_each_material_once()
    {
        Assert.NotNull(Scenery.Christmas.Pine().Lit);
        Assert.Null(Scenery.Christmas.Pine(isLit: false).Lit);
        Assert.NotNull(Scenery.Halloween.JackOLantern().Lit);
        Assert.NotNull(Scenery.Halloween.Moon().Lit);

        // Three pieces, at least one of them with a glowing part, must end up in two renderers:
        // one for the plain bodies and one for what is lit.
        var batch = new SceneryBatch()
            .Add(Scenery.Christmas.Pine(), Vector3.Zero)
            .Add(Scenery.Christmas.Pine(2), new Vector3(10, 0, 0), yaw: 90f, scale: 2f)
            .Add(Scenery.Christmas.Snowman(), new Vector3(-5, 0, 3));
        var root = new Template("Batch", parent => batch.Build(parent, "Trees")).Root;
        var renderers = root.GetAllInChildren<MeshRenderer>();
        Assert.Equal(2, renderers.Count);
        Assert.Same(ArtMaterials.Glow, renderers.Single(r => r.SceneObject.Name == "Lit").Material);
        var bounds = ArtMeasure.WorldBounds(root);
        // The doubled pine stands at x = 10, so its edge lies 1 to 3 m further out, which is 0.5
        // to 1.5 m before scaling. A batch that dropped the offset or the scale would fall outside
        // these ranges.
        Assert.InRange(bounds.Max.X, 11f, 13f);
        Assert.InRange(bounds.Max.Y, 6f, 8f);
    }

    [IsolatedFact]
    public void Every_theme_has_its_own_sky_and_palette()
    {
        Assert.Equal(5, Themes.All.Select(theme => theme.Sky.Horizon).Distinct().Count());
        Assert.Equal(5, Themes.All.Select(theme => theme.Palette.Ground).Distinct().Count());
        // For a unit vector this keeps the sun's direction more than about 17 degrees above the
        // horizontal.
        Assert.All(Themes.All, theme => Assert.True(theme.Sky.SunDirection.Y > 0.3f, theme.Name));
    }

    [IsolatedFact]
    public void Lava_heaves_and_pulses_in_place_without_allocating()
    {
        var pool = NewObject("Pool");
        var mesh = Scenery.Lava.Pool(8f, 6);
        Model.Draw(pool, mesh, ArtMaterials.Lava);
        pool.Add<LavaSurface>();
        // ToArray takes copies, because the surface changes the mesh's own positions and colours
        // in place.
        var (rest, restColors) = (mesh.Positions.ToArray(), mesh.Colors.ToArray());
        Host.Run(0.7f);
        // A copy made mid-wave shares the mesh, and must not take the heaving shape for the still one.
        pool.Copy();
        Host.Run(0.5f);
        // Waves stay within 12 cm of the still level, with a millimetre for rounding.
        Assert.All(mesh.Positions, point => Assert.InRange(point.Y, -0.121f, 0.121f));

        // Read before the steps below, so that the last assertion proves that they changed the
        // mesh again.
        var version = mesh.Version;
        Assert.Contains(
            Enumerable.Range(0, rest.Length),
            i => MathF.Abs(mesh.Positions[i].Y - rest[i].Y) > 0.03f
        );
        Assert.Contains(
            Enumerable.Range(0, rest.Length),
            i => MathF.Abs(mesh.Colors[i].R - restColors[i].R) > 0.01f
        );
        // Points may only rise and fall: X and Z must match the still mesh exactly.
        Assert.All(
            Enumerable.Range(0, rest.Length),
            i => Assert.Equal((rest[i].X, rest[i].Z), (mesh.Positions[i].X, mesh.Positions[i].Z))
        );
        Assert.All(mesh.Normals, normal => Assert.True(normal.Y > 0.9f));
        // The mesh's bounds must still cover the highest crest, give or take a tenth of a
        // millimetre.
        Assert.InRange(mesh.Positions.Max(p => p.Y), 0f, mesh.Bounds.Max.Y + 1e-4f);

        // Measured only after the surface has run for over a second, so what it allocates when it
        // starts does not count. The step still has to do its work, which the version check
        // confirms.
        Check.AllocatesNothing(() => Host.Step());
        Assert.True(mesh.Version > version);
    }
}
