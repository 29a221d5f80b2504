namespace Content;

/// <summary>Spinning spiked rollers lying across the track, jumped one by one.</summary>
public sealed record Grinders(int Count) : Section
{
    private const float Spacing = 10f; // metres between rollers

    public override void Lay(CourseBuilder builder)
    {
        var length = Spacing * (Count + 1);
        builder.Track(0, length);
        for (var i = 0; i < Count; i++)
        {
            var z = Spacing * (i + 1);
            builder.Place(PlatformKit.Grinder(CourseBuilder.TrackWidth), new Vector3(0, 0, z));
            builder.Route(z - Spacing / 2f);
            builder.JumpMark(z - 2.4f, depth: 1.2f);
        }
        builder.Route(length - Spacing / 2f);
        builder.Advance(length);
    }
}
