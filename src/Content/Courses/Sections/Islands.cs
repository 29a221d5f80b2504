namespace Content;

/// <summary>
/// Square pads that step left and right, hopped one to the next. They lie a full-speed jump apart: a jump from the far
/// half of one pad comes down on the next, so a rider who jumps at the edge lands near its middle.
/// </summary>
public sealed record Islands(int Count, float Spacing = 12f) : Section
{
    private const float HalfSide = 3.2f; // metres, half a pad's side
    private const float Sway = 1.5f; // metres to either side

    public override void Lay(CourseBuilder builder)
    {
        for (var i = 0; i < Count; i++)
        {
            // The track before the first pad counts as a pad's far edge.
            var z = Spacing - HalfSide + i * Spacing;
            var x =
                i == 0 ? 0f
                : i % 2 == 0 ? -Sway
                : Sway;
            builder.Track(z - HalfSide, z + HalfSide, width: 2f * HalfSide, x: x);
            builder.Route(z, x);
            builder.JumpMark(z + HalfSide - 1.1f, depth: 1.8f, x: x, width: HalfSide * 1.6f);
        }
        // The landing lies as far beyond the last pad as each pad beyond the one before.
        var after = (Count + 1) * Spacing - 2f * HalfSide;
        builder.Track(after, after + 8f);
        builder.Route(after + 4f);
        builder.Advance(after + 8f);
    }
}
