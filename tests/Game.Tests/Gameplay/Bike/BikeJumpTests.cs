/*
 * Tests jumping on hovering riders, whose IsJumpable flag changes only when a test sets it, and
 * once on a real floor for the full flight. A press through Input is held until a step finds the
 * bike jumpable, runs out, or is dropped by a death; JumpToHeight launches at once without asking
 * either the press or the flag. HoveringRider also hooks up _jumps, so a rider made in another way
 * is not counted there.
 */
using Game.Bike;

namespace Game.Tests;

/// <summary>The jump buffer, its rate limit, the launch and the landing, with the default 4 m jump.</summary>
public sealed class BikeJumpTests : RiderTest
{
    /// <summary>
    /// Counts the jumps of the rider from HoveringRider. The test framework makes a new instance
    /// for each case, so it starts at zero.
    /// </summary>
    private int _jumps;

    /// <summary>A rider hovering with no ground, so that only the test makes it jumpable.</summary>
    private Character HoveringRider()
    {
        var rider = FloatingRider(new Vector3(0, 10, 0));
        rider.EventJumping += () => _jumps++;
        Host.Run(0.2f);
        Assert.False(rider.Controller().IsJumpable.value);
        return rider;
    }

    /// <summary>
    /// A press 0.25 s old still jumps and one 0.35 s old does not, so the buffer ends between them.
    /// It thus outlasts the 0.15 s for which a bike stays jumpable after leaving the ground.
    /// </summary>
    [IsolatedTheory]
    [InlineData(0.25f, 1)]
    [InlineData(0.35f, 0)]
    public void A_press_stays_buffered_for_the_coyote_time_before_the_bike_becomes_jumpable(
        float early,
        int jumps
    )
    {
        var rider = HoveringRider();

        rider.Input.JumpPressed();
        Host.Run(early);
        rider.Controller().IsJumpable.value = true;
        Host.Step();

        Assert.Equal(jumps, _jumps);
        Assert.False(rider.Jump().IsJumpPressed, "The press is used up or has run out.");
    }

    [IsolatedTheory]
    [InlineData(0.1f, 1)] // too soon after the last jump: the press is spent for nothing
    [InlineData(0.2f, 2)]
    public void A_press_during_a_jump_jumps_again_only_once_the_shortest_time_between_jumps_has_passed(
        float after,
        int jumps
    )
    {
        var rider = HoveringRider();
        var bike = rider.Controller();
        bike.IsJumpable.value = true;
        rider.Input.JumpPressed();
        Host.Step();
        Assert.Equal(1, _jumps);
        Assert.False(
            bike.IsJumpable.value,
            "A jump makes the bike unjumpable until the ground says otherwise."
        );

        // Pressed while the bike is not jumpable, so the press waits in the buffer.
        rider.Input.JumpPressed();
        // The step after the flag is set completes the time, so the bike is tried about `after`
        // seconds past the first jump.
        Host.Run(after - Step);
        bike.IsJumpable.value = true;
        Host.Step();

        Assert.Equal(jumps, _jumps);
        Assert.False(rider.Jump().IsJumpPressed);
    }

    /// <summary>
    /// The flat velocity is multiplied by 1.2 and by speed over full speed: 3 × 1.2 × 1 = 3.6. At
    /// 1.5 m/s that is 1.5 × 1.2 × 0.5 = 0.9, which a mass of 2 halves to 0.45, as this part of the
    /// impulse is not multiplied by the mass.
    /// </summary>
    [IsolatedTheory]
    [InlineData(0f, 1f, 1f, 0f)] // from a standstill: straight up
    [InlineData(3f, 1f, 1f, 3.6f)] // at full speed: 1.2 times the flat velocity
    [InlineData(1.5f, 2f, 1f, 0.45f)] // half speed, twice the mass: only the rise is scaled by the mass
    [InlineData(3f, 1f, 2f, 3.6f)] // a bike scaled up jumps higher
    public void The_launch_reaches_the_jump_height_and_carries_the_flat_velocity_by_the_speed_ratio(
        float speed,
        float mass,
        float scale,
        float forwardAfter
    )
    {
        var rider = HoveringRider();
        rider.Transform.LocalScale = new Vector3(scale);
        rider.Body().Mass = mass;
        rider.Controller().ForceSpeed(speed);
        rider.Body().Velocity = new Vector3(0, -2, speed);

        rider.Jump().JumpToHeight();

        // The speed that gravity uses up over the height, v = √(2gh), with 4 m times the scale as
        // h. The fall of 2 m/s from before must not be subtracted from it.
        var rise = MathF.Sqrt(2f * MathF.Abs(Physics.Gravity.Y) * 4f * scale);
        Check.Near(new Vector3(0, rise, forwardAfter), rider.Body().Velocity);
        Assert.True(rider.GroundingReport.IsJumping);
        Assert.Equal(1, _jumps);
    }

    [IsolatedFact]
    public void A_jump_without_a_sound_or_an_effect_is_silent_and_one_with_them_plays_and_leaves_them_at_the_bike()
    {
        var rider = HoveringRider();
        rider.Jump()._sfxJump = null;
        rider.Jump()._vfxJump = null;
        rider.Jump().JumpToHeight();
        Assert.Equal(1, _jumps);

        var effect = new Template("Puff", puff => puff.Add<JumpPuff>());
        var sound = new AudioConfig();
        sound.Construct(AudioClip.Generate("Jump", 0.5f, _ => 0f));
        rider.Jump()._sfxJump = sound;
        rider.Jump()._vfxJump = effect;
        rider.Transform.LocalScale = new Vector3(1.5f);
        // The bike is turned so that the check below can tell the effect's own unturned rotation
        // from the bike's.
        rider.Transform.Rotation = Quaternion.FromEuler(0, 90, 0);
        rider.Jump().JumpToHeight();

        // Found by its config, so other audio players in the scene do not matter.
        var player = Assert.Single(Scenes.FindAll<AudioScript>(), script => script.config == sound);
        Check.Near(rider.Transform.Position, player.Transform.Position);
        Assert.False(player.audioSource.Loop);
        var puff = Assert.Single(Scenes.FindAll<JumpPuff>());
        Check.Near(rider.Transform.Position, puff.Transform.Position);
        Assert.Equal(Quaternion.Identity, puff.Transform.Rotation);
        Assert.Equal(new Vector3(1.5f), puff.Transform.LocalScale);
    }

    [IsolatedFact]
    public void A_jump_off_the_floor_lands_once_and_ends_the_jump()
    {
        Floor();
        var rider = Rider();
        var (jumps, landings) = (0, 0);
        // Both counters listen before the bike settles, so coming to rest on the floor at the
        // start must not count as a landing.
        rider.EventJumping += () => jumps++;
        rider.EventLanding += () => landings++;
        Host.Run(0.2f);

        rider.OnJumpPressed();
        Host.Step();
        Assert.True(rider.GroundingReport.IsJumping);
        Assert.True(Host.RunUntil(() => rider.Transform.Position.Y > 3.9f, maxSeconds: 1.5f), "It rose 4 m.");
        Host.Run(2f);

        Assert.Equal((1, 1), (jumps, landings));
        Assert.False(rider.GroundingReport.IsJumping);
        Assert.True(rider.Controller().IsJumpable.value);
    }

    [IsolatedFact]
    public void A_death_drops_the_buffered_press_of_its_own_rider_only()
    {
        var rider = HoveringRider();
        var other = FloatingRider(new Vector3(5, 10, 0), isPlayer: false);
        rider.Input.JumpPressed();
        other.Input.JumpPressed();

        StaticBus<EventCharacterDeath>.Post(new EventCharacterDeath(rider, false, true, true));

        // The event reaches both bikes, so each has to compare the dead rider with its own.
        Assert.Equal((false, true), (rider.Jump().IsJumpPressed, other.Jump().IsJumpPressed));
        // Made jumpable, the bike would jump in the next step if the press had survived.
        rider.Controller().IsJumpable.value = true;
        Host.Step();
        Assert.Equal(0, _jumps);
    }

    /// <summary>
    /// Has no behaviour; it only lets the test find the spawned effect by type.
    /// </summary>
    private sealed class JumpPuff : Component;
}
