namespace Content;

/// <summary>
/// A spiked floor with an opening, and over it a spiked bar that turns about the shaft's middle: its arms sweep the
/// opening's near side, so that the player slips past them between their sweeps or keeps to the far side.
/// </summary>
public sealed record SpinnerLayer(Vector2 At, float Size, float DegreesPerSecond) : ShaftLayer
{
    /// <summary>The middle of the opening's far strip, away from the shaft's middle, that the arms never reach.</summary>
    public override Vector2 Way => At + Outward * (Size / 2f - Open / 2f);

    /// <summary>Metres from the shaft's middle that the arms' corners sweep.</summary>
    private float Radius => At.Length() + Size / 2f - Open;

    private Vector2 Outward => At.Length() > 0f ? Vector2.Normalize(At) : Vector2.UnitY;

    public override float Above => 3f;

    public override bool Blocks(Vector2 point, float width) => new HoleLayer(At, Size).Blocks(point, width);

    public override bool Sweeps(Vector2 point, float width) => point.Length() - width / 2f < Radius;

    public override void Lay(DropperShaft shaft, float depth)
    {
        new HoleLayer(At, Size).Lay(shaft, depth);
        shaft.Spinner(depth - Above, DegreesPerSecond, Radius);
    }
}
