namespace Content;

/// <summary>
/// One band of obstacles across a Dropper shaft, laid at a depth. Positions are in metres from the shaft's middle:
/// x across, z away from the hole's edge where the rider comes in.
/// </summary>
public abstract record ShaftLayer
{
    /// <summary>Metres of an opening's far side that a moving part never covers: a bike's length and the spikes' reach.</summary>
    protected const float Open = 3.5f;

    /// <summary>Metres over its depth at which the band starts: a moving piece runs above its floor.</summary>
    public virtual float Above => 0f;

    /// <summary>Where a faller gets through: the middle of a way past the band that is always open.</summary>
    public abstract Vector2 Way { get; }

    /// <summary>
    /// Whether a still part of the band comes within half a width (metres across) of a point, so that a straight fall
    /// of something that wide through it dies.
    /// </summary>
    public abstract bool Blocks(Vector2 point, float width);

    /// <summary>Whether a moving part of the band passes, at some moment, within half a width of a point.</summary>
    public virtual bool Sweeps(Vector2 point, float width) => false;

    /// <summary>The point of the way through nearest to a point: a gap across the shaft is open all along.</summary>
    public virtual Vector2 Closest(Vector2 point) => Way;

    public abstract void Lay(DropperShaft shaft, float depth);
}
