/*
 * Packs a set of layers into 32 bits, bit n standing for the layer with Index n, so layers 0 and 2
 * give binary 101, or 5.
 */
namespace Engine;

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<Layer> layers)
    {
        var bits = 0u;
        foreach (var layer in layers)
            bits |= 1u << layer.Index;
        return new LayerMask(bits);
    }

    public bool Contains(Layer layer) => (Bits >> layer.Index & 1) != 0;

    public LayerMask Without(params ReadOnlySpan<Layer> layers) => new(Bits & ~Of(layers).Bits);
}
