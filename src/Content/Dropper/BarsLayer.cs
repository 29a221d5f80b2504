namespace Content;

/// <summary>
/// Two spiked slabs across the shaft, all one way, with a long gap between them to fall through anywhere along it.
/// </summary>
public sealed record BarsLayer(bool IsAlongX, float Gap, float GapAt) : ShaftLayer
{
    public override Vector2 Way => IsAlongX ? new Vector2(0, GapAt) : new Vector2(GapAt, 0);

    public override Vector2 Closest(Vector2 point) =>
        IsAlongX ? point with { Y = GapAt } : point with { X = GapAt };

    public override bool Blocks(Vector2 point, float width)
    {
        var across = IsAlongX ? point.Y : point.X;
        return MathF.Abs(across - GapAt) > (Gap - width) / 2f;
    }

    public override void Lay(DropperShaft shaft, float depth)
    {
        var half = shaft.Width / 2f;
        var (low, high) = (GapAt - Gap / 2f, GapAt + Gap / 2f);
        foreach (var (from, to) in new[] { (-half, low), (high, half) })
        {
            if (IsAlongX)
                shaft.Slab(depth, -half, half, from, to);
            else
                shaft.Slab(depth, from, to, -half, half);
        }
    }
}
