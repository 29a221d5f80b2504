/*
 * Puts a skinned rider into a named scene and checks how its animator and rig follow the rider's
 * stop, move and revive events and the bike's ground state. Each test starts with Ride, which
 * fills the fields that the other members read; until then they hold null. Hold or Host.Run then
 * passes simulated time, and Blend reads the result back from the animator. Expected blends are
 * rates multiplied by seconds.
 */
namespace Game.Tests;

public sealed class AnimationSyncTests : EngineTest
{
    private Character _rider = null!;
    private Animator _animator = null!;
    private RigBuilder _rig = null!;

    /// <summary>
    /// The scene must be launched before the rider is made, and the skin must exist as soon as the
    /// rider does, since it is read before a frame runs.
    /// </summary>
    private void Ride(string scene = "World")
    {
        Launch(EmptyScene(scene));
        SkinFixture.RegisterCatalogues();
        _rider = SkinFixture.Rider(true);
        var skin = _rider.SkinManager!.Skin!;
        (_animator, _rig) = (skin.Require<Animator>(), skin.Require<RigBuilder>());
        Host.Run(0.1f);
    }

    private float Blend => _animator.GetFloat(CharacterAnimationSync.s_Blend);

    /// <summary>The player's input reports a stop or a move in every frame that it holds.</summary>
    private void Hold(Action report, float seconds)
    {
        // Rounded, because a float product just under a whole number would lose a frame in a plain
        // cast.
        for (var frames = (int)MathF.Round(seconds * 60); frames > 0; frames--)
        {
            report();
            Host.Step();
        }
    }

    [IsolatedFact]
    public void Braking_raises_the_blend_toward_a_half_at_half_a_unit_a_second_and_moving_lowers_it_at_one()
    {
        Ride();
        // At 0.5 a second, 0.5 s gives 0.25. The next 0.6 s would reach 0.55, but the blend is
        // held at 0.5.
        Hold(() => _rider.RaiseStop(isStun: false), 0.5f);
        Assert.Equal(0.25f, Blend, 0.01f);
        Hold(() => _rider.RaiseStop(isStun: false), 0.6f);
        Assert.Equal(0.5f, Blend, 0.02f);

        Hold(_rider.RaiseMove, 0.2f);
        Assert.Equal(0.3f, Blend, 0.02f);
        Hold(_rider.RaiseMove, 0.4f);
        Assert.Equal(0f, Blend);
    }

    [IsolatedFact]
    public void A_single_stop_rises_to_a_half_and_falls_back_and_a_revive_clears_the_blend_and_drives_again()
    {
        Ride();
        _rider.RaiseStop(isStun: true);
        // One stop rises for 1 s to 0.5 and has then fallen for 0.1 s, hence about 0.4.
        Host.Run(1.1f);
        Assert.InRange(Blend, 0.35f, 0.45f);
        Host.Run(0.5f);
        Assert.Equal(0f, Blend);

        _rider.RaiseStop(isStun: true);
        Host.Run(0.3f);
        _rider.SkinManager!.Skin!.Animation!.PlayFalling();
        Assert.Equal(
            (false, false, true, CharacterAnimation.s_Falling),
            (
                _rig.Enabled,
                _animator.GetBool(CharacterAnimationSync.s_IsDriving),
                _animator.Enabled,
                _animator.StateName
            )
        );

        _rider.RaiseRevive();
        Assert.Equal(0f, Blend);
        Assert.True(_rig.Enabled && _animator.GetBool(CharacterAnimationSync.s_IsDriving));
        // The rise that the fall interrupted must not resume after the revive.
        Host.Run(0.5f);
        Assert.Equal(0f, Blend);
    }

    [IsolatedFact]
    public void The_grounded_parameter_follows_the_bike()
    {
        Ride();
        var grounded = _rider.Bike!.Controller().IsGrounded;
        Assert.True(_animator.GetBool(CharacterAnimationSync.s_IsGrounded));
        // Set to true first, so that the false after it is a real change.
        grounded.value = true;
        grounded.value = false;
        Assert.False(_animator.GetBool(CharacterAnimationSync.s_IsGrounded));
        grounded.value = true;
        Assert.True(_animator.GetBool(CharacterAnimationSync.s_IsGrounded));
    }

    [IsolatedFact]
    public void At_home_the_skin_ignores_the_rider_and_its_poses_stand_free_of_the_rig()
    {
        Ride("Home");
        _rider.RaiseStop(isStun: true);
        Host.Run(0.5f);
        Assert.Equal(0f, Blend);
        _rider.SkinManager!.Skin!.Animation!.PlayIdle();
        Assert.Equal((CharacterAnimation.s_Idle, false), (_animator.StateName, _rig.Enabled));
    }
}
