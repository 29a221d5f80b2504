namespace Engine;

/// <summary>How a tween plays its loops after the first.</summary>
public enum LoopKind
{
    /// <summary>Each loop plays from the start again.</summary>
    Restart,

    /// <summary>Loops go forth and back in turn.</summary>
    Yoyo,

    /// <summary>Each loop goes on from where the last one ended, by the same change.</summary>
    Incremental,
}
