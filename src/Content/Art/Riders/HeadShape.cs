namespace Content;

/// <summary>The head's outline: a ball, a rounded box or a tall egg.</summary>
public enum HeadShape
{
    Round,
    Boxy,
    Egg,
}
