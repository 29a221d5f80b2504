/*
 * Checks the checkpoint platform and the death burst by instantiating their templates and stepping
 * the engine's host. Physics and visibility are read after a step, so the tests change something,
 * step, and then assert. Parts are found by name, which ties these tests to names such as "Deck",
 * "WallBack" and "FlagGreen" in the template. The rider test moves its body by hand, so the place
 * where the checkpoint is reached does not depend on riding physics.
 */
using Game;

namespace Content.Tests;

public sealed class CheckpointPlatformTests : EngineTest
{
    /// <summary>Metres: half a bike's length, wheels included, with a little to spare.</summary>
    private const float BikeReach = 1f;

    private static readonly string[] s_walls = ["RailLeft", "RailRight", "WallBack", "WallEnd"];

    [IsolatedFact]
    public void Every_revive_point_lies_on_the_deck_a_bike_length_clear_of_the_rails_and_both_walls()
    {
        _ = Host;
        var platform = CheckpointPlatform.Template.Instantiate(new Vector3(3, 2, 40), Quaternion.Identity);
        var checkpoint = platform.Require<Checkpoint>();
        // The back wall starts hidden and is shown by hand; the end wall appears through
        // SetLastCheckpoint. Both have to be in place, and stepped, before their bounds are read.
        platform.Find("WallBack")!.Show();
        checkpoint.SetLastCheckpoint();
        Host.Step(2);
        var deck = platform.Find("Deck")!.Require<BoxCollider>().Bounds;
        var walls = s_walls.Select(name => platform.Find(name)!.Require<BoxCollider>().Bounds).ToList();

        // Revive points are random, so many are drawn to make a stray one near an edge likely to
        // show up.
        for (var i = 0; i < 2000; i++)
        {
            var point = checkpoint.GetRandomPosition();
            // Y may lie up to 5 cm above the deck's top but not below it, so a revived rider does
            // not start inside the deck.
            Assert.InRange(point.Y, deck.Max.Y, deck.Max.Y + 0.05f);
            Assert.InRange(point.X, deck.Min.X + BikeReach, deck.Max.X - BikeReach);
            Assert.InRange(point.Z, deck.Min.Z + BikeReach, deck.Max.Z - BikeReach);
            Assert.All(
                walls,
                wall => Assert.True(AcrossTheGround(point, wall) >= BikeReach, $"{point} by {wall}")
            );
        }
    }

    [IsolatedFact]
    public void The_flag_turns_green_once_reached_and_only_a_new_unlock_bursts_the_confetti()
    {
        _ = Host;
        var platform = CheckpointPlatform.Template.Instantiate();
        var checkpoint = platform.Require<Checkpoint>();
        var (red, green) = (platform.Find("FlagRed")!, platform.Find("FlagGreen")!);
        var (confetti, sparkles) = (platform.Find("VfxUnlock")!, platform.Find("VfxPlayer")!);
        Host.Step();
        Assert.Equal(
            (true, false, false, false),
            (red.IsShown, green.IsShown, confetti.IsShown, sparkles.IsShown)
        );

        // Reaching a checkpoint that is not new still swaps the flags, but leaves the confetti
        // hidden.
        checkpoint.Unlock(null, isNewCheckpoint: false);
        Assert.Equal((false, true, false), (red.IsShown, green.IsShown, confetti.IsShown));
        checkpoint.Unlock(null, isNewCheckpoint: true);
        var bursts = confetti.GetAllInChildren<ParticleSystem>();
        Assert.NotEmpty(bursts);
        Assert.All(bursts, burst => Assert.True(burst.IsPlaying));
        Assert.False(sparkles.IsShown);
        // Four seconds have to outlast the burst: IsAlive turns false only once the last particles
        // are gone too.
        Host.Run(4f);
        Assert.All(bursts, burst => Assert.False(burst.IsAlive));
    }

    [IsolatedFact]
    public void The_platform_keeps_unit_scale_its_trigger_tagged_and_its_walls_out_of_the_way_until_shown()
    {
        _ = Host;
        var platform = CheckpointPlatform.Template.Instantiate(
            new Vector3(0, 5, 0),
            Quaternion.FromEuler(0, 90, 0)
        );
        var checkpoint = platform.Require<Checkpoint>();
        Host.Step(2);
        // Hidden parts are included so that the walls are measured as well, and the platform is
        // turned by 90 degrees so that a scale that holds only when unrotated would show.
        Assert.All(
            platform.GetAllInChildren<Transform>(includeHidden: true),
            transform => Check.Near(Vector3.One, transform.WorldScale)
        );
        Assert.Equal(GameConstant.TagCheckpoint, platform.Tag);
        Assert.True(checkpoint.Collider.IsTrigger);
        var (back, end) = (platform.Find("WallBack")!, platform.Find("WallEnd")!);
        Assert.False(back.Require<BoxCollider>().IsInWorld || end.Require<BoxCollider>().IsInWorld);

        // Marking the last checkpoint brings in the end wall alone; the back wall has to stay
        // hidden.
        checkpoint.SetLastCheckpoint();
        Host.Step();
        Assert.True(end.Require<BoxCollider>().IsInWorld);
        Assert.False(back.IsShown);
    }

    [IsolatedFact]
    public void A_rider_rolling_in_over_the_arrival_edge_reaches_the_checkpoint_before_the_landing_area()
    {
        _ = Host;
        CheckpointPlatform.Template.Instantiate();
        var rider = SceneObject.Create("Rider", new Transform { LocalPosition = new Vector3(0, 0, 6) });
        // Kinematic, so gravity does not move the rider and its height and pace come from the loop
        // below.
        rider.Add(new Rigidbody { IsKinematic = true });
        rider.Add(
            new CapsuleCollider
            {
                Radius = 0.4f,
                Height = 1.6f,
                Center = new Vector3(0, 0.8f, 0),
            }
        );
        var character = rider.Add(new Character());
        rider.Add(new CharacterCheckpoint());
        rider.Add(new CharacterDeath());
        character.isFallDetected.value = false;
        character.Init(isPlayer: false, isManuallyLoadPosition: true);
        float? reachedAt = null;
        // Keeps the first z and ignores later events; the loop also stops once it is set.
        void Reached(EventCheckpointUnlocked e) => reachedAt ??= rider.Transform.Position.Z;
        StaticBus<EventCheckpointUnlocked>.Subscribe(Reached);

        // The platform faces arriving riders, so they come in from its +z edge.
        for (var z = 6f; z > -6f && reachedAt is null; z -= 0.1f)
        {
            // Moves 10 cm at a time with two steps in between, so that the trigger can notice the
            // overlap before the next move.
            rider.Transform.Position = new Vector3(0, 0.02f, z);
            Host.Step(2);
        }
        StaticBus<EventCheckpointUnlocked>.Unsubscribe(Reached);
        Assert.NotNull(reachedAt);
        // Revives land up to 0.8 of the pad's size from the middle.
        Assert.InRange(reachedAt.Value, CheckpointPlatform.PadSize * 0.8f, CheckpointPlatform.DeckDepth / 2f);
    }

    [IsolatedFact]
    public void A_death_burst_plays_and_then_takes_itself_away()
    {
        _ = Host;
        var burst = DeathBurst.Template.Instantiate(new Vector3(0, 1, 0), Quaternion.Identity);
        Host.Step();
        Assert.True(burst.Require<ParticleSystem>().IsPlaying);
        // The burst has to destroy its own object within these two seconds; nothing here does it.
        Host.Run(2f);
        Assert.True(burst.IsDestroyed);
    }

    /// <summary>Metres from a point to a box, along the ground only.</summary>
    private static float AcrossTheGround(Vector3 point, Bounds box)
    {
        // The gap is positive outside the box and negative within its span, where it is clamped to
        // 0. For a box from x = 2 to 4, a point at x = 1 gives max(1, -3) = 1, and one at x = 3
        // gives max(-1, -1), so 0.
        var dx = MathF.Max(MathF.Max(box.Min.X - point.X, point.X - box.Max.X), 0f);
        var dz = MathF.Max(MathF.Max(box.Min.Z - point.Z, point.Z - box.Max.Z), 0f);
        return MathF.Sqrt(dx * dx + dz * dz);
    }
}
