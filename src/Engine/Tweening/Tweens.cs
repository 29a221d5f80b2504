namespace Engine;

/// <summary>What all running tweens add up to.</summary>
public static class Tweens
{
    /// <summary>How many tweens are alive, sequences counted once.</summary>
    public static int Count => TweenSystem.Count;
}
