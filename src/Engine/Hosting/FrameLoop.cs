namespace Engine;

/// <summary>The order of one frame.</summary>
internal static class FrameLoop
{
    public static void Run()
    {
        var isPlaying = !Application.IsPaused;

        Time.BeginFrame(Application.Host.Clock);
        Input.BeginFrame();
        MainThread.RunPosted();

        FrameHooks.RunFirstFrames();

        if (isPlaying)
            RunPhysics();

        FrameHooks.Update.Run();
        if (isPlaying)
        {
            Scheduler.Resume(WaitPhase.Update);
        }

        FrameHooks.LateUpdate.Run();

        if (isPlaying)
            Scheduler.Resume(WaitPhase.EndOfFrame);
        Destruction.Run();
        Scenes.ApplyChanges();
    }

    private static void RunPhysics()
    {
        while (Time.TakePhysicsStep())
        {
            FrameHooks.PhysicsStep.Run();
            Scheduler.Resume(WaitPhase.PhysicsStep);
        }
    }
}
