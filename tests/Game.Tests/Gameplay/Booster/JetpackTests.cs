/*
 * Flies a player with a jetpack through a hand-built corridor and checks its limits, its lift, its
 * thirty seconds and its clean-up. Player spawns the rider with the jetpack part wired in, and
 * Corridor generates a road from marker points. The tests then steer by bus events alone:
 * EventBoosterStart switches the jetpack on, and the launch events hold and release it. The road
 * reaches the flight through the static BoosterStatic.JetpackRoad, which needs a host step after
 * Generate before it is published.
 */
namespace Game.Tests;

public sealed class JetpackTests : RiderTest
{
    /// <summary>
    /// Taken from a default config, so the expected climb follows a change of the setting.
    /// </summary>
    private static readonly float GasVelocity = new BoosterJetpackConfig().GasVelocity;

    /// <summary>
    /// The jetpack part needs the rider's own Character and BikeController, so it is added through
    /// addParts, where both can already be fetched from the rider.
    /// </summary>
    private static Character Player(Vector3 at) =>
        TestRider.Spawn(
            at,
            addParts: rider =>
                rider.Add(
                    new JetpackCharacter
                    {
                        _character = rider.Get<Character>(),
                        _bike = rider.Get<Bike.BikeController>(),
                        _jetpack = rider.AddChild("Pack"),
                    }
                )
        );

    /// <summary>A corridor of markers at these points, published at its first frame.</summary>
    private static JetpackRoad Corridor(params Vector3[] points)
    {
        var holder = SceneObject.Create("Corridor");
        foreach (var point in points)
            holder.AddChild("Point", point).Add<MSplinePoint>();
        var road = holder.Add(new JetpackRoad { _root = holder.Transform });
        road.Generate();
        return road;
    }

    /// <summary>
    /// Posts without a record, which suits events whose handlers need only the signal;
    /// EventBoosterStart carries a booster type and is posted with a real record instead.
    /// </summary>
    private static void Post<T>()
        where T : class, IEvent => StaticBus<T>.Post(null!);

    [IsolatedFact]
    public void Markers_from_minus_ten_to_ten_publish_a_road_of_fourteen_and_hold_a_flight_within_eighteen()
    {
        Floor();
        var road = Corridor(new(-10, 6, 0), new(10, 4, 40), new(3, 2, 80));
        Host.Step();
        // The vector packs three limits: least X, top height, greatest X. Markers at X -10, 10 and
        // 3 with heights 6, 4 and 2 give (-10, 6, 10). Publishing widens each side by 4 to 14, and
        // the flight adds another 4 to reach 18, while the top stays 6.
        Assert.Equal(new Vector3(-10, 6, 10), road.Clamp);
        Assert.Equal(new Vector3(-14, 6, 14), BoosterStatic.JetpackRoad);

        var player = Player(new Vector3(30, 0, 0));
        Host.Step(5);
        StaticBus<EventBoosterStart>.Post(new EventBoosterStart(BoosterType.Jetpack));
        Post<EventBoosterLaunchPressed>();
        Host.Step();
        var jetpack = player.Require<JetpackCharacter>();
        Assert.Equal(new Vector3(-18, 6, 18), jetpack.ClampedTo);
        Assert.Equal(18f, player.Transform.Position.X, 3);
    }

    [IsolatedFact]
    public void Holding_launch_lifts_the_player_to_the_corridors_top_and_the_jetpack_ends_thirty_seconds_after_its_start()
    {
        Floor();
        Corridor(new(-10, 5, 0), new(10, 5, 50));
        var player = Player(Vector3.Zero);
        Host.Run(0.5f);
        using var completes = new Posts<EventBoosterComplete>();

        StaticBus<EventBoosterStart>.Post(new EventBoosterStart(BoosterType.Jetpack));
        Post<EventBoosterLaunchPressed>();
        Host.Run(0.5f);
        var from = player.Transform.Position.Y;
        Host.Run(1f);
        Assert.True(BoosterStatic.JetpackActived.value);
        Assert.True(player.Require<JetpackCharacter>()._jetpack!.IsShown);
        // One second of climb should cover GasVelocity metres; the tenth of slack either way
        // allows for the frame steps.
        Assert.InRange(player.Transform.Position.Y - from, GasVelocity * 0.9f, GasVelocity * 1.1f);
        Assert.False(player.isFallDetected.value);

        Host.Run(5f);
        Assert.Equal(5f, player.Transform.Position.Y, 2);

        // Still held, yet the jetpack stops and the bike falls.
        Host.Run(23.7f);
        Assert.Single(completes);
        Assert.False(BoosterStatic.JetpackActived.value);
        Host.Run(0.5f);
        Assert.True(player.Body().Velocity.Y < -1f, $"Falling at {player.Body().Velocity.Y} m/s.");
    }

    [IsolatedFact]
    public void A_second_start_restarts_the_thirty_seconds()
    {
        Floor();
        Player(Vector3.Zero);
        using var completes = new Posts<EventBoosterComplete>();
        StaticBus<EventBoosterStart>.Post(new EventBoosterStart(BoosterType.Jetpack));
        Host.Run(20f);
        StaticBus<EventBoosterStart>.Post(new EventBoosterStart(BoosterType.Jetpack));
        // By now 40 s have passed since the first start but only 20 since the second, so nothing
        // may have completed. The next 10.2 s bring the second to 30.2.
        Host.Run(20f);
        Assert.Empty(completes);
        Host.Run(10.2f);
        Assert.Single(completes);
    }

    [IsolatedFact]
    public void Holding_with_the_jetpack_off_only_stops_the_fall_watch_and_a_landing_after_the_release_starts_it_again()
    {
        Floor();
        var player = Player(Vector3.Zero);
        Host.Run(0.5f);

        Post<EventBoosterLaunchPressed>();
        Host.Run(0.5f);
        Assert.False(player.isFallDetected.value);
        Assert.Equal(0f, player.Transform.Position.Y, 1);

        Post<EventBoosterLaunchUnpress>();
        player.Transform.Position = new Vector3(0, 2, 0);
        // After 0.2 s the rider is still in the air from its 2 m, so the watch has to stay off;
        // the next 1.5 s leave time to land.
        Host.Run(0.2f);
        Assert.False(player.isFallDetected.value);
        Host.Run(1.5f);
        Assert.True(player.isFallDetected.value);
    }

    [IsolatedFact]
    public void Leaving_the_scene_in_flight_ends_the_flight_and_takes_the_corridor_along()
    {
        Floor();
        var road = Corridor(new(-10, 5, 0), new(10, 5, 50));
        var player = Player(Vector3.Zero);
        Host.Step();
        StaticBus<EventBoosterStart>.Post(new EventBoosterStart(BoosterType.Jetpack));
        Host.Step();

        player.SceneObject.Destroy();
        road.SceneObject.Destroy();
        Host.Step();

        // The state is static and outlives the scene objects, so a flag or road left behind would
        // leak into the next scene.
        Assert.False(BoosterStatic.JetpackActived.value);
        Assert.Equal(Vector3.Zero, BoosterStatic.JetpackRoad);
    }

    [IsolatedFact]
    public void A_corridor_that_leaves_after_the_next_world_published_its_own_leaves_that_one_alone()
    {
        // Read only for its effect, before the first scene object is made, as Corridor does not
        // touch Host itself.
        _ = Host;
        var old = Corridor(new(-10, 5, 0), new(10, 5, 50));
        Host.Step();
        Corridor(new(-2, 9, 0), new(2, 9, 50));
        Host.Step();
        old.SceneObject.Destroy();
        Host.Step();
        // The second road's X of -2 to 2, widened by 4 each side, gives -6 and 6. A zero vector
        // here would mean that the old road cleared a value it no longer owned.
        Assert.Equal(new Vector3(-6, 9, 6), BoosterStatic.JetpackRoad);
    }

    [IsolatedFact]
    public void Without_a_corridor_a_flight_keeps_within_twelve_and_a_half_metres_each_way_and_up()
    {
        Floor();
        var player = Player(new Vector3(-20, 20, 0));
        // Without gravity the body cannot fall from 20 m, so coming down to 12.5 has to be the
        // work of the limit.
        player.Body().UsesGravity = false;
        Host.Step();
        StaticBus<EventBoosterStart>.Post(new EventBoosterStart(BoosterType.Jetpack));
        Post<EventBoosterLaunchPressed>();
        Host.Step(2);
        Assert.Equal(new Vector3(-12.5f, 12.5f, 12.5f), player.Require<JetpackCharacter>().ClampedTo);
        Assert.Equal(-12.5f, player.Transform.Position.X, 2);
        Assert.True(player.Transform.Position.Y <= 12.5f + 0.05f);
    }
}
