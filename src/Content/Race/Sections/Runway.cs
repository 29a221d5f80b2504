namespace Content;

/// <summary>A wide straight where the field spreads out and overtakes.</summary>
public sealed record Runway(float Length) : Section
{
    public override void Lay(CourseBuilder builder)
    {
        builder.Track(0, Length, RaceTrack.Width);
        for (var z = RaceTrack.NodeSpacing; z < Length - 2f; z += RaceTrack.NodeSpacing)
            builder.Route(z, width: RaceTrack.NodeWidth, depth: RaceTrack.NodeDepth);
        builder.Advance(Length);
    }
}
