/*
 * Checks how PoolPrefabGlobal hands out, takes back and keeps copies of a template. The tests
 * build a PoolPrefabConfig through NewConfig, move copies with Get and Release, and then compare
 * object identity and the number of Copy components in the scenes. AllCopies includes hidden
 * objects, so idle copies count as well as those in use. The last two tests load a second scene to
 * separate pools marked _dontDestroyOnLoad from the rest.
 */
namespace Vessa.Tests;

public sealed class PoolPrefabTests : EngineTest
{
    private sealed class Copy : Component;

    private static Template NewTemplate(string name = "Thing") => new(name, root => root.Add<Copy>());

    private static List<Copy> AllCopies() => Scenes.FindAll<Copy>(includeHidden: true);

    private static PoolPrefabConfig NewConfig(
        Template template,
        int spawnAtStart = 0,
        bool kept = false,
        int capacityMax = 1000
    ) =>
        new()
        {
            _prefab = template,
            _spawnAtStart = spawnAtStart,
            _dontDestroyOnLoad = kept,
            _spawnCapacityMax = capacityMax,
        };

    [IsolatedFact]
    public void A_pool_built_with_copies_at_start_hands_them_out_before_making_new_ones()
    {
        // The value is dropped; the property is read only for what its getter does, ahead of the
        // first use of the pool.
        _ = Host;
        var config = NewConfig(NewTemplate(), spawnAtStart: 3);

        // Both configs name the same template and the first one wins: 3 copies exist rather than 5
        // or 8, and the pool reports the first config.
        PoolPrefabGlobal.Construct([config, NewConfig(config.prefab, spawnAtStart: 5)]);
        Assert.Equal(3, AllCopies().Count);
        Assert.All(AllCopies(), copy => Assert.False(copy.SceneObject.IsShown));
        Assert.Same(config, PoolPrefabGlobal.GetPool(config.prefab).Config);

        var taken = new[]
        {
            PoolPrefabGlobal.Get(config),
            PoolPrefabGlobal.Get(config),
            PoolPrefabGlobal.Get(config),
        };
        Assert.Equal(3, AllCopies().Count);
        Assert.All(taken, copy => Assert.True(copy.IsShown));
        Assert.Equal(3, taken.Distinct().Count());

        // The three idle copies are all out by now, so a fourth Get has to build one.
        PoolPrefabGlobal.Get(config);
        Assert.Equal(4, AllCopies().Count);
    }

    [IsolatedFact]
    public void A_copy_put_back_beyond_the_idle_limit_stays_hidden_outside_the_pool()
    {
        _ = Host;
        var config = NewConfig(NewTemplate(), capacityMax: 1);
        var (a, b) = (PoolPrefabGlobal.Get(config), PoolPrefabGlobal.Get(config));

        // With room for one idle copy, a takes the slot and b is only hidden. The next two Gets
        // therefore return a and then a new copy, which makes three in all: a, b and the new one.
        PoolPrefabGlobal.Release(config, a);
        PoolPrefabGlobal.Release(config, b);

        Assert.False(a.IsShown || b.IsShown);
        Assert.Same(a, PoolPrefabGlobal.Get(config));
        Assert.NotSame(b, PoolPrefabGlobal.Get(config));
        Assert.Equal(3, AllCopies().Count);
    }

    [IsolatedFact]
    public void After_a_scene_change_only_kept_pools_hand_out_their_old_copies()
    {
        Launch(EmptyScene("A"), EmptyScene("B"));
        var bare = NewTemplate("Bare");
        var plain = NewConfig(NewTemplate("Plain"));
        var kept = NewConfig(NewTemplate("Kept"), spawnAtStart: 1, kept: true);
        var oldBare = PoolPrefabGlobal.Get(bare);
        var oldPlain = PoolPrefabGlobal.Get(plain);
        var oldKept = PoolPrefabGlobal.Get(kept);
        PoolPrefabGlobal.Release(bare, oldBare);
        PoolPrefabGlobal.Release(plain, oldPlain);
        PoolPrefabGlobal.Release(kept, oldKept);

        Scenes.Load("B");
        Host.Step(2);

        Assert.NotSame(oldBare, PoolPrefabGlobal.Get(bare));
        Assert.NotSame(oldPlain, PoolPrefabGlobal.Get(plain));
        Assert.Same(oldKept, PoolPrefabGlobal.Get(kept));
        Assert.True(oldKept.Exists());
    }

    [IsolatedFact]
    public void A_kept_copy_in_use_goes_back_to_its_pool_when_the_scene_changes()
    {
        Launch(EmptyScene("A"), EmptyScene("B"));
        // Config and template refer to each other, so the config starts without a prefab and gets
        // it on the next line. The builder reads config only when a copy is made, by which time
        // both are complete.
        var config = NewConfig(null!, kept: true);
        config._prefab = new Template("Item", root => root.Add<PoolPrefabItem>()._config = config);
        var inUse = PoolPrefabGlobal.Get(config);
        var hidden = PoolPrefabGlobal.Get(config);
        // Hidden by hand rather than released, this copy does not return to the pool, which is why
        // IdleCount is 1 and not 2 after the load.
        hidden.Hide();
        Host.Step();

        Scenes.Load("B");
        Host.Step(2);

        Assert.False(inUse.IsShown);
        Assert.Equal(1, PoolPrefabGlobal.GetPool(config).IdleCount);
        Assert.Same(inUse, PoolPrefabGlobal.Get(config));
    }
}
