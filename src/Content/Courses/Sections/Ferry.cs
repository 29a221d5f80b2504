namespace Content;

/// <summary>
/// A wide gap crossed on a platform that shuttles from one side to the other. It docks flush against either ledge
/// and rests there a moment, so a rider waits at the edge, rolls on while it is docked, stops on it and rolls off at
/// the far side.
/// </summary>
public sealed record Ferry(float Distance, float Seconds) : Section
{
    private const float Deck = 5f; // metres, square: a whole track wide, with room to stop
    private const float Ledge = 6f; // metres of track either side
    private const float WaitBack = 1.2f; // metres before the edge where riders wait for the ferry
    private const float Dwell = 1.2f; // seconds docked at either ledge, for a rider to roll on or off

    /// <summary>Metres from a waiting rider to the docked deck's middle, and on to the far ledge's node.</summary>
    private const float Docked = WaitBack + Deck / 2f;

    /// <summary>Metres beyond the docked distance at which the wait ends: the deck is then nearly still.</summary>
    private const float Early = 0.5f;

    public override void Lay(CourseBuilder builder)
    {
        builder.Track(0, Ledge);
        builder.RouteWait(Ledge - WaitBack, reach: Docked + Early);
        var travel = builder.Rotation() * new Vector3(0, 0, Distance - Deck);
        var ferry = builder.Place(
            PlatformKit.Moving(new Vector3(Deck, 0.6f, Deck), travel, Seconds, Dwell),
            new Vector3(0, 0, Ledge + Deck / 2f)
        );
        // A rider stops anywhere on the deck, so the wait on it ends for one at its back edge as the deck docks; one
        // further forward sets off a little early and jumps what is left of the gap.
        builder.RouteOn(ferry, width: 1.5f, reach: Docked + Deck / 2f);
        var far = Ledge + Distance;
        builder.Track(far, far + Ledge);
        builder.Route(far + WaitBack);
        builder.Route(far + Ledge - 1f);
        builder.Advance(far + Ledge);
    }
}
