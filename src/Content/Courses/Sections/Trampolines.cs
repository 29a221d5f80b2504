namespace Content;

/// <summary>Trampolines set flush in the track that bounce the rider over a gap onto ever higher ledges.</summary>
public sealed record Trampolines(int Count, float Rise) : Section
{
    private const float Pad = 3.2f; // metres along the course
    private const float PadWidth = CourseBuilder.TrackWidth - 0.4f; // metres, inside its frame
    private const float Ledge = 8f; // metres of each ledge before its pad

    /// <summary>Metres high: clears the next ledge's face from a standing start and lands on it at full speed.</summary>
    private const float Launch = 4.6f;

    /// <summary>
    /// Metres of open air between a pad and the next ledge's face: a rider is held wherever it first touches the pad,
    /// up to a bike length in, and still rises past the top of the face. A rider who does not clear it falls and
    /// comes back at its checkpoint, rather than landing in a pit between the pad and the face with no way on.
    /// </summary>
    private const float Gap = 2f;

    /// <summary>Metres from the ground down to the frame's foot, which leaves the pad's top level with the track.</summary>
    private const float Recess = 0.42f;

    public override void Lay(CourseBuilder builder)
    {
        var (z, top) = (0f, 0f);
        for (var i = 0; i < Count; i++)
        {
            // The ledge stands on the one below, so that nothing rides under it.
            builder.Track(z, z + Ledge, top: top);
            if (i > 0)
                builder.Underfill(z, z + Ledge, top, Rise);
            builder.Route(z + Ledge / 2f, top: top);
            z += Ledge;
            builder.Track(z, z + Pad, top: top - Recess, color: builder.Palette.Edge);
            builder.Place(
                PlatformKit.Trampoline(new Vector2(PadWidth, Pad), rise: Launch),
                new Vector3(0, top - Recess, z + Pad / 2f)
            );
            builder.Route(z + Pad / 2f, width: 1.2f, depth: 1.2f, top: top);
            z += Pad + Gap;
            top += Rise;
        }
        builder.Track(z, z + Ledge, top: top);
        builder.Underfill(z, z + Ledge, top, Rise);
        builder.Route(z + Ledge / 2f, top: top);
        builder.Advance(z + Ledge, top);
    }
}
