namespace Content;

/// <summary>A wide ledge: the track goes on lower down, after a short flight.</summary>
public sealed record WideDrop(float Depth) : Section
{
    private const float Ledge = 6f; // metres before the edge
    private const float Landing = 12f; // metres after it

    public override void Lay(CourseBuilder builder)
    {
        builder.Track(0, Ledge, RaceTrack.Width);
        builder.Route(Ledge / 2f, width: RaceTrack.NodeWidth, depth: RaceTrack.NodeDepth);
        builder.Track(Ledge, Ledge + Landing, RaceTrack.Width, top: -Depth);
        builder.Route(
            Ledge + Landing / 2f,
            width: RaceTrack.NodeWidth,
            depth: RaceTrack.NodeDepth,
            top: -Depth
        );
        builder.Advance(Ledge + Landing, -Depth);
    }
}
