namespace Content;

/// <summary>The measures of the race's stage levels: track wide enough for a field of riders abreast.</summary>
public static class RaceTrack
{
    public const float Width = 14f; // metres

    /// <summary>Metres across a route node on open track: bots spread over it rather than ride one line.</summary>
    public const float NodeWidth = 6f;

    public const float NodeDepth = 0.6f; // metres along the track
    public const float NodeSpacing = 12f; // metres between two nodes along a straight
}
