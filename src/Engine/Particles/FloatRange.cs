namespace Engine;

/// <summary>A number drawn anew for each particle between two bounds; a single number converts to a fixed range.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    internal float Pick(Random random) => Min + (Max - Min) * random.NextSingle();
}
