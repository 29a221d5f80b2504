namespace Content;

public enum HeadShape
{
    Round,
    Boxy,
    Egg,
}
