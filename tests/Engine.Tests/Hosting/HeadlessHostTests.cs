/*
 * Checks that under the headless host background work is finished before the game goes on, so that
 * results do not depend on how fast the machine is.
 */
namespace Engine.Tests;

public sealed class HeadlessHostTests : EngineTest
{
    [IsolatedFact]
    public void Work_on_a_pool_thread_ends_before_the_clock_steps_on_and_what_it_posts_runs_in_the_next_frame()
    {
        _ = Host;
        var mainThread = Environment.CurrentManagedThreadId;
        int? workThread = null;
        (int Thread, int Frame)? posted = null;

        var work = MainThread.RunInBackground(async () =>
        {
            // However slow the machine: the game's clock does not move meanwhile.
            await Task.Delay(200);
            workThread = Environment.CurrentManagedThreadId;
            MainThread.Post(() => posted = (Environment.CurrentManagedThreadId, Time.Frame));
        });
        var frame = Time.Frame;

        // Nothing awaits the work or steps in between, so it must have ended already. Its posted
        // action still waits for the next frame, where it runs on the main thread.
        Assert.True(work.IsCompletedSuccessfully);
        Assert.NotEqual(mainThread, workThread);
        Assert.Null(posted);
        Host.Step();
        Assert.Equal((mainThread, frame + 1), posted);
    }
}
