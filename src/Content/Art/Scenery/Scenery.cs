namespace Content;

/// <summary>
/// The scenery kits, one per theme. Every piece stands on its origin at ground level, so a batch places it by its
/// foot; variety comes from a seed, so the same seed gives the same piece.
/// </summary>
public static partial class Scenery
{
    /// <summary>A number in [0, 1) that depends only on its inputs.</summary>
    private static float Jitter(int seed, int index)
    {
        var hash = (uint)(seed * 73856093) ^ (uint)(index * 19349663) ^ 0x9E3779B9u;
        hash ^= hash >> 16;
        hash *= 0x7FEB352Du;
        hash ^= hash >> 15;
        hash *= 0x846CA68Bu;
        hash ^= hash >> 16;
        return (hash & 0xFFFFFF) / (float)0x1000000;
    }

    private static float Between(int seed, int index, float from, float to) =>
        float.Lerp(from, to, Jitter(seed, index));

    /// <summary>A puff of leaves: a few overlapping balls.</summary>
    private static void Puff(
        Pieces pieces,
        Vector3 centre,
        float radius,
        Color color,
        int seed,
        int balls = 5
    )
    {
        pieces.Add(Shapes.Sphere(radius, 10, color), centre);
        for (var i = 0; i < balls; i++)
        {
            var angle = MathF.Tau * (i + Jitter(seed, i)) / balls;
            var size = radius * Between(seed, i + 10, 0.55f, 0.8f);
            var offset =
                new Vector3(MathF.Cos(angle), Between(seed, i + 20, -0.3f, 0.5f), MathF.Sin(angle))
                * radius
                * 0.75f;
            pieces.Add(Shapes.Sphere(size, 8, i % 2 == 0 ? color : color.Lighter(0.12f)), centre + offset);
        }
    }
}
