/*
 * Checks how a pool makes, lends and takes back copies of a template. NewPool builds one group
 * with id 1 holding one kind with id 2, and the tests address copies by that pair. The copies are
 * children of the pool's transform, so the child count tells whether the pool has grown.
 */
namespace TolvikCommon.Tests;

public sealed class PoolManagerTests : CommonTest
{
    private PoolManager NewPool(int amount)
    {
        var pool = NewObject("Pool").Add<PoolManager>();
        var kind = new PoolObject
        {
            Id = 2,
            Ob = new Template("Coin", _ => { }),
            Amount = amount,
        };
        pool.Groups =
        [
            new PoolGroup
            {
                Name = "Pickups",
                Id = 1,
                ListPoolObject = [kind],
            },
        ];
        // The copies are made on this first frame, so Groups has to be assigned before it.
        Host.Step();
        return pool;
    }

    [IsolatedFact]
    public void Copies_are_made_hidden_out_of_sight_at_the_first_frame()
    {
        var pool = NewPool(amount: 2);

        var copies = pool.Transform.Children.ToArray();
        Assert.Equal(2, copies.Length);
        Assert.All(copies, copy => Assert.False(copy.SceneObject.IsShown));
        Assert.All(copies, copy => Assert.Equal(new Vector3(1000f, 1000f, 1000f), copy.Position));
    }

    [IsolatedFact]
    public void Activating_with_every_copy_out_grows_the_pool_by_one()
    {
        var pool = NewPool(amount: 2);

        var handedOut = new[] { pool.Activate(1, 2), pool.Activate(1, 2), pool.Activate(1, 2) };

        Assert.All(handedOut, copy => Assert.True(copy!.IsShown));
        // Three distinct copies from a pool of two prove that the third call made a new one
        // instead of lending a copy twice.
        Assert.Equal(3, handedOut.Distinct().Count());
        Assert.Equal(3, pool.Transform.Children.Length);
    }

    [IsolatedFact]
    public void A_returned_copy_is_handed_out_again_and_unknown_kinds_get_nothing()
    {
        var pool = NewPool(amount: 1);
        var copy = pool.Activate(1, 2)!;

        pool.Deactivate(1, 2, copy);
        Assert.False(copy.IsShown);
        // Returning the same copy twice must not list it twice as free, or both later Activate
        // calls would hand out this one object.
        pool.Deactivate(1, 2, copy);

        Assert.Same(copy, pool.Activate(1, 2));
        Assert.Equal(1, pool.Transform.Children.Length);
        Assert.NotSame(copy, pool.Activate(1, 2));
        // Kind 9 is missing from an existing group, while the next call names a group that does
        // not exist; both give null.
        Assert.Null(pool.Activate(1, 9));
        Assert.Null(pool.Activate(5, 2));
    }
}
