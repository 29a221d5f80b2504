namespace Engine;

/// <summary>Poses the animated objects: animators first, then IK on top of their poses.</summary>
internal static class AnimationSystem
{
    public static void Update()
    {
        foreach (var animator in Animator.Running.Members)
            animator.Evaluate();
        foreach (var rig in RigBuilder.Running.Members)
            rig.Solve();
    }
}
