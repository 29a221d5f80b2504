namespace Content;

/// <summary>Trampolines in pits that bounce the rider up onto ever higher ledges.</summary>
public sealed record Trampolines(int Count, float Rise) : Section
{
    private const float Pad = 3.2f; // metres, square
    private const float Ledge = 7f; // metres of each ledge
    private const float Launch = 5.5f; // metres high, enough to clear each rise
    private const float Pit = 1.2f; // metres from the pad's opening to the next ledge

    public override void Lay(CourseBuilder builder)
    {
        var (z, top) = (0f, 0f);
        for (var i = 0; i < Count; i++)
        {
            builder.Track(z, z + Ledge, top: top);
            builder.Route(z + Ledge / 2f, top: top);
            z += Ledge;
            builder.Track(z, z + Pad, top: top - 2f, color: builder.Palette.Edge);
            builder.Place(
                PlatformKit.Trampoline(new Vector2(Pad, Pad), rise: Launch),
                new Vector3(0, top - 2f, z + Pad / 2f)
            );
            builder.Route(z + Pad / 2f, width: 1.2f, depth: 1.2f, top: top - 2f);
            z += Pad + Pit;
            top += Rise;
        }
        builder.Track(z, z + Ledge, top: top);
        builder.Route(z + Ledge / 2f, top: top);
        builder.Advance(z + Ledge, top);
    }
}
