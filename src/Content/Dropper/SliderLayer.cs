namespace Content;

/// <summary>
/// A spiked floor with a wide opening, over which a spiked bar slides to and fro: the opening's far side from the
/// bar's start is safe only while the bar is away.
/// </summary>
public sealed record SliderLayer(Vector2 At, float Size, float Seconds) : ShaftLayer
{
    private const float BarDepth = 2f; // metres along the bar's travel
    private const float Above = 3f; // metres over the floor

    public override Vector2 Way => At;

    public override bool Blocks(Vector2 point, float width) => new HoleLayer(At, Size).Blocks(point, width);

    public override void Lay(DropperShaft shaft, float depth)
    {
        new HoleLayer(At, Size).Lay(shaft, depth);
        var half = shaft.Width / 2f;
        var travel = shaft.Width - BarDepth;
        shaft.MovingSlab(
            depth - Above,
            -half,
            half,
            -half,
            -half + BarDepth,
            new Vector3(0, 0, travel),
            Seconds
        );
    }
}
