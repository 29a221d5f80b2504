/*
 * Contrasts two kinds of shared instance. Counter is created on first use and stays null once its
 * object is destroyed. SceneManager is taken from the scene if present, and otherwise made anew,
 * even after an earlier one was destroyed.
 */
namespace TolvikCommon.Tests;

public sealed class Counter : Singleton<Counter>
{
    public int Inits { get; private set; }

    protected override void Init() => Inits++;
}

public sealed class SingletonTests : CommonTest
{
    [IsolatedFact]
    public void The_singleton_is_made_once_and_is_gone_for_good_once_destroyed()
    {
        // Reading Host starts it, and the singleton needs it to create its object.
        _ = Host;
        var first = Counter.Instance!;

        Assert.Same(first, Counter.Instance);
        Assert.Equal(1, first.Inits);
        Assert.Equal("(Singleton) " + typeof(Counter).FullName, first.SceneObject.Name);

        first.SceneObject.DestroyNow();
        // Null here means that destruction is remembered and the getter does not build a
        // replacement.
        Assert.Null(Counter.Instance);
    }

    [IsolatedFact]
    public void A_base_instance_comes_from_the_scene_or_is_made_named_after_its_type()
    {
        var placed = NewObject("Placed").Add<SceneManager>();
        Assert.Same(placed, SceneManager.Instance);

        placed.SceneObject.DestroyNow();
        var made = SceneManager.Instance;

        Assert.NotSame(placed, made);
        Assert.Equal(nameof(SceneManager), made.SceneObject.Name);
    }
}
