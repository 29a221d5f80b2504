namespace Content;

/// <summary>A ledge: the track goes on lower down, after a short flight.</summary>
public sealed record Drop(float Depth) : Section
{
    private const float Ledge = 5f; // metres before the edge
    private const float Landing = 9f; // metres after it

    public override void Lay(CourseBuilder builder)
    {
        builder.Track(0, Ledge);
        builder.Route(Ledge / 2f);
        builder.Track(Ledge, Ledge + Landing, top: -Depth);
        builder.Route(Ledge + Landing / 2f, top: -Depth);
        builder.Advance(Ledge + Landing, -Depth);
    }
}
