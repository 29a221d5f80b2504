/*
 * Checks where riders are put without dying: at their first frame, when a bot's checkpoint is set,
 * and when a stage is skipped. The course is built before the rider, because placement looks up
 * the current mode and its checkpoints. Start placement waits for a host step, while SetCheckpoint
 * and the skip event act at once. Riders are made at CheckpointCourse.Away, far from any platform,
 * so a rider still there was not placed.
 */
namespace Game.Tests;

public sealed class PlacementTests : EngineTest
{
    /// <summary>
    /// A negative value cannot be a checkpoint index, so it marks the rows where the rider is not
    /// moved.
    /// </summary>
    private const int Stays = -1;

    /// <summary>Rows: the mode, whether the maker places the rider itself, and the checkpoint it starts on.</summary>
    [IsolatedTheory]
    [InlineData(MinigameType.ParkourNormal, false, 4)]
    [InlineData(MinigameType.FloorIsLava, false, 4)]
    [InlineData(MinigameType.RaceMaster, false, 0)]
    [InlineData(MinigameType.Dropper, false, 0)]
    [InlineData(MinigameType.ParkourRace, false, Stays)]
    [InlineData(MinigameType.ParkourNormal, true, Stays)]
    public void At_its_first_frame_a_rider_starts_on_its_checkpoint_unless_the_mode_or_its_maker_places_it(
        MinigameType mode,
        bool isManuallyLoadPosition,
        int startsOn
    )
    {
        _ = Host;
        // Saved index 4 shows which modes read it: the two world modes start on 4, while
        // RaceMaster and Dropper start on 0 despite it.
        DataPlayer.GetWorldCheckpoint(mode, 0).value = 4;
        var course = new CheckpointCourse(mode, 6);
        var player = CheckpointCourse.Rider(isPlayer: true, isManuallyLoadPosition);
        Host.Step();
        if (startsOn == Stays)
            Assert.Equal(CheckpointCourse.Away, player.Position);
        else
            Assert.True(CheckpointCourse.IsOnPlatform(course[startsOn], player.Position));
    }

    [IsolatedFact]
    public void Without_a_mode_or_without_checkpoints_a_rider_stays_where_it_was_made()
    {
        _ = Host;
        _ = new CheckpointCourse(mode: null, 3);
        var homeless = CheckpointCourse.Rider(isPlayer: true);
        Host.Step();
        // This course replaces the first as the current world. The first rider has already had its
        // first frame, so the step below must not place it again.
        _ = new CheckpointCourse(MinigameType.ParkourNormal, 0);
        var player = CheckpointCourse.Rider(isPlayer: true);
        Host.Step();
        Assert.Equal((CheckpointCourse.Away, CheckpointCourse.Away), (homeless.Position, player.Position));
    }

    [IsolatedFact]
    public void A_bot_set_to_a_checkpoint_keeps_the_index_and_stands_on_it_or_on_the_last_one()
    {
        _ = Host;
        var course = new CheckpointCourse(MinigameType.ParkourNormal, 5);
        var bot = CheckpointCourse.Rider(isPlayer: false, isManuallyLoadPosition: true);
        bot.Checkpoint.SetCheckpoint(3);
        Assert.True(CheckpointCourse.IsOnPlatform(course[3], bot.Position));
        // Index 9 is past the last checkpoint, 4. The number is kept as given and only the
        // position is held to the end of the course.
        bot.Checkpoint.SetCheckpoint(9);
        Assert.Equal(9, bot.Checkpoint.GetCheckpoint().value);
        Assert.True(CheckpointCourse.IsOnPlatform(course[4], bot.Position));
    }

    [IsolatedFact]
    public void A_skipped_stage_puts_every_rider_on_its_own_checkpoint_facing_the_next_and_unlocks_the_players_new_one()
    {
        _ = Host;
        var course = new CheckpointCourse(MinigameType.ParkourNormal, 6);
        var player = CheckpointCourse.Rider(isPlayer: true);
        var bot = CheckpointCourse.Rider(isPlayer: false, isManuallyLoadPosition: true);
        bot.Checkpoint.SetCheckpoint(4);
        // Lets start placement happen now, so that it cannot overwrite the positions set next.
        Host.Step();
        // Between checkpoints 2 and 3 and well off to the side, so that seen from there checkpoint 4 lies half right.
        player.Transform.Position = new Vector3(-12, 0, 25);
        bot.Transform.Position = CheckpointCourse.Away;

        // What the world mode does when a skip is granted.
        DataPlayer.GetWorldCheckpoint(MinigameType.ParkourNormal, 0).value = 3;
        var cameraResets = 0;
        Action<EventCameraLookCheckpoint> reset = _ => cameraResets++;
        // Subscribed just around the post, so the count covers this skip alone and no handler
        // stays on the static bus.
        StaticBus<EventCameraLookCheckpoint>.Subscribe(reset);
        StaticBus<EventStageNextUnlockComplete>.Post(null!);
        StaticBus<EventCameraLookCheckpoint>.Unsubscribe(reset);

        Assert.True(CheckpointCourse.IsOnPlatform(course[3], player.Position));
        // The direction is taken from the player's new place on checkpoint 3, not from where it
        // stood before the skip. Height is dropped, because the rider stays level although it
        // stands 0.5 m above the checkpoint's origin.
        var ahead = course[4].Transform.Position - player.Position;
        Check.Near(new Vector3(ahead.X, 0, ahead.Z).Unit, player.Transform.Forward, 0.02f);
        Assert.Equal(1, cameraResets); // for the player alone
        Assert.True(CheckpointCourse.IsOnPlatform(course[4], bot.Position));
        Assert.True(CheckpointCourse.IsGreen(course[3]));
        Assert.True(course[3]._goVfxCheckPoint!.IsShown && course[3]._goVfxReturnCheckPoint!.IsShown);
        // Checkpoint 2 was never entered and the first frame restored progress 0, so a skip to 3
        // must unlock 3 alone and not fill in those before it.
        Assert.False(CheckpointCourse.IsGreen(course[2]));
    }
}
