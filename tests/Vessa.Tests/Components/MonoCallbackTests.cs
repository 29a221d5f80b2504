/*
 * Covers the helpers that hang on the running game: the hub that passes on pauses, scene changes
 * and the quit, the queue of actions for the main thread, and coroutines with a completion
 * callback. Each test sets off something through the Host and compares what was recorded.
 */
namespace Vessa.Tests;

public sealed class MonoCallbackTests : EngineTest
{
    [IsolatedFact]
    public void The_hub_reports_pauses_scene_changes_and_the_quit_after_it_has_left()
    {
        Launch(EmptyScene("A"), EmptyScene("B"));
        var hub = MonoCallback.instance!;
        List<string> seen = [];
        hub.eventApplicationPause += paused => seen.Add($"pause {paused}");
        hub.eventActiveSceneChanged += (from, to) => seen.Add($"{from}>{to}");
        // The hub is kept in a local, but the handler asks for the instance again, to show that it
        // is already empty when the notice goes out.
        hub.eventApplicationQuit += () => seen.Add($"quit {MonoCallback.instance?.ToString() ?? "empty"}");

        Host.SetMinimised(true);
        Host.SetMinimised(false);
        Scenes.Load("B");
        Host.Step();
        Host.Dispose();

        Assert.Equal(["pause True", "pause False", "A>B", "quit empty"], seen);
    }

    [IsolatedFact]
    public void Queued_actions_run_one_a_frame_in_order()
    {
        _ = Host;
        List<int> ran = [];
        for (var i = 1; i <= 3; i++)
        {
            // Without this copy the actions would share the loop variable and add 4 each time.
            var number = i;
            MainThreadDispatcher.Enqueue(() => ran.Add(number));
        }
        for (var frame = 1; frame <= 3; frame++)
        {
            Host.Step();
            Assert.Equal(Enumerable.Range(1, frame), ran);
        }
    }

    [IsolatedFact]
    public void Stopping_a_wrapper_leaves_its_routine_running_and_skips_its_completion()
    {
        var host = CoroutineGlobal.instance!;
        var (steps, completed) = (0, false);
        var wrapper = host.StartCoroutineAction(Count(), () => completed = true);
        Host.Step();
        host.StopCoroutineAction(wrapper);
        host.StopCoroutineAction(null);
        // Six frames in all, as many as the second run below needs to complete, so the missing
        // callback was dropped and not merely late.
        Host.Step(5);
        Assert.Equal((4, false), (steps, completed));

        var finished = false;
        host.StartCoroutineAction(Count(), () => finished = true);
        Host.Step(6);
        Assert.True(finished);

        IEnumerator<Wait> Count()
        {
            for (var i = 0; i < 4; i++)
            {
                steps++;
                yield return Wait.NextFrame;
            }
        }
    }
}
