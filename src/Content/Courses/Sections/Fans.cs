namespace Content;

/// <summary>
/// Walls too high to jump, each with a fan in the ground before it: a rider who jumps into its updraft is blown up
/// and over onto the ledge above.
/// </summary>
public sealed record Fans(int Count, float Rise = 3f) : Section
{
    private const float RunUp = 8f; // metres of ledge before the first fan

    /// <summary>
    /// Metres of ledge after a wall. The updraft carries a rider 9 to 11 m past the wall, which leaves some metres of
    /// riding before the next fan's jump, not a jump the moment the bike lands.
    /// </summary>
    private const float Landing = 20f;
    private const float FanRadius = 1.6f; // metres
    private const float Reach = 9f; // metres up where the blowing ends
    private const float WallGap = 0.3f; // metres between the updraft and the wall

    /// <summary>An impulse a second at the fan: a jump into it peaks some 6.5 m up; none clears a wall of 4 m.</summary>
    private const float Force = 50f;

    /// <summary>Metres before the updraft's near edge where the jump goes.</summary>
    private const float TakeOff = 0.5f;

    public override void Lay(CourseBuilder builder)
    {
        var (z, top, ledge) = (0f, 0f, RunUp);
        for (var i = 0; i < Count; i++)
        {
            builder.Track(z, z + ledge, top: top);
            if (i > 0)
                builder.Underfill(z, z + ledge, top, Rise);
            builder.Route(z + ledge / 2f, top: top);
            var fan = z + ledge - WallGap - FanRadius;
            builder.Place(PlatformKit.Fan(FanRadius, Reach, Force), new Vector3(0, top, fan));
            builder.JumpMark(fan - FanRadius - TakeOff, depth: 1.2f, top: top);
            z += ledge;
            top += Rise;
            ledge = Landing;
        }
        builder.Track(z, z + Landing, top: top);
        builder.Underfill(z, z + Landing, top, Rise);
        builder.Route(z + Landing / 2f, top: top);
        builder.Advance(z + Landing, top);
    }
}
