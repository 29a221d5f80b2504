using System.Collections;
using Game;

namespace Content;

/// <summary>
/// Builds a world from its page: the course, the scenery around it, the lava of a floor-is-lava world, the jetpacks
/// on their checkpoints, the flight corridor over the course and, past the last checkpoint, the gate to the next
/// world.
/// </summary>
public static class WorldTemplate
{
    private const float DeckSide = 3f; // metres from a deck's middle to a pickup: clear of where riders come back

    /// <summary>Metres from the last deck's middle to the gate's, across: its pillars stand just inside the rail.</summary>
    private const float GateAcross = CheckpointPlatform.DeckWidth / 2f - 0.7f;
    private const float CorridorHeadroom = 9f; // metres above the course's highest point that a jetpack may climb
    private const float LavaBelow = 1.3f; // metres under the course's lowest solid
    private const float LavaMargin = 70f; // metres of lava beyond the course on every side
    private const int LavaCells = 28; // facets along each side of the lava sea
    private const float LayByWidth = 5f; // metres of a side platform beside the track, across

    public static Template Make(WorldPage page, GateConfig gate) =>
        new($"World {page.Name}", root => Lay(root, page, gate));

    /// <summary>
    /// Lays the world in stages, so that it can be built over several frames: the course a section at a time, the
    /// scenery, then the rest.
    /// </summary>
    private static IEnumerable Lay(SceneObject root, WorldPage page, GateConfig gate)
    {
        CourseLayout? layout = null;
        foreach (var stage in page.Course.LayInStages(root, laid => layout = laid))
            yield return stage;
        yield return null;
        page.Scenery.Lay(root, layout!, page.Look, page.Seed);
        yield return null;
        if (page.IsLava)
            LavaSea(root, layout!, page.Seed);
        Pickup(root, layout!, page.FreeJetpackAt, $"{page.Mode}-{page.ID}-jetpack", isReward: false);
        Pickup(root, layout!, page.RewardedJetpackAt, $"{page.Mode}-{page.ID}-jetpack-ad", isReward: true);
        Pedestals(root, layout!, page);
        Corridor(root, layout!);
        Gate(root, layout!, gate);
    }

    /// <summary>Where a rider heading on along the course stands on a checkpoint, at a local offset of its deck.</summary>
    public static Vector3 OnDeck(Game.Checkpoint checkpoint, float across, float along = 0f) =>
        checkpoint.Transform.Position + Heading(checkpoint) * new Vector3(across, 0, along);

    /// <summary>The course's heading over a checkpoint: the platform itself faces the riders who arrive.</summary>
    public static Quaternion Heading(Game.Checkpoint checkpoint) =>
        Quaternion.FromEuler(0, checkpoint.Transform.Angles.Y + 180f, 0);

    private static void Pickup(SceneObject root, CourseLayout layout, int at, string id, bool isReward)
    {
        if (at <= 0 || at >= layout.Checkpoints.Count - 1)
            return;
        var checkpoint = layout.Checkpoints[at];
        JetpackPickup
            .Make(id, isReward)
            .Instantiate(
                OnDeck(checkpoint, isReward ? -DeckSide : DeckSide),
                Heading(checkpoint),
                root.Transform
            );
    }

    /// <summary>
    /// Side platforms flush with the first straight, one each side, each with a skin on its stand: a character that
    /// the player stays beside for a moment, and a bike offered at the first touch. Riding straight on passes them.
    /// </summary>
    private static void Pedestals(SceneObject root, CourseLayout layout, WorldPage page)
    {
        if (layout.Sections.FirstOrDefault(section => section.Name == nameof(Straight)) is not { } straight)
            return;
        var length = page.Course.Sections.OfType<Straight>().First().Length;
        var from = layout.Checkpoints[straight.FromCheckpoint];
        var start = CheckpointPlatform.DeckDepth / 2f;
        var characters = CharacterCatalogue
            .Configs.Where(skin => skin.UnlockType != UnlockType.Free)
            .ToArray();
        var bikes = BikeCatalogue.Configs.Where(skin => skin.UnlockType != UnlockType.Free).ToArray();
        if (characters.Length > 0)
            LayBy(
                root,
                page.Look.Palette,
                from,
                -1f,
                start + 1f,
                start + length / 2f,
                SkinPedestal.Timed(characters[page.Seed % characters.Length])
            );
        if (bikes.Length > 0)
            LayBy(
                root,
                page.Look.Palette,
                from,
                1f,
                start + length / 2f,
                start + length - 1f,
                SkinPedestal.Immediate(bikes[page.Seed * 3 % bikes.Length])
            );
    }

    /// <summary>A platform beside the track between two distances past a checkpoint, with a template in its middle.</summary>
    private static void LayBy(
        SceneObject root,
        Palette palette,
        Game.Checkpoint from,
        float side,
        float near,
        float far,
        Template onIt
    )
    {
        var across = side * (CourseBuilder.TrackWidth / 2f + LayByWidth / 2f);
        var middle = OnDeck(from, across, (near + far) / 2f);
        var heading = Heading(from);
        var size = new Vector3(LayByWidth, CourseBuilder.TrackDepth, far - near);
        var platform = root.AddChild("Lay-by", middle - new Vector3(0, CourseBuilder.TrackDepth / 2f, 0));
        platform.Transform.Rotation = heading;
        platform.Add(new BoxCollider { Size = size });
        Model.Draw(
            platform,
            new Pieces()
                .Add(Shapes.Box(size with { Y = size.Y - 0.25f }, palette.Edge), new(0, -0.125f, 0))
                .Add(
                    Shapes.Box(size with { Y = 0.25f }, palette.Flower.Lighter(0.55f)),
                    new(0, size.Y / 2f - 0.125f, 0)
                )
                .Build(),
            ArtMaterials.Toy
        );
        onIt.Instantiate(middle, heading * Quaternion.FromEuler(0, -side * 90f, 0), root.Transform);
    }

    /// <summary>Markers over the route, a little above it, so that a flight keeps to the course and under a ceiling.</summary>
    private static void Corridor(SceneObject root, CourseLayout layout)
    {
        var holder = root.AddChild("Jetpack Corridor");
        var top = layout.Bounds.Max.Y + CorridorHeadroom;
        for (var i = 0; i < layout.Route.Count; i++)
        {
            var at = layout.Route[i].Pose.Position;
            holder.AddChild($"Point {i}", at with { Y = top }).Add<MSplinePoint>();
        }
        var road = holder.Add(new JetpackRoad { _root = holder.Transform });
        road.Generate();
    }

    /// <summary>
    /// The gate stands along the right rail of the last deck, facing in. Bots that reach the end ride on to the end
    /// wall, so they gather there and never wall the gate off; the player turns into it.
    /// </summary>
    private static void Gate(SceneObject root, CourseLayout layout, GateConfig gate)
    {
        var last = layout.Checkpoints[^1];
        PlatformKit
            .Gate(gate)
            .Instantiate(
                OnDeck(last, GateAcross),
                Heading(last) * Quaternion.FromEuler(0, 90f, 0),
                root.Transform
            );
    }

    /// <summary>A sea of molten rock close under the whole course: it glows, heaves, and kills whoever falls in.</summary>
    private static void LavaSea(SceneObject root, CourseLayout layout, int seed)
    {
        var bounds = layout.Bounds;
        var size = MathF.Max(bounds.Size.X, bounds.Size.Z) + 2f * LavaMargin;
        var sea = root.AddChild(
            "Lava Sea",
            new Vector3(bounds.Center.X, bounds.Min.Y - LavaBelow, bounds.Center.Z)
        );
        Model.Draw(sea, Scenery.Lava.Pool(size, LavaCells, seed), ArtMaterials.Lava, castsShadow: false);
        sea.Add(new LavaSurface { _waveHeight = 0.25f, _waveLength = size / LavaCells * 2.5f });
        var floor = sea.AddChild("Floor");
        floor.Add(new BoxCollider { Size = new Vector3(size, 1f, size), Center = new Vector3(0, -0.45f, 0) });
        floor.Add(new PlatformKill { _revive = true });
    }
}
