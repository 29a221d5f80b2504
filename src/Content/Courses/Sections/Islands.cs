namespace Content;

/// <summary>Round pads that step left and right, hopped one to the next.</summary>
public sealed record Islands(int Count, float Spacing = 7.5f) : Section
{
    private const float Radius = 2.6f; // metres
    private const float Sway = 2.5f; // metres to either side

    public override void Lay(CourseBuilder builder)
    {
        var pad = Shapes.Cylinder(Radius, CourseBuilder.TrackDepth, 12, builder.Palette.Track, bevel: 0.15f);
        for (var i = 0; i < Count; i++)
        {
            var z = Radius + i * Spacing;
            var x = i % 2 == 0 ? -Sway : Sway;
            builder.Solid(pad, new Vector3(x, -CourseBuilder.TrackDepth / 2f, z));
            builder.Route(z, x);
            builder.JumpMark(z + Radius - 0.9f, depth: 1.2f, x: x, width: Radius * 1.6f);
        }
        var after = Radius * 2f + (Count - 1) * Spacing + (Spacing - 2f * Radius);
        builder.Track(after, after + 6f);
        builder.Route(after + 3f);
        builder.Advance(after + 6f);
    }
}
