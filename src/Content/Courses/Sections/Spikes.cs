namespace Content;

/// <summary>Spike beds across the track, each one jumped.</summary>
public sealed record Spikes(int Count) : Section
{
    private const float Bed = 2f; // metres along the course
    private const float Spacing = 12f; // metres from one bed to the next: a jump over one comes down well before the next

    public override void Lay(CourseBuilder builder)
    {
        var length = Spacing * (Count + 1);
        builder.Track(0, length);
        for (var i = 0; i < Count; i++)
        {
            var z = Spacing * (i + 1);
            builder.Place(
                PlatformKit.KillZone(new Vector2(CourseBuilder.TrackWidth, Bed)),
                new Vector3(0, 0, z)
            );
            builder.Route(z - Spacing / 2f);
            builder.JumpMark(z - Bed / 2f - 2.2f, depth: 1.2f);
        }
        builder.Route(length - Spacing / 2f);
        builder.Advance(length);
    }
}
