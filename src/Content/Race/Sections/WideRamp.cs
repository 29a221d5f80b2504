/*
 * Lays a tilted block that climbs to Rise, then a flat plateau with a pair of pillars, and
 * advances the builder by both lengths and the height gained.
 */
namespace Content;

/// <summary>A wide climb to a higher stretch.</summary>
public sealed record WideRamp(float Rise, float Length = 14f) : Section
{
    private const float Plateau = 8f; // metres of flat track at the top
    private const float TopJump = 1.5f; // metres before the top where riders hop onto the plateau
    private const float PillarInset = 3f; // metres in from each edge

    public override void Lay(CourseBuilder builder)
    {
        var slope = Maths.Degrees(MathF.Atan2(Rise, Length));
        // The block is as long as the slope, not its ground length: Rise 3 over 14 m needs about
        // 14.3 m.
        var run = MathF.Sqrt(Length * Length + Rise * Rise);
        var up = Quaternion.FromEuler(-slope, 0, 0) * Vector3.Up;
        // A block is placed by its centre, so it is moved half its thickness along the slope's
        // normal; that way its top face, not its middle, meets the track at both ends.
        var centre = new Vector3(0, Rise / 2f, Length / 2f) - up * (CourseBuilder.TrackDepth / 2f);
        builder.Block(
            centre,
            new Vector3(RaceTrack.Width, CourseBuilder.TrackDepth, run),
            builder.Palette.Track,
            new Vector3(-slope, 0, 0)
        );
        builder.Route(Length / 2f, width: RaceTrack.NodeWidth, depth: RaceTrack.NodeDepth, top: Rise / 2f);
        // The slope's height at the mark, less half a metre: Rise 2.8 over 14 m gives 2.5 - 0.5 =
        // 2 at z 12.5.
        builder.JumpMark(
            Length - TopJump,
            top: Rise * (Length - TopJump) / Length - 0.5f,
            width: RaceTrack.Width
        );
        builder.Track(Length, Length + Plateau, RaceTrack.Width, top: Rise);
        builder.Route(
            Length + Plateau / 2f,
            width: RaceTrack.NodeWidth,
            depth: RaceTrack.NodeDepth,
            top: Rise
        );
        // Half the 14 m width less the inset puts the pillars at x -4 and 4.
        foreach (var side in new[] { -1f, 1f })
            Pillar(builder, side * (RaceTrack.Width / 2f - PillarInset), Length + Plateau / 2f, Rise);
        builder.Advance(Length + Plateau, Rise);
    }

    /// <summary>A pillar under raised track, so that nothing floats.</summary>
    internal static void Pillar(CourseBuilder builder, float x, float z, float height)
    {
        const float Size = 1.4f;
        var depth = height + CourseBuilder.KillZoneDrop;
        builder.Decor(
            new Vector3(x, -CourseBuilder.TrackDepth - depth / 2f, z),
            new Vector3(Size, depth, Size),
            builder.Palette.Edge.Darker(0.15f)
        );
    }
}
