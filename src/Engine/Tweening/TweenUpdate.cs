namespace Engine;

/// <summary>The pass of the frame that drives a tween.</summary>
public enum TweenUpdate
{
    /// <summary>After the per-frame updates.</summary>
    Normal,

    /// <summary>After the late updates, so that it has the last word on what it changes.</summary>
    Late,

    /// <summary>In each physics step, before the world is simulated, by the step's length.</summary>
    Physics,
}
