namespace Content;

/// <summary>
/// Spiked bars across the shaft, all one way, with gaps between them: one gap is wide enough to fall through, the
/// others are too narrow.
/// </summary>
public sealed record BarsLayer(bool IsAlongX, float Gap, float GapAt) : ShaftLayer
{
    private const float Slit = 0.6f; // metres between two bars away from the gap, too narrow for a bike

    public override Vector2 Way => IsAlongX ? new Vector2(0, GapAt) : new Vector2(GapAt, 0);

    public override bool Blocks(Vector2 point, float width)
    {
        var across = IsAlongX ? point.Y : point.X;
        return MathF.Abs(across - GapAt) > Gap / 2f;
    }

    public override void Lay(DropperShaft shaft, float depth)
    {
        var half = shaft.Width / 2f;
        var (low, high) = (GapAt - Gap / 2f, GapAt + Gap / 2f);
        // Bars of about three metres, split by slits that only show the way is shut.
        foreach (var (from, to) in Bars(-half, low).Concat(Bars(high, half)))
        {
            if (IsAlongX)
                shaft.Slab(depth, -half, half, from, to);
            else
                shaft.Slab(depth, from, to, -half, half);
        }
    }

    private static IEnumerable<(float From, float To)> Bars(float from, float to)
    {
        var length = to - from;
        if (length <= 0.05f)
            yield break;
        var count = Math.Max(1, (int)MathF.Round(length / 3f));
        var step = length / count;
        for (var i = 0; i < count; i++)
        {
            var (a, b) = (from + step * i, from + step * (i + 1));
            yield return (i == 0 ? a : a + Slit / 2f, i == count - 1 ? b : b - Slit / 2f);
        }
    }
}
