namespace Engine;

/// <summary>Advances the running tweens: most once a frame after the per-frame updates, some after the late ones or in physics steps.</summary>
internal static class TweenSystem
{
    private static readonly List<Tween> s_tweens = new(64);

    public static void Add(Tween tween) => s_tweens.Add(tween);

    /// <summary>The top-level tweens that are still alive.</summary>
    public static int Count => s_tweens.Count(static tween => tween.IsActive && tween.Parent is null);

    public static void Update(TweenUpdate pass)
    {
        // Tweens made by callbacks on the way join this pass and start in this frame.
        for (var i = 0; i < s_tweens.Count; i++)
            Step(s_tweens[i], pass);
        RemoveEnded();
    }

    /// <summary>Kills, without callbacks, every tween that belongs to no surviving object, as a scene is replaced.</summary>
    public static void LeaveScene()
    {
        foreach (var tween in s_tweens)
        {
            if (tween.Owner is null || tween.Owner.IsDestroyed)
                tween.Expire();
        }
        RemoveEnded();
    }

    private static void Step(Tween tween, TweenUpdate pass)
    {
        if (tween.IsKilled || tween.Parent is not null)
            return;
        if (tween.Owner?.IsDestroyed == true)
        {
            tween.Expire();
            return;
        }
        if (tween.Update != pass || tween.IsManual || !tween.IsPlaying)
            return;
        var seconds =
            tween.BornFrame == Time.Frame ? 0f
            : pass == TweenUpdate.Physics ? Time.PhysicsStep
            : tween.IgnoreTimeScale ? Time.UnscaledDelta
            : Time.Delta;
        try
        {
            tween.Tick(seconds);
        }
        catch (Exception error)
        {
            // A getter or setter that fails will fail again: the tween ends, the frame goes on.
            Log.Error("A tween failed", error);
            tween.Expire();
        }
    }

    private static void RemoveEnded() =>
        s_tweens.RemoveAll(static tween => tween.IsKilled || tween.Parent is not null);
}
