/*
 * Checks the bot that looks after itself in the world modes, with the test playing the mode's
 * part. Deaths arrive as bus events or are raised on the rider by hand, and the bot answers by
 * restarting its stillness watch, asking for removal or picking up its route again. Timings are
 * taken from the host's clock, not from real time.
 */
namespace Game.Tests;

/// <summary>The world modes' bot: it takes a route by itself, dies when stuck and asks to go after repeated deaths.</summary>
public sealed class BotNormalWorldTests : BotTest
{
    [IsolatedFact]
    public void A_bot_that_has_not_moved_a_tenth_of_a_metre_for_ten_seconds_dies_and_comes_back()
    {
        Ground(-10f, 10f);
        HandleDeaths();
        var bot = Bot<AINormalWorld>(Vector3.Zero);
        Host.Run(3f);
        bot.Transform.Position += new Vector3(0.05f, 0, 0);
        Host.Run(3f);
        bot.Transform.Position += new Vector3(0.2f, 0, 0); // counts as moving: the ten seconds start again
        var movedAt = Host.Clock;
        // Had the 0.2 m move not restarted the watch, the bot would have died about four seconds
        // from here.
        Assert.False(Host.RunUntil(() => Deaths.Count > 0, maxSeconds: 9.9f));
        Assert.True(Host.RunUntil(() => Deaths.Count > 0, maxSeconds: 0.2f));
        Assert.InRange(Host.Clock - movedAt, 9.95, 10.05);
        var death = Assert.Single(Deaths);
        Assert.Equal(
            (bot.Character, true, false, true),
            ((Character)death.Character, death.IsRevive, death.IsForceRagdoll, death.IsAutoRemoveRagdoll)
        );

        // The revive puts the bot back on its checkpoint, a move that restarts the watch.
        bot.Transform.Position = new Vector3(0, 0, 3f);
        // The death handler hid the bot, so the test has to show it again before raising the
        // revive.
        bot.SceneObject.Show();
        bot.Character.RaiseRevive();
        // 9.5 s is short of ten, so a second death here would mean that the watch kept its old
        // start.
        Host.Run(9.5f);
        Assert.Single(Deaths);
    }

    [IsolatedFact]
    public void From_the_third_death_on_every_death_asks_the_mode_to_remove_the_bot()
    {
        var removals = new List<Character>();
        StaticBus<EventAIRemove>.Subscribe(e => removals.Add(e.Character));
        var bot = Bot<AINormalWorld>(Vector3.Zero);
        var rider = bot.Character;
        var asked = new List<bool>();
        for (var death = 1; death <= 4; death++)
        {
            // Set again on each pass, because every death is expected to clear it.
            rider.IsManuallyLoadPosition = true;
            // No death handler is subscribed in this test, so the count is written by hand before
            // the death is raised.
            rider.DeathCount = death;
            var before = removals.Count;
            rider.RaiseDeath();
            asked.Add(removals.Count > before);
            Assert.False(rider.IsManuallyLoadPosition);
        }
        Assert.Equal([false, false, true, true], asked);
        Assert.All(removals, removed => Assert.Same(rider, removed));
    }

    [IsolatedFact]
    public void A_bot_takes_its_route_at_its_first_frame_once_and_restarts_it_from_the_nearest_node_on_revive()
    {
        Ground(-20f, 60f);
        var nodes = Route(new(0, 0, 0), new(0, 0, 10), new(0, 0, 20), new(0, 0, 30));
        var bot = Bot<AINormalWorld>(new Vector3(0, 0, -3));
        Host.Step(2);
        // The bot already has its route by now; the race start must not add a second component.
        StaticBus<EventParkourNormal_StartRace>.Post(null!);
        Assert.Single(bot.SceneObject.GetAll<AIFollowWaypoint>());
        Assert.True(Host.RunUntil(() => bot.FollowWaypoint!.Waypoint == nodes[2]));

        bot.Character.RaiseDeath();
        // The bot was heading for the third node. At z 1 the first node is 1 m away and the second
        // 9 m, so the revive must go back to the first.
        bot.Transform.Position = new Vector3(0, 0, 1f);
        bot.Character.RaiseRevive();
        Assert.Equal((nodes[0], AI.State.Chase), (bot.FollowWaypoint!.Waypoint, bot.CurrentState));
        Assert.Null(bot.FollowWaypoint.WaypointPrevious);
    }
}
