namespace Content;

/// <summary>A boost strip before a gap too long to jump without it.</summary>
public sealed record Boost(float Gap) : Section
{
    private const float RunUp = 12f; // metres of track before the gap
    private const float Strip = 3f; // metres of the boost strip
    private const float Landing = 10f; // metres

    public override void Lay(CourseBuilder builder)
    {
        builder.Track(0, RunUp);
        builder.Route(2f);
        builder.Place(
            PlatformKit.SpeedBoost(new Vector2(CourseBuilder.TrackWidth - 0.6f, Strip)),
            new Vector3(0, 0, RunUp - 6f)
        );
        builder.Route(RunUp - 6f, width: 2f);
        builder.JumpMark(RunUp - 1.2f);
        builder.Track(RunUp + Gap, RunUp + Gap + Landing);
        builder.Route(RunUp + Gap + Landing / 2f);
        builder.Advance(RunUp + Gap + Landing);
    }
}
