/*
 * Lays Count pads, each followed by a gap, then a last pad to land on, with z as the running
 * distance from the section's start.
 */
namespace Content;

/// <summary>Pads with gaps between them, jumped one after the other.</summary>
public sealed record Gaps(int Count, float Width) : Section
{
    private const float PadLength = 7f; // metres

    public override void Lay(CourseBuilder builder)
    {
        var z = 0f;
        for (var i = 0; i < Count; i++)
        {
            builder.Track(z, z + PadLength);
            builder.Route(z + PadLength / 2f);
            builder.JumpMark(z + PadLength - 1f);
            z += PadLength + Width;
        }
        // With a Count of zero this pad is the whole section.
        builder.Track(z, z + PadLength);
        builder.Route(z + PadLength / 2f);
        builder.Advance(z + PadLength);
    }
}
