namespace Vessa;

/// <summary>A piece of a popup's open sequence, chosen in content, over a part of the open duration.</summary>
public abstract class PopupAnimation
{
    /// <summary>Where the piece starts and ends, as fractions of the open duration.</summary>
    [Content]
    internal Vector2 _durationRange = new(0f, 1f);

    public Vector2 durationRange => _durationRange;

    public abstract string displayName { get; }

    /// <summary>Null when the piece has nothing to play.</summary>
    public abstract Tween? GetTween(Popup popup, float duration);
}
