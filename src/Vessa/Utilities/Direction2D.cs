namespace Vessa;

public enum Direction2D
{
    Left = 0,
    Right = 1,
}

public enum Direction4D
{
    Left = 0,
    Right = 1,
    Forward = 2,
    Backward = 3,
}
