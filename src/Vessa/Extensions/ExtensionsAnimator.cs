namespace Vessa;

/// <summary>Clip lengths and plays by clip.</summary>
public static class ExtensionsAnimator
{
    /// <summary>Seconds of the first clip with that exact name; 0 when there is none.</summary>
    public static float GetLength(this Animator animator, string clipName) => animator.ClipLength(clipName);

    /// <summary>Plays the state named like the clip. Our animator plays one layer, so every layer is that one.</summary>
    public static void Play(this Animator animator, AnimationClip clip, int layer)
    {
        animator.Play(clip.Name);
    }
}
