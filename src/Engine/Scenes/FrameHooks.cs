namespace Engine;

/// <summary>Delivers the per-frame hooks to the components that override them.</summary>
internal static class FrameHooks
{
    private static readonly HookList s_firstFrame = new(Hook.FirstFrame);

    public static HookList PhysicsStep { get; } = new(Hook.PhysicsStep);
    public static HookList Update { get; } = new(Hook.Update);
    public static HookList LateUpdate { get; } = new(Hook.LateUpdate);

    public static void Enrol(Component component)
    {
        var wantsFrames =
            Offer(PhysicsStep, Hook.PhysicsStep)
            | Offer(Update, Hook.Update)
            | Offer(LateUpdate, Hook.LateUpdate)
            | component.Traits.Overrides(Hook.FirstFrame);
        if (wantsFrames && !component.HasHadFirstFrame)
            s_firstFrame.Add(component);

        bool Offer(HookList list, Hook hook)
        {
            if (!component.Traits.Overrides(hook))
                return false;
            list.Add(component);
            return true;
        }
    }

    /// <summary>What a first-frame hook makes has its own first frame in the same pass, so a scene is whole before it is drawn.</summary>
    public static void RunFirstFrames()
    {
        do s_firstFrame.Run();
        while (s_firstFrame.HasNewcomers);
    }
}
