namespace Content;

/// <summary>A turning disc between two gaps: ride onto it, across while it turns, and off the far side.</summary>
public sealed record Spinner(float Radius = 6f, float DegreesPerSecond = 30f) : Section
{
    private const float Gap = 0.4f; // metres between the disc and the track

    public override void Lay(CourseBuilder builder)
    {
        builder.Track(0, 3f);
        var centre = 3f + Gap + Radius;
        builder.Place(PlatformKit.Turning(Radius, DegreesPerSecond), new Vector3(0, 0, centre));
        builder.Route(centre - Radius * 0.5f, width: 2f);
        builder.Route(centre + Radius * 0.5f, width: 2f);
        var far = centre + Radius + Gap;
        builder.Track(far, far + 6f);
        builder.Route(far + 3f);
        builder.Advance(far + 6f);
    }
}
