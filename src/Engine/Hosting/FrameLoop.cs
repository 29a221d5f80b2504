/*
 * Advances the game by one frame in a fixed sequence, called from Application.RunFrame. Clock and
 * input come first, then physics, updates and drawing, with destruction and scene changes last. A
 * pause skips physics, animation and scheduled waits; the other steps still run.
 */
namespace Engine;

/// <summary>The order of one frame.</summary>
internal static class FrameLoop
{
    public static void Run()
    {
        // Application flips IsPaused only after Run returns, so one value serves the whole frame.
        var isPlaying = !Application.IsPaused;

        Time.BeginFrame(Application.Host.Clock);
        Input.BeginFrame();
        UISystem.DispatchPointer();
        MainThread.RunPosted();

        FrameHooks.RunFirstFrames();

        if (isPlaying)
            RunPhysics();
        PhysicsSystem.Interpolate();

        FrameHooks.Update.Run();
        TweenSystem.Update(TweenUpdate.Normal);
        if (isPlaying)
            Scheduler.Resume(WaitPhase.Update);

        if (isPlaying)
            AnimationSystem.Update();

        FrameHooks.LateUpdate.Run();
        TweenSystem.Update(TweenUpdate.Late);

        CameraRigSystem.Update();
        Particles.Update();
        AudioSystem.Update();
        Drawing.Draw(Application.Host.Renderer);

        if (isPlaying)
            Scheduler.Resume(WaitPhase.EndOfFrame);
        Destruction.Run();
        Scenes.ApplyChanges();
    }

    private static void RunPhysics()
    {
        // A frame may hold no step or several, as Time decides.
        while (Time.TakePhysicsStep())
        {
            PhysicsSystem.BeginStep();
            FrameHooks.PhysicsStep.Run();
            TweenSystem.Update(TweenUpdate.Physics);
            PhysicsSystem.Simulate(Time.PhysicsStep);
            PhysicsSystem.DeliverContacts();
            Scheduler.Resume(WaitPhase.PhysicsStep);
        }
    }
}
