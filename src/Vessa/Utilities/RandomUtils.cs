namespace Vessa;

/// <summary>Random directions, each equally likely.</summary>
public static class RandomUtils
{
    public static Direction2D Direction2D() => (Direction2D)Rng.Range(0, 2);

    public static Direction4D Direction4D() => (Direction4D)Rng.Range(0, 4);
}
