namespace Content;

/// <summary>The body's outline, which tells riders apart even in silhouette.</summary>
public enum TorsoShape
{
    Round,
    Slim,
    Boxy,
    Dress,
    Snowballs,
}
