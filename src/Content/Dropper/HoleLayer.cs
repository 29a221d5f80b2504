/*
 * Lays a spiked floor as four slabs round a square opening and tells whether a straight fall
 * clears it; the slider and spinner layers reuse both.
 */
namespace Content;

/// <summary>A spiked floor across the whole shaft with one square opening to fall through.</summary>
public sealed record HoleLayer(Vector2 At, float Size) : ShaftLayer
{
    public override Vector2 Way => At;

    /// <summary>
    /// With Size 6 and width 2, a point more than 2 m from At on either axis is blocked.
    /// </summary>
    public override bool Blocks(Vector2 point, float width) =>
        MathF.Abs(point.X - At.X) > (Size - width) / 2f || MathF.Abs(point.Y - At.Y) > (Size - width) / 2f;

    public override void Lay(DropperShaft shaft, float depth)
    {
        var half = shaft.Width / 2f;
        var (left, right) = (At.X - Size / 2f, At.X + Size / 2f);
        var (near, far) = (At.Y - Size / 2f, At.Y + Size / 2f);
        shaft.Slab(depth, -half, left, -half, half);
        shaft.Slab(depth, right, half, -half, half);
        // Only as wide as the opening, so these two do not overlap the side slabs.
        shaft.Slab(depth, left, right, -half, near);
        shaft.Slab(depth, left, right, far, half);
    }
}
