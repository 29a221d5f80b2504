namespace Content;

/// <summary>A wide gap crossed on a platform that shuttles from one side to the other.</summary>
public sealed record Ferry(float Distance, float Seconds) : Section
{
    private const float Deck = 4f; // metres, square
    private const float Ledge = 6f; // metres of track either side

    public override void Lay(CourseBuilder builder)
    {
        builder.Track(0, Ledge);
        builder.RouteWait(Ledge - 2.5f, reach: Deck * 0.8f);
        var travel = builder.Rotation() * new Vector3(0, 0, Distance - Deck);
        var ferry = builder.Place(
            PlatformKit.Moving(new Vector3(Deck, 0.6f, Deck), travel, Seconds),
            new Vector3(0, 0, Ledge + Deck / 2f)
        );
        builder.RouteOn(ferry, width: 1.5f);
        var far = Ledge + Distance;
        builder.Track(far, far + Ledge);
        builder.Route(far + Ledge / 2f);
        builder.Advance(far + Ledge);
    }
}
