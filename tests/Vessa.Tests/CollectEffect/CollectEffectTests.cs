/*
 * Follows a burst of collected items from Spawn to its completion callback. The config turns an
 * amount into a number of items and gives the steps they take; a destination registers for its
 * config while enabled, and Spawn sends the items to it. The destination reports the begin, the
 * growing share returned and the end, and then the callback runs. Most tests find the effect as
 * the last child of the destination's parent, and must do so right after Spawn.
 */
namespace Vessa.Tests;

public sealed class CollectEffectTests : EngineTest
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(5, 3)]
    [InlineData(50, 7)]
    [InlineData(1000, 10)]
    public void The_item_count_is_read_between_the_rows_of_the_table(int amount, int items)
    {
        // Amounts between two rows are interpolated and rounded: 5 gives 1 + 4/9 × 4 = 2.78, so 3,
        // and 50 gives 5 + 40/90 × 5 = 7.22, so 7. Past the last row the count stays at 10, and a
        // config without a table gives 0.
        var config = new CCollectConfig { _spawnCountInput = [1, 10, 100], _spawnCountOutput = [1, 5, 10] };
        Assert.Equal(items, config.GetSpawnCount(amount));
        Assert.Equal(0, new CCollectConfig().GetSpawnCount(amount));
    }

    [IsolatedFact]
    public void Bursts_go_to_the_latest_enabled_destination_and_a_disabled_one_leaves_only_itself()
    {
        var config = NewConfig();
        var a = NewDestination(config);
        var b = NewDestination(config);
        Assert.Same(b, CCollectDestinationHelper.Get(config));

        b.SceneObject.Hide();
        Assert.Same(a, CCollectDestinationHelper.Get(config));

        // Showing b again makes it the latest once more. Hiding a must then take out a alone and
        // leave b in use.
        b.SceneObject.Show();
        a.SceneObject.Hide();
        Assert.Same(b, CCollectDestinationHelper.Get(config));
        b.SceneObject.Hide();
        Assert.Null(CCollectDestinationHelper.Get(config));
    }

    [IsolatedFact]
    public void Five_items_appear_over_the_spawn_time_fly_home_and_end_the_burst()
    {
        // A frame of about 8 ms is short beside the gap of 0.125 s between items, so the checks
        // below fall clearly between two events.
        Host.FrameRate = 120f;
        var config = NewConfig();
        var destination = NewDestination(config);
        destination.transformCached.Position = new Vector3(300, 200, 0);
        var log = new List<string>();
        destination.eventReturnBegin += amount => log.Add($"begin {amount}");
        destination.eventReturn += share => log.Add($"{share:0.0}");
        destination.eventReturnEnd += () => log.Add("end");

        CCollectHelper.Spawn(config, 5, Vector3.Zero, () => log.Add("complete"));
        var effect = destination.transformCached.Parent!.Children[^1];
        Assert.Equal("Coins", effect.SceneObject.Name);
        var shown = new List<int>();
        // The running times are 0.06, 0.19, 0.315, 0.44 and 0.565 s. With items due at about 0,
        // 0.125, 0.25, 0.375 and 0.5 s, one more has appeared at each stop.
        foreach (var seconds in new[] { 0.06f, 0.13f, 0.125f, 0.125f, 0.125f })
        {
            Host.Run(seconds);
            shown.Add(effect.Children.Length);
        }
        Assert.Equal([1, 2, 3, 4, 5], shown);

        // The clock now stands at about 1.215 s. Flights last 1 s, so the items that left at 0 and
        // 0.125 s are home and the third, due at 1.25 s, is not.
        Host.Run(0.65f);
        Assert.Equal("begin 5, 0.2, 0.4", string.Join(", ", log));
        Host.Run(0.4f);
        Assert.Equal("begin 5, 0.2, 0.4, 0.6, 0.8, 1.0, end, complete", string.Join(", ", log));
        // Both counters are back at zero, so a later burst starts its shares afresh.
        Assert.Equal((0, 0), (destination._returnExpect, destination._returnCount));
        Assert.True(effect.IsDestroyed);
    }

    [IsolatedFact]
    public void An_item_flies_to_the_destination_along_its_path()
    {
        Host.FrameRate = 120f;
        var config = NewConfig(
            new CCollectStepActionMovePath
            {
                _journey = CCollectStepActionMove.Journey.Return,
                _pathType = PathKind.Linear,
                _points = [new Vector3(0.5f, 0f, 0f)],
                _duration = 1f,
            }
        );
        var destination = NewDestination(config);
        destination.transformCached.Position = new Vector3(200, 100, 0);
        // This replaces the offsets of 100 to either side, so the item starts at the origin and
        // the first leg is level.
        config._spawnSamplePositions = [Vector3.Zero];
        CCollectHelper.Spawn(config, 1, Vector3.Zero, null);
        var effect = destination.transformCached.Parent!.Children[^1];

        // The item is made during a frame, so one has to pass before it can be picked out.
        Host.Step();
        var item = effect.Children[0];
        Host.Run(0.25f);
        Assert.Equal(0f, item.Position.Y, 0);
        Host.Run(0.6f);
        Assert.True(item.Position.X > 100f && item.Position.Y > 0f);
        Host.Run(0.2f);
        Assert.True(item.IsDestroyed);
    }

    [IsolatedFact]
    public void A_burst_without_items_or_without_a_destination_still_completes()
    {
        var config = NewConfig();
        var log = new List<string>();
        CCollectHelper.Spawn(config, 5, Vector3.Zero, () => log.Add("no destination"));
        // No frame has run, so without a destination the callback comes from within Spawn itself.
        Assert.Equal(["no destination"], log);

        var destination = NewDestination(config);
        destination.eventReturnBegin += amount => log.Add($"begin {amount}");
        destination.eventReturnEnd += () => log.Add("end");
        CCollectHelper.Spawn(config, 0, Vector3.Zero, () => log.Add("complete"));
        Host.Run(0.1f);
        Assert.Equal(["no destination", "begin 0", "end", "complete"], log);
        Assert.Equal(0, destination._returnExpect);
    }

    [IsolatedFact]
    public void Items_made_after_their_destination_is_gone_remove_themselves()
    {
        var config = NewConfig();
        var destination = NewDestination(config);
        var returns = 0;
        destination.eventReturn += _ => returns++;
        CCollectHelper.Spawn(config, 5, Vector3.Zero, null);
        var effect = destination.transformCached.Parent!.Children[^1];
        Host.Step();
        // The effect hangs beside the counter under the canvas, so it outlives the counter and the
        // remaining items still come into being without a goal.
        destination.SceneObject.Destroy();

        Host.Run(3f);
        Assert.True(effect.IsDestroyed);
        Assert.Equal(0, returns);
    }

    /// <summary>
    /// The table maps 1 to 1 and 10 to 10, so the number of items equals the amount up to 10.
    /// Without steps of its own, a test gets a single flight home of 1 s.
    /// </summary>
    private static CCollectConfig NewConfig(params CCollectStep[] steps) =>
        new()
        {
            Name = "Coins",
            _spawnPrefab = Template.ForUI("Coin", root => root.Add(new CCollectItem())),
            _spawnSamplePositions = [new Vector3(100, 0, 0), new Vector3(-100, 0, 0)],
            _spawnCountInput = [1, 10],
            _spawnCountOutput = [1, 10],
            _steps =
                steps.Length > 0
                    ? steps
                    :
                    [
                        new CCollectStepActionMove
                        {
                            _journey = CCollectStepActionMove.Journey.Return,
                            _duration = 1f,
                        },
                    ],
        };

    private CCollectDestination NewDestination(CCollectConfig config)
    {
        var canvas = NewObject("Canvas", new RectTransform());
        canvas.Add(new Canvas());
        // The config is set before the component is added, because the destination is looked up by
        // it as soon as it is enabled.
        return canvas.AddChild("Counter").Add(new CCollectDestination { _config = config });
    }
}
