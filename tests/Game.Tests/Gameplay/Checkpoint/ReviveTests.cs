/*
 * Checks the way from death to revival: a posted death hides the rider, a delay of about 2 s runs
 * in game time, and the rider returns on its checkpoint. The tests build the course, make riders,
 * and then kill them through Die, which posts the death event on the static bus as the game's own
 * listeners expect. State changes on the post itself, while the revival needs Host.Run to pass the
 * delay. Sounds and effects are checked by finding their objects in the scene.
 */
namespace Game.Tests;

public sealed class ReviveTests : EngineTest
{
    private static readonly AudioClip s_clip = AudioClip.Generate("tone", 0.5f, t => MathF.Sin(t * 900f));

    /// <summary>Checkpoint 1 is followed by one off to the side, so that facing it is a turn.</summary>
    private static readonly Vector3[] s_bend = [new(0, 0, 0), new(0, 0, 10), new(20, 0, 10)];

    [IsolatedFact]
    public void After_the_delay_a_rider_comes_back_on_its_checkpoint_facing_the_next_as_seen_from_where_it_died()
    {
        _ = Host;
        var course = new CheckpointCourse(MinigameType.RaceMaster, 3, positions: s_bend);
        var (player, bot) = (CheckpointCourse.Rider(isPlayer: true), CheckpointCourse.Rider(isPlayer: false));
        player.Checkpoint.SetCheckpoint(1);
        bot.Checkpoint.SetCheckpoint(1);
        Host.Step();
        // These are the character's own events, counted for the player alone, next to the bus
        // events that cover both riders.
        var (deaths, revives) = (0, 0);
        player.EventDeath += () => deaths++;
        player.EventRevive += () => revives++;
        using var revived = new Posts<EventCharacterRevive>();
        using var unlocks = new Posts<EventUnlockControl>();
        using var cameraTurns = new Posts<EventCameraLookCheckpoint>();

        // Died off to the side below checkpoint 2: from there it lies straight ahead, though the course turns to x.
        player.Transform.Position = new Vector3(20, 0, -10);
        bot.Transform.Position = new Vector3(20, 0, -10);
        Die(player);
        Die(bot);
        // No step has run since the post, so the death must have taken full effect inside it.
        Assert.Equal(
            (CharacterState.Death, false, 1, 1),
            (player.State, player.SceneObject.IsShown, deaths, player.DeathCount)
        );

        // The runs of 1.9 s and then 0.2 s bracket the delay: nobody is back at 1.9 s and both are
        // at 2.1 s, in the order they died.
        Host.Run(1.9f);
        Assert.Empty(revived);
        Host.Run(0.2f);
        Assert.Equal([player, bot], revived.Select(e => e.Character));
        foreach (var rider in new[] { player, bot })
        {
            Assert.Equal(
                (CharacterState.Alive, true, false),
                (rider.State, rider.SceneObject.IsShown, rider.IsFallen)
            );
            Assert.True(CheckpointCourse.IsOnPlatform(course[1], rider.Position));
            Check.Near(Vector3.Forward, rider.Transform.Forward, 0.02f);
        }
        Assert.Equal(1, revives);
        // Two riders revive, yet control is unlocked and the camera turned once, so one of them
        // does not post these events.
        Assert.Single(unlocks);
        Assert.Single(cameraTurns);
    }

    [IsolatedFact]
    public void The_delay_is_game_time_and_a_death_while_it_runs_starts_it_again()
    {
        _ = Host;
        _ = new CheckpointCourse(MinigameType.RaceMaster, 2);
        var bot = CheckpointCourse.Rider(isPlayer: false);
        Host.Step();
        using var revived = new Posts<EventCharacterRevive>();

        // With the time scale at zero, 5 s of running must not use up any of the delay.
        Time.Scale = 0f;
        Die(bot);
        Host.Run(5f);
        Assert.Empty(revived);
        Time.Scale = 1f;
        Host.Run(1.5f);
        // The second death comes 1.5 s into the first delay. At 3.0 s the first would have ended,
        // but the bot is still dead, and it returns 2.1 s after the second death. A death while
        // dead still raises the count, and the single revive shows the first delay was dropped.
        Die(bot);
        Host.Run(1.5f);
        Assert.Equal((CharacterState.Death, 2), (bot.State, bot.DeathCount));
        Host.Run(0.6f);
        Assert.Single(revived);
        Assert.Equal(CharacterState.Alive, bot.State);
    }

    [IsolatedFact]
    public void A_death_without_revive_lasts_until_a_forced_revive_puts_the_rider_on_its_checkpoint()
    {
        _ = Host;
        var course = new CheckpointCourse(MinigameType.ParkourRace, 4);
        var player = CheckpointCourse.Rider(isPlayer: true);
        player.Checkpoint.SetCheckpoint(2);
        Host.Step();
        using var unlocks = new Posts<EventUnlockControl>();

        Die(player, isRevive: false);
        // More than twice the normal delay, so a revival that was merely late would show.
        Host.Run(5f);
        Assert.Equal((CharacterState.Death, false), (player.State, player.SceneObject.IsShown));
        Assert.Empty(unlocks);

        // Moved off the course, so that standing on checkpoint 2 afterwards can only come from the
        // forced revive, which acts inside the post.
        player.Transform.Position = CheckpointCourse.Away;
        StaticBus<EventCharacterForceCheckpointRevive>.Post(new EventCharacterForceCheckpointRevive(player));
        Assert.Equal((CharacterState.Alive, true), (player.State, player.SceneObject.IsShown));
        Assert.True(CheckpointCourse.IsOnPlatform(course[2], player.Position));
        Assert.Single(unlocks);
    }

    [IsolatedFact]
    public void The_player_dies_with_sound_and_effect_at_its_scale_and_a_bot_that_nobody_forced_dies_quietly()
    {
        _ = Host;
        _ = new CheckpointCourse(MinigameType.ParkourRace, 2);
        var (sfxDeath, sfxRespawn) = (Sound(), Sound());
        var effect = new Template("Effect", root => root.Add<EffectMark>());
        var (player, bot) = (CheckpointCourse.Rider(isPlayer: true), CheckpointCourse.Rider(isPlayer: false));
        // Both riders get the same sounds and effect, so the bot's silence comes from who it is
        // and not from empty fields.
        foreach (var rider in new[] { player, bot })
        {
            var death = rider.Require<CharacterDeath>();
            (death._sfxDeath, death._sfxRespawn, death._vfxDeath) = (sfxDeath, sfxRespawn, effect);
        }
        Host.Step();

        bot.Transform.Position = new Vector3(4, 1, 2);
        Die(bot);
        Assert.Empty(Scenes.FindAll<EffectMark>());
        Assert.Equal(0, Playing(sfxDeath));

        player.Transform.Position = new Vector3(4, 1, 2);
        // Doubling the scale shows that the effect copies it. The effect appears at y = 4, which
        // is 3 m above the player's origin at y = 1, and without rotation.
        player.Transform.LocalScale = new Vector3(2);
        Die(player);
        var shown = Assert.Single(Scenes.FindAll<EffectMark>());
        Check.Near(new Vector3(4, 4, 2), shown.Transform.Position);
        Check.Near(new Vector3(2), shown.Transform.LocalScale);
        Assert.Equal(Quaternion.Identity, shown.Transform.Rotation);
        Assert.Equal(1, Playing(sfxDeath));

        Host.Run(2.1f);
        // The bot revives in this run as well, so a count of one means its respawn made no sound.
        Assert.Equal(1, Playing(sfxRespawn));
    }

    [Fact]
    public void The_death_interstitial_belongs_to_the_mode_and_the_races_have_none()
    {
        (MinigameType? Mode, AdsInterPlacement? Placement)[] cases =
        [
            (MinigameType.ParkourNormal, AdsInterPlacement.Normal_Die),
            (MinigameType.Dropper, AdsInterPlacement.Dropper_Die),
            (MinigameType.FloorIsLava, AdsInterPlacement.FloorIsLava_Die),
            (MinigameType.ParkourNoel, AdsInterPlacement.ParkourNoel_Die),
            (MinigameType.ParkourHalloween, AdsInterPlacement.ParkourHalloween_Die),
            (MinigameType.ParkourRace, null),
            (MinigameType.RaceMaster, null),
            (null, null),
        ];
        // The mode may be null, when no minigame is set, and that gives no placement, just as the
        // two race modes do.
        foreach (var (mode, placement) in cases)
            Assert.Equal(placement, CharacterDeath.DeathInterstitial(mode));
    }

    /// <summary>
    /// The ragdoll is not forced, which is what keeps a bot's death quiet in the sound test.
    /// Passing isRevive as false leaves the rider dead until a forced revive.
    /// </summary>
    private static void Die(Character rider, bool isRevive = true) =>
        StaticBus<EventCharacterDeath>.Post(
            new EventCharacterDeath(rider, isForceRagdoll: false, isRevive, isAutoRemoveRagdoll: true)
        );

    /// <summary>
    /// Every call makes a new config over the same clip, so Playing has to match on the config to
    /// tell the death sound from the respawn sound.
    /// </summary>
    private static AudioConfig Sound() => new() { _clip = s_clip };

    private static int Playing(AudioConfig sound) =>
        Scenes.FindAll<AudioScript>().Count(s => s.config == sound);

    /// <summary>
    /// An empty marker that lets FindAll pick out the copies made from the effect template.
    /// </summary>
    private sealed class EffectMark : Component;
}
