namespace Vessa;

/// <summary>A piece that animates one transition entity of a view, chosen in content.</summary>
public abstract class ViewTransition
{
    public abstract string displayName { get; }

    /// <summary>Null when the entity lacks what the piece animates.</summary>
    public abstract Tween? GetTween(ViewTransitionEntity entity, float duration);
}
