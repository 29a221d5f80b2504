namespace Content;

/// <summary>A climb up a slope to a higher stretch.</summary>
public sealed record Ramp(float Rise, float Length = 12f) : Section
{
    private const float Plateau = 6f; // metres of flat track at the top
    private const float TopJump = 1.5f; // metres before the top where riders hop onto the plateau

    public override void Lay(CourseBuilder builder)
    {
        var slope = Maths.Degrees(MathF.Atan2(Rise, Length));
        var run = MathF.Sqrt(Length * Length + Rise * Rise);
        // The slope's top face passes through the start and the top edge.
        var up = Quaternion.FromEuler(-slope, 0, 0) * Vector3.Up;
        var centre = new Vector3(0, Rise / 2f, Length / 2f) - up * (CourseBuilder.TrackDepth / 2f);
        builder.Block(
            centre,
            new Vector3(CourseBuilder.TrackWidth, CourseBuilder.TrackDepth, run),
            builder.Palette.Track,
            new Vector3(-slope, 0, 0)
        );
        builder.Route(Length / 2f, top: Rise / 2f);
        // Riders may hop onto the plateau, but its front edge meets the slope's top flush, so that a bike held
        // straight on rolls over.
        builder.JumpMark(Length - TopJump, top: Rise * (Length - TopJump) / Length - 0.5f);
        builder.Track(Length, Length + Plateau, top: Rise);
        builder.Route(Length + Plateau / 2f, top: Rise);
        Support(builder, Length + Plateau / 2f, Rise);
        builder.Advance(Length + Plateau, Rise);
    }

    /// <summary>A pillar under raised track, so that nothing floats.</summary>
    internal static void Support(CourseBuilder builder, float z, float height)
    {
        const float Pillar = 1.4f;
        var depth = height + CourseBuilder.KillZoneDrop;
        builder.Decor(
            new Vector3(0, -CourseBuilder.TrackDepth - depth / 2f, z),
            new Vector3(Pillar, depth, Pillar),
            builder.Palette.Edge.Darker(0.15f)
        );
    }
}
