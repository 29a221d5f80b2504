namespace Engine.Tests;

public sealed class SceneLoadTests : EngineTest
{
    private static readonly List<string> s_calls = [];

    private static Scene Named(string name) => new(name, root => root.AddChild(name).Add<Marker>());

    [IsolatedFact]
    public void Start_up_steps_run_after_the_first_scene_comes_to_life_and_before_its_first_frame()
    {
        Launch(
            new GameDefinition("Test", [Named("Splash")]) { StartUpSteps = [() => s_calls.Add("start-up")] }
        );
        Host.Step();
        Assert.Equal("Splash create, start-up, Splash first", string.Join(", ", s_calls));
    }

    [IsolatedFact]
    public void A_scene_change_keeps_only_kept_objects_and_reports_both_scenes()
    {
        Launch(Named("Splash"), Named("Home"));
        var kept = NewObject("kept");
        kept.KeepAcrossScenes();
        var child = kept.AddChild("child");
        var dropped = NewObject("dropped");
        List<string> changes = [];
        Scenes.ActiveChanged += (from, to) => changes.Add($"{from}>{to}");

        Scenes.Load("Home");
        Assert.Equal("Splash", Scenes.Active.Name);
        Host.Step();

        Assert.Equal(("Home", 1), (Scenes.Active.Name, Scenes.Active.Index));
        Assert.True(kept.Exists() && child.Exists());
        Assert.False(dropped.Exists());
        Assert.Equal("Home", Scenes.Find<Marker>()!.SceneObject.Name);
        Assert.Equal(["Splash>Home"], changes);
    }

    [IsolatedFact]
    public void An_asynchronous_load_can_be_held_and_then_activates()
    {
        Launch(Named("Splash"), Named("Home"));
        var load = Scenes.LoadAsync(1);
        load.IsHeld = true;
        var completed = 0;
        load.Completed += () => completed++;

        Host.Step(5);
        Assert.Equal((SceneLoad.ReadyProgress, "Splash", 0), (load.Progress, Scenes.Active.Name, completed));

        load.IsHeld = false;
        Host.Step();
        Assert.Equal((1f, "Home", 1), (load.Progress, Scenes.Active.Name, completed));
        Assert.Equal("Home", Scenes.Find<Marker>()!.SceneObject.Name);
    }

    [IsolatedFact]
    public void An_additive_load_joins_the_running_scene()
    {
        Launch(Named("Splash"), Named("Extra"));
        Scenes.LoadAsync("Extra", SceneMode.Additive);
        Host.Step(2);
        Assert.Equal(["Splash", "Extra"], Scenes.FindAll<Marker>().Select(marker => marker.SceneObject.Name));
        Assert.Equal("Splash", Scenes.Active.Name);
    }

    [IsolatedFact]
    public void Waits_of_a_destroyed_owner_end_and_touch_nothing_in_the_next_scene()
    {
        Launch(Named("Splash"), Named("Home"));
        var owner = Scenes.Find<Marker>()!;
        var resumed = false;
        Later().Forget();
        Scenes.Load("Home");
        Host.Step(90);
        Assert.False(resumed);

        async Task Later()
        {
            await Wait.Seconds(1).OwnedBy(owner);
            resumed = true;
        }
    }

    [IsolatedFact]
    public void An_asynchronous_copy_reaches_its_caller_before_its_own_first_frame()
    {
        var parent = NewObject("parent");
        var reference = new AssetReference(new Template("Copy", root => root.Add<Marker>()));
        Place().Forget();
        Host.Step(3);
        Assert.Equal(
            "placed, Copy first",
            string.Join(", ", s_calls.Where(call => !call.EndsWith("create", StringComparison.Ordinal)))
        );
        Assert.Equal(0, reference.Holders);

        async Task Place()
        {
            var copy = await reference.InstantiateAsync(parent.Transform);
            s_calls.Add(copy.Exists() ? "placed" : "gone");
        }
    }

    [IsolatedFact]
    public void An_unknown_scene_is_refused_at_once()
    {
        Launch(Named("Splash"));
        Assert.Throws<ArgumentException>(() => Scenes.Load("Nowhere"));
        Assert.Throws<ArgumentException>(() => Scenes.LoadAsync(3));
        Assert.Equal(-1, Scenes.IndexOf("Nowhere"));
    }

    private sealed class Marker : Component
    {
        protected override void OnCreate() => s_calls.Add($"{SceneObject.Name} create");

        protected override void OnFirstFrame() => s_calls.Add($"{SceneObject.Name} first");
    }
}
