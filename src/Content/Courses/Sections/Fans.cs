namespace Content;

/// <summary>Walls too high to jump, each with a fan at its foot that blows the rider up and over.</summary>
public sealed record Fans(int Count, float Rise = 3.5f) : Section
{
    private const float Ledge = 8f; // metres of each ledge
    private const float FanRadius = 1.6f; // metres
    private const float Reach = 9f; // metres up where the blowing ends
    private const float Force = 70f; // impulse a second at the fan

    public override void Lay(CourseBuilder builder)
    {
        var (z, top) = (0f, 0f);
        for (var i = 0; i < Count; i++)
        {
            builder.Track(z, z + Ledge, top: top);
            builder.Route(z + Ledge / 2f, top: top);
            builder.Place(
                PlatformKit.Fan(FanRadius, Reach, Force),
                new Vector3(0, top, z + Ledge - FanRadius - 0.4f)
            );
            builder.Route(z + Ledge - FanRadius - 0.4f, width: 1f, depth: 1f, top: top);
            z += Ledge;
            top += Rise;
        }
        builder.Track(z, z + Ledge, top: top);
        builder.Route(z + Ledge / 2f, top: top);
        builder.Advance(z + Ledge, top);
    }
}
