using System.Collections;
using Game;

namespace Content;

/// <summary>
/// Builds a stage level from its page: the course and its scenery, the start grid on the first checkpoint's deck, and
/// the finish arch with its fireworks over the last one.
/// </summary>
public static class StageTemplate
{
    private const int GridRows = 3;
    private const int GridColumns = 7;
    private const float SlotSize = 0.5f; // metres
    private const float SlotsAcross = 1.0f; // metres between two columns: the outer ones clear of the flags
    private const float SlotsAlong = 1.6f; // metres between two rows
    private const float GridBack = 0.6f; // metres behind the deck's middle

    private const float ArchHeight = 5.5f; // metres
    private const float ArchPost = 0.8f; // metres, square
    private const float BannerDepth = 0.5f;
    private const float BannerHeight = 1.2f;
    private const int BannerSquares = 14;
    private const float FireworkHeight = 7f; // metres above the deck

    private static readonly Color s_dark = Color.Hex(0x2A2A4A);
    private static readonly Color s_light = Color.Hex(0xFFFFFF);
    private static readonly Color[] s_sparks =
    [
        Color.Hex(0xFF5C5C),
        Color.Hex(0xFFC83D),
        Color.Hex(0x38B6FF),
        Color.Hex(0x4CCB5A),
        Color.Hex(0xC77DFF),
    ];

    public static Template Make(StagePage page) => new($"Stage {page.Name}", root => Lay(root, page));

    /// <summary>
    /// Lays the stage level in stages, so that it can be built over several frames: the course a section at a time,
    /// then the rest.
    /// </summary>
    private static IEnumerable Lay(SceneObject root, StagePage page)
    {
        CourseLayout? layout = null;
        foreach (var stage in page.Course.LayInStages(root, laid => layout = laid))
            yield return stage;
        yield return null;
        page.Scenery.Lay(root, layout!, page.Course.Theme, page.Course.Seed);
        Grid(root, layout!);
        Finish(root, layout!.Checkpoints[^1]);
        root.Add(new ParkourRace_Level { _sky = page.Course.Theme.Sky });
    }

    /// <summary>The grid stands on the first deck, its front row toward the course.</summary>
    private static void Grid(SceneObject root, CourseLayout layout)
    {
        var start = layout.Start;
        var grid = root.AddChild("StartRaceLocation", start.Position - start.Forward * GridBack);
        grid.Transform.Rotation = start.Rotation;
        grid.Add(
            new ParkourRace_StartRaceLocation
            {
                _row = GridRows,
                _column = GridColumns,
                _totalPlayers = GridRows * GridColumns,
                _boxSize = SlotSize,
                _horizontalSpacing = SlotsAcross,
                _verticalSpacing = SlotsAlong,
            }
        );
    }

    /// <summary>A chequered arch across the last deck, and a trigger under it that sets off the fireworks.</summary>
    private static void Finish(SceneObject root, Game.Checkpoint last)
    {
        var heading = WorldTemplate.Heading(last);
        var finish = root.AddChild("Finish", last.Transform.Position);
        finish.Transform.Rotation = heading;
        var half = RaceTrack.Width / 2f;
        var arch = new Pieces();
        foreach (var side in new[] { -1f, 1f })
            arch.Add(
                Shapes.Box(new Vector3(ArchPost, ArchHeight, ArchPost), s_dark, 0.1f),
                new Vector3(side * (half - ArchPost / 2f), ArchHeight / 2f, 0f)
            );
        var square = RaceTrack.Width / BannerSquares;
        for (var row = 0; row < 2; row++)
        {
            for (var i = 0; i < BannerSquares; i++)
                arch.Add(
                    Shapes.Box(
                        new Vector3(square, BannerHeight / 2f, BannerDepth),
                        (i + row) % 2 == 0 ? s_dark : s_light,
                        0f
                    ),
                    new Vector3(
                        -half + square * (i + 0.5f),
                        ArchHeight - BannerHeight / 4f - row * BannerHeight / 2f,
                        0f
                    )
                );
        }
        Model.Draw(finish.AddChild("Arch"), arch.Build(), ArtMaterials.Toy);

        var show = finish.AddChild("Fireworks");
        List<SceneObject> fireworks = [];
        for (var i = 0; i < s_sparks.Length; i++)
        {
            var x = -half + RaceTrack.Width * (i + 0.5f) / s_sparks.Length;
            var burst = show.AddChild($"Firework {i + 1}", new Vector3(x, FireworkHeight + i % 2 * 1.5f, 2f));
            burst.Add(Firework(s_sparks[i]));
            burst.Hide();
            fireworks.Add(burst);
        }
        show.Hide();
        var trigger = finish.AddChild("Trigger", new Vector3(0f, 1.5f, 0f));
        trigger.Add(
            new BoxCollider
            {
                Size = new Vector3(RaceTrack.Width, 3f, CheckpointPlatform.DeckDepth * 0.6f),
                IsTrigger = true,
            }
        );
        trigger.Add(
            new ParkourRace_Confetti
            {
                _root = show,
                _fireworks = fireworks,
                _sfx = GameSounds.Fireworks,
            }
        );
    }

    private static ParticleSystem Firework(Color color) =>
        new()
        {
            Duration = 2f,
            IsLooping = false,
            EmissionRate = 0f,
            Bursts = [new ParticleBurst(0f, 70)],
            StartLifetime = new FloatRange(1.2f, 1.9f),
            StartSpeed = new FloatRange(4f, 7f),
            StartSize = new FloatRange(0.14f, 0.26f),
            StartColor = color,
            EndTint = s_light.WithAlpha(0f),
            GravityScale = 0.35f,
            Shape = EmitterShape.Sphere,
            Radius = 0.3f,
            // Tumbling shards catch the light as sparks do; flat squares read as stray panels near the camera.
            Form = ParticleForm.Tetrahedron,
            MaxParticles = 80,
            Material = ArtMaterials.Glow,
        };
}
