namespace Content;

/// <summary>A plain stretch of track to breathe and build speed.</summary>
public sealed record Straight(float Length) : Section
{
    private const float NodeSpacing = 10f; // metres

    public override void Lay(CourseBuilder builder)
    {
        builder.Track(0, Length);
        for (var z = NodeSpacing; z < Length; z += NodeSpacing)
            builder.Route(z);
        builder.Advance(Length);
    }
}
