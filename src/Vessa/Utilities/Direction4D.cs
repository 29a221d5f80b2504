namespace Vessa;

/// <summary>One of the four ways across the ground.</summary>
public enum Direction4D
{
    Left = 0,
    Right = 1,
    Forward = 2,
    Backward = 3,
}
