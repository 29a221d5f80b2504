namespace Content;

/// <summary>
/// A spiked floor with an opening, and over it a spiked bar that turns about the shaft's middle: the player slips past
/// it between its sweeps.
/// </summary>
public sealed record SpinnerLayer(Vector2 At, float Size, float DegreesPerSecond) : ShaftLayer
{
    private const float Above = 3f; // metres over the floor

    public override Vector2 Way => At;

    public override bool Blocks(Vector2 point, float width) => new HoleLayer(At, Size).Blocks(point, width);

    public override void Lay(DropperShaft shaft, float depth)
    {
        new HoleLayer(At, Size).Lay(shaft, depth);
        shaft.Spinner(depth - Above, DegreesPerSecond);
    }
}
