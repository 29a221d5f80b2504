/*
 * Moves a rider by hand into a wall or another rider and counts the EventStop calls that carry a
 * stun. Each position is set directly, then the host runs long enough for the contact to be
 * noticed. The last test checks setup instead: it registers the race settings before it makes the
 * rider, then looks two frames later for the wall detector and its sensor.
 */
namespace Game.Tests;

public sealed class WallDetectorTests : EngineTest
{
    [IsolatedFact]
    public void The_smooth_detector_reports_a_wall_hit_at_most_once_in_half_a_second()
    {
        Launch(EmptyScene("World"));
        SkinFixture.RegisterCatalogues();
        // High enough that only the detector's box over the bike meets it, head on.
        var wall = NewObject("Wall", new Transform { LocalPosition = new Vector3(0, 1.35f, 1.2f) });
        wall.Add(new BoxCollider { Size = new Vector3(4, 1.3f, 0.6f) });
        var rider = SkinFixture.Rider(true, new Vector3(0, 0, -1));
        var stuns = new List<float>();
        rider.EventStop += isStun =>
        {
            if (isStun)
                stuns.Add(Time.Scaled);
        };

        // Puts the rider at the wall for 0.1 s and away from it for 0.05 s, so one call takes 0.15
        // s; it returns the time before the move.
        float Hit()
        {
            var at = Time.Scaled;
            rider.Transform.Position = new Vector3(0, 0, 0.15f);
            Host.Run(0.1f);
            rider.Transform.Position = new Vector3(0, 0, -1);
            Host.Run(0.05f);
            return at;
        }

        Host.Step();
        // With the first hit at 0 s, the second starts at 0.15 + 0.25 = 0.4 s, inside the half
        // second, and the third at 0.55 + 0.05 = 0.6 s, outside it. Two stuns remain, about 0.6 s
        // apart.
        var first = Hit();
        Host.Run(0.25f);
        Hit();
        Host.Run(0.05f);
        Hit();

        Assert.Equal(2, stuns.Count);
        Assert.InRange(stuns[0] - first, 0f, 0.05f);
        Assert.InRange(stuns[1] - stuns[0], 0.55f, 0.65f);
    }

    [IsolatedTheory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_wall_stuns_the_rider_that_meets_it_and_another_rider_does_not(bool isRider, int stuns)
    {
        Launch(EmptyScene("World"));
        SkinFixture.RegisterCatalogues();
        // Where the wall stands, the other rider's body stands just as high, head on.
        var obstacle = isRider
            ? SkinFixture.Rider(false, new Vector3(0, 0.9f, 1.6f)).SceneObject
            : NewObject("Wall", new Transform { LocalPosition = new Vector3(0, 1.35f, 1.2f) });
        if (!isRider)
            obstacle.Add(new BoxCollider { Size = new Vector3(4, 1.3f, 0.6f) });
        // A kinematic body keeps the other rider where it was put; the plain wall has no
        // Rigidbody, so nothing is set on it.
        obstacle.Get<Rigidbody>()?.IsKinematic = true;
        var rider = SkinFixture.Rider(true, new Vector3(0, 0, -1));
        var count = 0;
        rider.EventStop += isStun => count += isStun ? 1 : 0;
        Host.Step();

        rider.Transform.Position = new Vector3(0, 0, 0.15f);
        Host.Run(0.1f);

        Assert.Equal(stuns, count);
    }

    [IsolatedTheory]
    [InlineData(false, false, true)]
    [InlineData(false, true, true)]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    public void In_the_race_the_player_is_never_stopped_by_walls_unless_stunning_is_on(
        bool isPlayer,
        bool isStunnable,
        bool keepsDetector
    )
    {
        Launch(EmptyScene("Race"));
        SkinFixture.RegisterCatalogues();
        GameContent.Register(new FactoryParkourRace { _isPlayerStunnable = isStunnable });
        GameStatic.Minigame = new MinigameConfig { Type = MinigameType.ParkourRace };
        var rider = SkinFixture.Rider(isPlayer);
        var sensor = rider.SceneObject.Find("WallSensor")!;
        // Hidden first, so a shown sensor proves that it was switched on.
        sensor.Hide();

        Host.Step(2);

        Assert.Equal(keepsDetector, rider.Get<BikeWallDetector>().Exists());
        Assert.Equal(keepsDetector, sensor.IsShown);
    }
}
