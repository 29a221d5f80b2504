namespace Tolvik;

/// <summary>How a level play stands when it is logged.</summary>
public enum GameLoggerLevelPlayState
{
    PLAY = 0,
    WIN = 1,
    LOSE = 2,
}
