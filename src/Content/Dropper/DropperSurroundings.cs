using Game;

namespace Content;

/// <summary>
/// What stands round a Dropper level's plateau, in its world's scenery: near pieces on the plateau that frame the run
/// and the hole, floating islands or a lava sea beyond its edge, big pieces far off, and clouds. The run, the hole's
/// rim and the camera's place behind the start stay clear.
/// </summary>
public static class DropperSurroundings
{
    private const int PlateauPieces = 36;
    private const float RimClearance = 3f; // metres from the shaft's walls that stay free
    private const float EdgeClearance = 1.5f; // metres from the plateau's edge
    private const float RunClearance = 7f; // metres to either side of the run, behind the start too, that stay free
    private const int Islands = 14;
    private const float IslandsFrom = 10f; // metres past the plateau's edge, nearest and farthest
    private const float IslandsTo = 34f;
    private const int FarPieces = 10;
    private const float FarFrom = 95f; // metres from the shaft's middle, nearest and farthest
    private const float FarTo = 135f;

    /// <summary>
    /// Share of the world's far drop kept under the plateau: the courses' far pieces stand under the lowest track,
    /// but this plateau is the top of a deep shaft, and they must rise over its edge to be seen.
    /// </summary>
    private const float FarDropShare = 0.4f;
    private const int Clouds = 16;
    private const float LavaBelow = 1.3f; // metres under the plateau's top
    private const float LavaMargin = 110f; // metres of lava past the plateau on every side
    private const int LavaCells = 32; // facets along each side of the lava sea

    /// <param name="middle">The shaft's middle at the rim, on the plateau's top.</param>
    /// <param name="half">Metres from the middle to the shaft's inner walls.</param>
    /// <param name="outer">Metres from the middle to the plateau's edges.</param>
    /// <param name="rim">The z of the hole's near edge; the run comes to it along +z from the start at the origin.</param>
    public static void Lay(
        SceneObject root,
        DropperLevel level,
        Vector3 middle,
        float half,
        float outer,
        float rim
    )
    {
        var scenery = level.Scenery;
        var look = level.Look;
        var random = new Random(Seed(level.Name));
        var picker = new ScenePicker(random);
        float Between(float from, float to) => float.Lerp(from, to, random.NextSingle());

        var batch = new SceneryBatch();
        var hole = half + 1f + RimClearance;
        var edge = outer - EdgeClearance;
        for (var (placed, tries) = (0, 0); placed < PlateauPieces && tries < PlateauPieces * 8; tries++)
        {
            var at = middle + new Vector3(Between(-edge, edge), 0, Between(-edge, edge));
            var offset = at - middle;
            var isOnRun = MathF.Abs(at.X) < RunClearance && at.Z < rim + RimClearance;
            if (isOnRun || MathF.Max(MathF.Abs(offset.X), MathF.Abs(offset.Z)) < hole)
                continue;
            batch.Add(picker.Pick(scenery.Near), at, Between(0f, 360f), Between(0.9f, 1.35f));
            placed++;
        }

        if (scenery.HasIslands)
        {
            for (var i = 0; i < Islands; i++)
            {
                var at = middle + Around(random, i, Islands, outer * 1.2f + Between(IslandsFrom, IslandsTo));
                at.Y = Between(-7f, 1.5f);
                WorldScenery.LayIsland(
                    batch,
                    at,
                    float.Lerp(2.8f, 5f, random.NextSingle()),
                    scenery.IslandTop ?? look.Palette.Ground,
                    look.Palette.Trunk,
                    random,
                    () => picker.Pick(scenery.Near)
                );
            }
        }
        else
            LavaSea(root, middle, outer, Seed(level.Name));

        for (var i = 0; i < FarPieces && scenery.Far.Length > 0; i++)
        {
            var at = middle + Around(random, i, FarPieces, Between(FarFrom, FarTo));
            at.Y = middle.Y - (scenery.FarDrop > 0f ? scenery.FarDrop * FarDropShare : scenery.FarDrop);
            batch.Add(
                picker.Pick(scenery.Far),
                at,
                Between(0f, 360f),
                scenery.FarScale * Between(0.8f, 1.25f)
            );
        }

        if (scenery.Clouds is { } cloud)
        {
            for (var i = 0; i < Clouds; i++)
            {
                var at = middle + Around(random, i, Clouds, Between(outer + 12f, FarFrom));
                at.Y = Between(-14f, 26f);
                batch.Add(
                    Scenery.Skies.Cloud(random.Next(100), cloud),
                    at,
                    Between(0f, 360f),
                    Between(1.8f, 3.4f)
                );
            }
        }
        batch.Build(root, "Surroundings");
    }

    /// <summary>A point a distance from the middle, the i-th of n spread round it with a little jitter.</summary>
    private static Vector3 Around(Random random, int i, int count, float distance)
    {
        var angle = MathF.Tau * (i + 0.7f * random.NextSingle()) / count;
        return new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * distance;
    }

    /// <summary>Molten rock round the plateau, as in the lava worlds: it glows, heaves and kills whoever rides in.</summary>
    private static void LavaSea(SceneObject root, Vector3 middle, float outer, int seed)
    {
        var size = 2f * (outer + LavaMargin);
        var sea = root.AddChild("Lava Sea", middle - new Vector3(0, LavaBelow, 0));
        // Under the plateau there is only the shaft, which the sea must not cross.
        Model.Draw(
            sea,
            Scenery.Lava.Pool(size, LavaCells, seed, hole: 2f * outer),
            ArtMaterials.Lava,
            castsShadow: false
        );
        sea.Add(new LavaSurface { _waveHeight = 0.25f, _waveLength = size / LavaCells * 2.5f });
        // Four slabs round the plateau, since the shaft goes down through the middle.
        var width = size / 2f - outer;
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var across = side * (outer + width / 2f);
            Floor(sea, new Vector3(0, 0, across), new Vector3(size, 1f, width));
            Floor(sea, new Vector3(across, 0, 0), new Vector3(width, 1f, 2f * outer));
        }
    }

    private static void Floor(SceneObject sea, Vector3 at, Vector3 size)
    {
        var floor = sea.AddChild("Floor", at + new Vector3(0, -0.45f, 0));
        floor.Add(new BoxCollider { Size = size });
        floor.Add(new PlatformKill { _revive = true });
    }

    /// <summary>A seed that depends only on the level's name, so that a level looks the same on every run.</summary>
    private static int Seed(string name)
    {
        var hash = 17;
        foreach (var c in name)
            hash = hash * 31 + c;
        return hash;
    }
}
