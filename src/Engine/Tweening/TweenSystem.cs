namespace Engine;

/// <summary>Advances every running tween, once a frame after the per-frame updates.</summary>
internal static class TweenSystem
{
    public static void Update() { }
}
