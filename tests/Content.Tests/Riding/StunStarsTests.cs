/*
 * Drives a rider on open ground into a wall and follows the stun effect through two bumps. The
 * setup order matters to the scenario: gravity and settings come first, then the floor, wall and
 * input, then the rider, who settles for half a second before a key is pressed. The stars object
 * is fetched once and kept, so the second bump is checked on the same object as the first.
 */
using Game;

namespace Content.Tests;

/// <summary>The shipped rider's dizzy stars after a bump into a wall.</summary>
public sealed class StunStarsTests : EngineTest
{
    [IsolatedFact]
    public void Riding_into_a_wall_shows_the_stars_which_hide_themselves_and_come_again_at_the_next_bump()
    {
        Physics.Gravity = RiderTuning.Gravity;
        SettingsAssets.Register();
        var floor = NewObject("Floor");
        floor.Transform.Position = new Vector3(0, -0.5f, 0);
        floor.Add(new BoxCollider { Size = new Vector3(200, 1, 200) });
        var wall = NewObject("Wall");
        wall.Transform.Position = new Vector3(0, 1.5f, 8f);
        wall.Add(new BoxCollider { Size = new Vector3(20, 3, 1) });
        NewObject("Input").Add<InputController>();
        var rider = RiderTemplate.Rider.Instantiate().Require<Character>();
        GameStatic.MyChaz = rider;
        rider.Init(isPlayer: true, isManuallyLoadPosition: true);
        Host.Run(0.5f);
        var stars = rider._vfxStun!;
        Assert.False(stars.IsShown);

        InputFeed.SetKey(Key.W, true);
        // The wall's near face is at z = 7.5, half its 1 m depth before its centre, so four
        // seconds leave room to speed up and hit it.
        Assert.True(Host.RunUntil(() => stars.IsShown, maxSeconds: 4f), "No stars at the wall.");
        InputFeed.SetKey(Key.W, false);
        var particles = stars.Require<ParticleSystem>();
        Assert.True(particles.IsPlaying);
        Assert.True(stars.Transform.Position.Y > 1.7f, "The stars are not over the head.");

        // Together the two runs bracket the display time: still shown 1.4 s after being seen,
        // hidden by 1.6 s.
        Host.Run(1.4f);
        Assert.True(stars.IsShown);
        Host.Run(0.2f);
        Assert.False(stars.IsShown);
        Assert.False(stars.IsDestroyed);

        // Back at z = 2 with the key already up, the rider has a fresh run-up of about five
        // metres.
        rider.Transform.Position = new Vector3(0, 0, 2f);
        Host.Run(0.3f);
        InputFeed.SetKey(Key.W, true);
        Assert.True(Host.RunUntil(() => stars.IsShown, maxSeconds: 4f), "No stars at the second bump.");
        Assert.True(particles.IsPlaying);
    }
}
