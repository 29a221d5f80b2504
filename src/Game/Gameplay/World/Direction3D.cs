namespace Game;

/// <summary>A horizontal way relative to the course: the sense of a turn or a swing.</summary>
public enum Direction3D
{
    Right = 0,
    Left = 1,
    Forward = 2,
    Back = 3,
}
