/*
 * Lays one straight track with pendulums at even distances, each given a start time half a second
 * later than the one before, and puts a route node in the middle of every gap.
 */
using Game;

namespace Content;

/// <summary>Pendulums swinging across the track: ride through when the way is clear.</summary>
public sealed record Swings(int Count, float Seconds = 2.2f) : Section
{
    private const float Spacing = 9f; // metres between swings
    private const float Rod = 4f; // metres

    public override void Lay(CourseBuilder builder)
    {
        // One spacing more than the swings leaves 9 m free at both ends: three swings make 36 m,
        // hung at 9, 18 and 27.
        var length = Spacing * (Count + 1);
        builder.Track(0, length);
        for (var i = 0; i < Count; i++)
        {
            var z = Spacing * (i + 1);
            builder.Place(
                PlatformKit.Swing(
                    Rod,
                    CourseBuilder.TrackWidth + 1f,
                    65f,
                    Seconds,
                    Direction3D.Right,
                    startTime: i * 0.5f
                ),
                new Vector3(0, 0, z)
            );
            builder.Route(z - Spacing / 2f);
        }
        builder.Route(length - Spacing / 2f);
        builder.Advance(length);
    }
}
