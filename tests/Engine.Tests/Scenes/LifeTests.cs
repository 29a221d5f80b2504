namespace Engine.Tests;

public sealed class LifeTests : EngineTest
{
    private static readonly List<string> s_calls = [];

    [IsolatedFact]
    public void A_frame_runs_its_hooks_and_waits_in_order()
    {
        Host.FrameRate = 40;
        var probe = NewObject("a").Add<Probe>();
        probe.StartRoutine(After(Wait.EndOfFrame, "end of frame"));
        probe.StartRoutine(After(Wait.NextFrame, "next frame"));
        probe.StartRoutine(After(Wait.PhysicsStep, "after step"));
        probe.SceneObject.Destroy();
        Host.Step();

        AssertCalls(
            "a create, a enable, a first, a step, after step, a update, next frame, a late, end of frame, a disable, a destroy"
        );
        Assert.False(probe.Exists());
    }

    [IsolatedFact]
    public void Hooks_go_by_execution_order_then_by_when_they_were_enabled()
    {
        Launch(
            new Scene(
                "Scene",
                root =>
                {
                    root.AddChild("a").Add<Probe>();
                    root.AddChild("b").Add<Probe>();
                    root.AddChild("early").Add<EarlyProbe>();
                }
            )
        );
        AssertCalls("early create, a create, b create", only: "create");

        var a = Scenes.Find<Probe>()!;
        a.Enabled = false;
        a.Enabled = true;
        Host.Step();
        AssertCalls("early update, b update, a update", only: "update");
    }

    [IsolatedFact]
    public void A_component_comes_to_life_when_first_active_and_never_on_a_template()
    {
        var template = new Template("a", root => root.Add<Probe>().SceneObject.Hide());
        var parent = NewObject();
        var neverShown = template.Instantiate();
        var copy = template.Instantiate(parent.Transform);
        neverShown.DestroyNow();
        Assert.Empty(s_calls);

        copy.Show();
        parent.Hide();
        parent.Show();
        AssertCalls("a create, a enable, a disable, a enable");
    }

    [IsolatedFact]
    public void A_failing_hook_is_logged_and_the_frame_goes_on()
    {
        NewObject().Add<Broken>();
        NewObject("a").Add<Probe>();
        Host.Step();

        ExpectError("broken on purpose");
        Assert.Contains("a update", s_calls);
    }

    [IsolatedFact]
    public void A_pause_stops_game_time_and_hooks_but_not_the_real_clocks()
    {
        NewObject("a").Add<Probe>();
        NewObject("overlay").Add<OverlayProbe>();
        Host.SetMinimised(true);
        AssertCalls("a pause True, overlay pause True", only: "pause");

        var (scaled, unscaled) = (Time.Scaled, Time.Unscaled);
        Host.Step();
        AssertCalls("overlay update", only: "update");
        Assert.Equal(scaled, Time.Scaled);
        Assert.True(Time.Unscaled > unscaled);
    }

    [IsolatedFact]
    public void An_idle_frame_allocates_nothing()
    {
        var probe = NewObject().Add<Ticker>();
        probe.StartRoutine(Forever());
        Check.AllocatesNothing(() => Host.Step(120));

        static IEnumerator<Wait> Forever()
        {
            while (true)
                yield return Wait.Seconds(0.1f);
        }
    }

    private static IEnumerator<Wait> After(Wait wait, string call)
    {
        yield return wait;
        s_calls.Add(call);
    }

    private static void AssertCalls(string expected, string only = "")
    {
        Assert.Equal(expected, string.Join(", ", s_calls.Where(call => call.Contains(only))));
        s_calls.Clear();
    }

    private class Probe : Component
    {
        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnFirstFrame() => Note("first");

        protected override void OnPhysicsStep() => Note("step");

        protected override void OnUpdate() => Note("update");

        protected override void OnLateUpdate() => Note("late");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        protected override void OnPause(bool isPaused) => Note($"pause {isPaused}");

        private void Note(string hook) => s_calls.Add($"{SceneObject.Name} {hook}");
    }

    [ExecutionOrder(-1)]
    private sealed class EarlyProbe : Probe;

    [RunsWhilePaused]
    private sealed class OverlayProbe : Probe;

    private sealed class Ticker : Component
    {
        protected override void OnUpdate() => Transform.Position += Vector3.Up;
    }

    private sealed class Broken : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException("broken on purpose");
    }
}
