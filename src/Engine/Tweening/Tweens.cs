namespace Engine;

/// <summary>Operations on all running tweens at once.</summary>
public static class Tweens
{
    /// <summary>How many tweens are alive, sequences counted once.</summary>
    public static int Count => TweenSystem.Count;

    /// <summary>Kills the tweens that an object or component owns (not those of its children), and answers how many.</summary>
    public static int Kill(SceneElement owner, bool complete = false) =>
        TweenSystem.Kill(static (tween, key) => tween.Owner == key, owner, complete);

    /// <summary>Kills the tweens with an id, and answers how many.</summary>
    public static int KillById(object id, bool complete = false) =>
        TweenSystem.Kill(static (tween, key) => Equals(tween.Id, key), id, complete);
}
