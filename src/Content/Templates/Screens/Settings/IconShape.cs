namespace Content;

/// <summary>
/// Distances to the simple shapes that icons are drawn from, on a square of <see cref="IconShape.Side"/> units with
/// y up: negative inside, positive outside, in units.
/// </summary>
internal static class IconShape
{
    public const int Side = 128;

    public static float Circle(Vector2 p, Vector2 centre, float radius) =>
        Vector2.Distance(p, centre) - radius;

    /// <summary>A box of half extents, its corners rounded by a radius that stays inside them.</summary>
    public static float Box(Vector2 p, Vector2 centre, Vector2 half, float radius = 0f)
    {
        var q = Vector2.Abs(p - centre) - half + new Vector2(radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    }

    /// <summary>A stroke from one point to another, as thick as twice the radius, with round ends.</summary>
    public static float Stroke(Vector2 p, Vector2 from, Vector2 to, float radius)
    {
        var along = to - from;
        var t = Maths.Clamp01(Vector2.Dot(p - from, along) / along.LengthSquared());
        return Vector2.Distance(p, from + along * t) - radius;
    }

    /// <summary>An ellipse of two radii, turned by degrees; close enough near its edge for soft rims.</summary>
    public static float Ellipse(Vector2 p, Vector2 centre, Vector2 radii, float degrees)
    {
        var local = Vector2.Transform(p - centre, Matrix3x2.CreateRotation(-Maths.Radians(degrees)));
        var scaled = local / radii;
        return (scaled.Length() - 1f) * MathF.Min(radii.X, radii.Y);
    }

    /// <summary>A ring of a radius and a thickness around a centre.</summary>
    public static float Ring(Vector2 p, Vector2 centre, float radius, float thickness) =>
        MathF.Abs(Vector2.Distance(p, centre) - radius) - thickness / 2f;

    /// <summary>
    /// The part of a ring within a turn of degrees either side of a heading, in degrees from +x toward +y, with
    /// round ends.
    /// </summary>
    public static float Arc(
        Vector2 p,
        Vector2 centre,
        float radius,
        float thickness,
        float heading,
        float spread
    )
    {
        var offset = p - centre;
        var angle = Maths.Degrees(MathF.Atan2(offset.Y, offset.X));
        if (MathF.Abs(Maths.AngleDifference(heading, angle)) <= spread)
            return MathF.Abs(offset.Length() - radius) - thickness / 2f;
        return MathF.Min(
                Vector2.Distance(p, centre + radius * Heading(heading - spread)),
                Vector2.Distance(p, centre + radius * Heading(heading + spread))
            )
            - thickness / 2f;
    }

    /// <summary>A convex polygon given counter-clockwise: the farthest of the distances to its sides' lines.</summary>
    public static float Polygon(Vector2 p, ReadOnlySpan<Vector2> corners)
    {
        var distance = float.MinValue;
        for (var i = 0; i < corners.Length; i++)
        {
            var (a, b) = (corners[i], corners[(i + 1) % corners.Length]);
            var edge = Vector2.Normalize(b - a);
            var outward = new Vector2(edge.Y, -edge.X);
            distance = MathF.Max(distance, Vector2.Dot(p - a, outward));
        }
        return distance;
    }

    public static float Union(float a, float b) => MathF.Min(a, b);

    private static Vector2 Heading(float degrees) =>
        new(MathF.Cos(Maths.Radians(degrees)), MathF.Sin(Maths.Radians(degrees)));

    public static float Cut(float shape, float hole) => MathF.Max(shape, -hole);
}
