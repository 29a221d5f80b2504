namespace Content;

/// <summary>What plays a track: voices layered on each note.</summary>
internal sealed record Instrument(params Voice[] Layers)
{
    /// <summary>The pitch of a strike, "x" in a pattern: a drum's own tuning.</summary>
    public float StrikeHz { get; init; } = 440f;

    /// <summary>The share of a note's steps that it is held before its release, so that repeated notes part.</summary>
    public float Gate { get; init; } = 0.85f;

    /// <summary>How much louder an accented strike, "X", is.</summary>
    public float Accent { get; init; } = 1.4f;
}
