/*
 * Lays Count pads, each followed by a gap, and one more pad to land on, with z carrying the start
 * of the next pad.
 */
namespace Content;

/// <summary>Wide pads with gaps between them, jumped abreast.</summary>
public sealed record WideGaps(int Count, float Gap) : Section
{
    private const float PadLength = 9f; // metres

    public override void Lay(CourseBuilder builder)
    {
        var z = 0f;
        for (var i = 0; i < Count; i++)
        {
            builder.Track(z, z + PadLength, RaceTrack.Width);
            builder.Route(z + PadLength / 2f, width: RaceTrack.NodeWidth, depth: RaceTrack.NodeDepth);
            builder.JumpMark(z + PadLength - 1.2f, width: RaceTrack.Width);
            z += PadLength + Gap;
        }
        // Count 2 and Gap 3 put pads at 0, 12 and 24, 33 m in all.
        builder.Track(z, z + PadLength, RaceTrack.Width);
        builder.Route(z + PadLength / 2f, width: RaceTrack.NodeWidth, depth: RaceTrack.NodeDepth);
        builder.Advance(z + PadLength);
    }
}
