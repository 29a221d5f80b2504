/*
 * Covers how singletons come into being, give way and disappear. Reading the instance of a
 * MonoSingleton makes one if needed; one placed in a scene registers itself, and a later duplicate
 * removes its object. The nested types are the test subjects: Hub outlives scene changes, Local
 * goes with its scene, and Settings comes from Resources. The registered instances are static, so
 * tests that touch them run isolated.
 */
namespace Vessa.Tests;

public sealed class SingletonTests : EngineTest
{
    [IsolatedFact]
    public void Reading_the_instance_makes_one_named_after_its_type_and_keeps_it_across_scenes()
    {
        Launch(EmptyScene("A"), EmptyScene("B"));
        var made = Hub.instance!;
        Assert.Equal("Vessa.Tests.SingletonTests+Hub", made.SceneObject.Name);
        Scenes.Load("B");
        Host.Step();
        Assert.Same(made, Hub.instance);
        Assert.True(made.Exists());
    }

    [IsolatedFact]
    public void A_second_one_removes_its_own_object_and_leaves_the_first_registered()
    {
        var first = NewObject("first").Add<Hub>();
        var second = NewObject("second");
        second.Add<Hub>();
        Host.Step();
        Assert.False(second.Exists());
        Assert.Same(first, Hub.instance);
        // The duplicate's end must not mark the type as destroyed while the first is still alive.
        Assert.False(Hub.isDestroyed);
    }

    [IsolatedFact]
    public void A_singleton_bound_to_its_scene_is_gone_with_it_until_the_next_one_comes_to_life()
    {
        Launch(new Scene("A", root => root.AddChild("a").Add<Local>()), new Scene("B", _ => { }));
        Assert.NotNull(Local.instance);
        Scenes.Load("B");
        Host.Step();
        Assert.Null(Local.instance);
        Assert.True(Local.isDestroyed);
        Assert.Empty(Scenes.FindAll<Local>());

        // Adding a new one fills the instance again although the type was marked as destroyed.
        NewObject().Add<Local>();
        Assert.NotNull(Local.instance);
    }

    [IsolatedFact]
    public void After_the_quit_notice_every_instance_stays_empty()
    {
        var hub = Hub.instance;
        // It starts out filled, so a null at the end proves that the callback ran and found the
        // instance empty.
        Hub? duringQuit = hub;
        hub!.Quitting = () => duringQuit = Hub.instance;
        Host.Dispose();
        Assert.Null(duringQuit);
        Assert.Null(Hub.instance);
    }

    [IsolatedFact]
    public void A_settings_asset_is_loaded_and_initialised_once_when_it_exists()
    {
        _ = Host;
        // Finding nothing must not be remembered, or the asset registered next would not be picked
        // up.
        Assert.Null(Settings.instance);
        Resources.Register(
            "ScriptableObjectSingletons/Vessa.Tests.SingletonTests+Settings",
            () => new Settings()
        );
        var settings = Settings.instance!;
        Assert.Same(settings, Settings.instance);
        Assert.Equal(1, settings.Initialisations);
    }

    [Fact]
    public void A_cached_rectangle_is_empty_on_a_plain_object()
    {
        // The component is read on the template's own root, without making an instance, so both
        // properties must work there as well.
        var plain = new Template("plain", root => root.Add<AllCached>()).Root.Require<AllCached>();
        Assert.Null(plain.rectTransformCached);
        Assert.Same(plain.Transform, plain.transformCached);
    }

    public sealed class Hub : MonoSingleton<Hub>
    {
        public Action? Quitting { get; set; }

        protected override void OnQuit()
        {
            // The base goes first, so Quitting sees the state after the singleton has dealt with
            // the quit.
            base.OnQuit();
            Quitting?.Invoke();
        }
    }

    public sealed class Local : MonoSingleton<Local>
    {
        protected override bool _dontDestroyOnLoad => false;
    }

    public sealed class Settings : ScriptableObjectSingleton<Settings>
    {
        public int Initialisations { get; private set; }

        protected override void OnInitialize() => Initialisations++;
    }

    private sealed class AllCached : MonoCachedAll;
}
