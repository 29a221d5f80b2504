namespace Content;

/// <summary>A narrow beam to balance along, one bike wide.</summary>
public sealed record Beam(float Length, float Width = 1.3f) : Section
{
    private const float NodeSpacing = 5f; // metres

    public override void Lay(CourseBuilder builder)
    {
        builder.Track(0, Length, Width);
        for (var z = NodeSpacing; z < Length; z += NodeSpacing)
            builder.Route(z, width: 0.3f, depth: 1f);
        builder.Advance(Length);
    }
}
