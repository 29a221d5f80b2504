namespace Vessa;

/// <summary>Left or right.</summary>
public enum Direction2D
{
    Left = 0,
    Right = 1,
}
