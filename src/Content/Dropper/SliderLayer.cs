namespace Content;

/// <summary>
/// A spiked floor with a wide opening, over which a spiked bar slides to and fro from the near wall: it turns back
/// short of the opening's far side, so that a rider is always safe there and nearer only while the bar is away.
/// </summary>
public sealed record SliderLayer(Vector2 At, float Size, float Seconds) : ShaftLayer
{
    private const float BarDepth = 2f; // metres along the bar's travel

    /// <summary>The middle of the opening's strip that the bar never reaches.</summary>
    public override Vector2 Way => At with { Y = At.Y + Size / 2f - Open / 2f };

    /// <summary>Metres from the shaft's middle, along z, of the bar's far face when it turns back.</summary>
    private float Turn => At.Y + Size / 2f - Open;

    public override float Above => 3f;

    public override bool Blocks(Vector2 point, float width) => new HoleLayer(At, Size).Blocks(point, width);

    public override bool Sweeps(Vector2 point, float width) => point.Y - width / 2f < Turn;

    public override void Lay(DropperShaft shaft, float depth)
    {
        new HoleLayer(At, Size).Lay(shaft, depth);
        var half = shaft.Width / 2f;
        shaft.MovingSlab(
            depth - Above,
            -half,
            half,
            -half,
            -half + BarDepth,
            new Vector3(0, 0, MathF.Max(Turn + half - BarDepth, 0f)),
            Seconds
        );
    }
}
