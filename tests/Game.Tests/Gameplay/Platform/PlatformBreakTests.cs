/*
 * Follows one breakable platform through a whole cycle and into the next. A falling rider starts
 * it, the tiles shake, the contact box goes off at 0.5 s, and at 2.5 s the old tiles are gone and
 * fresh ones stand in their place. Times are measured from the first landing on the host's clock,
 * and the steps build on one another, so their order matters.
 */
namespace Game.Tests;

public sealed class PlatformBreakTests : EngineTest
{
    [IsolatedFact]
    public void A_landing_breaks_it_for_two_and_a_half_seconds_touches_meanwhile_do_nothing_and_then_it_breaks_anew()
    {
        Ground();
        var platform = Breakable();
        // The tiles are made from the template by the platform, so a frame runs before they are
        // looked for.
        Host.Step();
        var first = Fragments(platform);
        Assert.Equal(2, first.Count);
        var start = first[0].Transform.Position;

        var rider = PlatformRider.Spawn(new Vector3(0, 4, 0), "First");
        Host.RunUntil(() => platform.IsBroken);
        var brokeAt = Host.Clock;
        Host.Run(0.25f);
        Assert.NotEqual(start, first[0].Transform.Position);
        Assert.All(first, fragment => Assert.Equal(Vector3.One * 0.95f, fragment.Transform.LocalScale));

        // A second rider lands while it shakes; the cycle goes on from the first landing.
        var late = PlatformRider.Spawn(new Vector3(1.5f, 0.32f, 0), "Late");
        Host.RunUntil(() => !platform.Require<BoxCollider>().Enabled);
        // The late rider arrives after about 0.25 s. Had its landing restarted the cycle, the box
        // would go off near 0.75 s, outside the tolerance of 0.05.
        Assert.Equal(0.5, Host.Clock - brokeAt, 0.05);
        Assert.All(first, fragment => Assert.False(fragment.Rigidbody!.IsKinematic));
        Host.RunUntil(() => !platform.IsBroken);
        Assert.Equal(2.5, Host.Clock - brokeAt, 0.05);
        Assert.All(first, fragment => Assert.True(fragment.IsDestroyed));

        var fresh = Fragments(platform);
        Assert.Equal(2, fresh.Count);
        Assert.True(fresh[0].Rigidbody!.IsKinematic);
        // The late rider fell through with the broken platform, so it is put back above it to make
        // a new landing.
        late.Teleport(new Vector3(0, 3, 0));
        Assert.True(Host.RunUntil(() => platform.IsBroken, maxSeconds: 2));
    }

    private static List<PlatformBreakFragment> Fragments(PlatformBreak platform) =>
        platform.GetAllInChildren<PlatformBreakFragment>();

    /// <summary>
    /// The top lies at -5, well under the platform, and catches riders that fall through.
    /// </summary>
    private void Ground() =>
        NewObject("Ground", new Transform { LocalPosition = new Vector3(0, -5.5f, 0) })
            .Add(new BoxCollider { Size = new Vector3(20, 1, 20) });

    private PlatformBreak Breakable()
    {
        // The tiles' tops are at -0.05 and the contact box's top is at 0, so a rider lands on the
        // box, whose touch starts the break. Two tiles are made, hence the two fragments expected
        // above.
        var tiles = new Template(
            "Tiles",
            root =>
            {
                foreach (var x in new[] { -1f, 1f })
                {
                    var tile = root.AddChild("Tile", new Vector3(x, -0.3f, 0));
                    tile.Add(new BoxCollider { Size = new Vector3(1.9f, 0.5f, 3.9f) });
                    tile.Add(new Rigidbody { IsKinematic = true, Mass = 10 });
                    tile.Add<PlatformBreakFragment>();
                }
            }
        );
        var platform = NewObject("Crate Bridge");
        var contact = platform.Add(
            new BoxCollider { Size = new Vector3(4, 0.6f, 4), Center = new Vector3(0, -0.3f, 0) }
        );
        return platform.Add(
            new PlatformBreak
            {
                _root = platform.Transform,
                _collider = contact,
                _prefab = tiles,
            }
        );
    }
}
