namespace Engine;

public static partial class Shapes
{
    /// <summary>An upright cylinder around y; a <paramref name="bevel"/> in metres cuts off the rims.</summary>
    public static Mesh Cylinder(float radius, float height, int sides, Color color, float bevel = 0f)
    {
        var h = height / 2f;
        bevel = Math.Clamp(bevel, 0f, MathF.Min(radius, h) * 0.999f);
        return bevel > 0f
            ? Lathe(
                [
                    new(0, -h),
                    new(radius - bevel, -h),
                    new(radius, -h + bevel),
                    new(radius, h - bevel),
                    new(radius - bevel, h),
                    new(0, h),
                ],
                sides,
                color
            )
            : Lathe([new(0, -h), new(radius, -h), new(radius, h), new(0, h)], sides, color);
    }

    /// <summary>An upright cone around y, or a cut cone with a <paramref name="topRadius"/>.</summary>
    public static Mesh Cone(float radius, float height, int sides, Color color, float topRadius = 0f)
    {
        var h = height / 2f;
        return Lathe([new(0, -h), new(radius, -h), new(topRadius, h), new(0, h)], sides, color);
    }

    /// <summary>A faceted ball with <paramref name="sides"/> around and half as many bands from pole to pole.</summary>
    public static Mesh Sphere(float radius, int sides, Color color) =>
        Lathe(Arc(Vector2.Zero, radius, -90f, 90f, Math.Max(2, sides / 2)), sides, color);

    /// <summary>An upright capsule of the full <paramref name="height"/>, ends included.</summary>
    public static Mesh Capsule(float radius, float height, int sides, Color color)
    {
        var reach = MathF.Max(height / 2f - radius, 0f);
        var bands = Math.Max(1, sides / 4);
        Vector2[] profile =
        [
            .. Arc(new Vector2(0, -reach), radius, -90f, 0f, bands),
            .. Arc(new Vector2(0, reach), radius, 0f, 90f, bands),
        ];
        return Lathe(profile, sides, color);
    }

    /// <summary>A ring lying flat around y: <paramref name="radius"/> to the middle of its tube.</summary>
    public static Mesh Torus(float radius, float tubeRadius, int sides, int tubeSides, Color color) =>
        Lathe(Arc(new Vector2(radius, 0), tubeRadius, -180f, 180f, tubeSides), sides, color);

    /// <summary>
    /// Turns a profile about the y axis. The profile holds (distance from the axis, height) pairs and runs so that
    /// the outside lies on its right: from the bottom's middle out, up the side and in to the top's middle.
    /// </summary>
    public static Mesh Lathe(ReadOnlySpan<Vector2> profile, int sides, Color color)
    {
        sides = Math.Max(3, sides);
        var builder = new MeshBuilder();
        for (var i = 0; i + 1 < profile.Length; i++)
        {
            var (from, to) = (profile[i], profile[i + 1]);
            var along = to - from;
            var outward = new Vector2(along.Y, -along.X);
            for (var side = 0; side < sides; side++)
            {
                var (a0, a1) = (Turn(side, sides), Turn(side + 1, sides));
                var middle = (a0 + a1) / 2f;
                var facing = new Vector3(
                    outward.X * MathF.Cos(middle),
                    outward.Y,
                    outward.X * MathF.Sin(middle)
                );
                Vector3 p00 = Place(from, a0),
                    p01 = Place(from, a1),
                    p11 = Place(to, a1),
                    p10 = Place(to, a0);
                var centre = (p00 + p01 + p11 + p10) / 4f - facing;
                builder.TriangleFacingOut(p00, p01, p11, centre, color);
                builder.TriangleFacingOut(p00, p11, p10, centre, color);
            }
        }
        return builder.Build();
    }

    /// <summary>Points along a circle's arc in a plane, from one angle to another in degrees, both ends included.</summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float fromDegrees, float toDegrees, int steps)
    {
        steps = Math.Max(1, steps);
        var points = new Vector2[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var angle = Maths.Radians(float.Lerp(fromDegrees, toDegrees, (float)i / steps));
            points[i] = centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
        }
        return points;
    }

    private static float Turn(int side, int sides) => MathF.Tau * side / sides;

    private static Vector3 Place(Vector2 profilePoint, float angle) =>
        new(profilePoint.X * MathF.Cos(angle), profilePoint.Y, profilePoint.X * MathF.Sin(angle));
}
