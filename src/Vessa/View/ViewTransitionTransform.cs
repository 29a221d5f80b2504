namespace Vessa;

/// <summary>The base of the pieces that move, turn or scale the entity from a start to an end.</summary>
public abstract class ViewTransitionTransform : ViewTransition
{
    [Content]
    internal Ease _ease = Ease.Linear;

    [Content]
    internal bool _keepEnd = true;

    [Content]
    internal Vector3 _valueEnd;

    [Content]
    internal bool _keepStart;

    [Content]
    internal Vector3 _valueStart;

    /// <summary>The start and end values, either authored or the target's current one.</summary>
    private protected (Vector3 Start, Vector3 End) Ends(Vector3 current) =>
        (_keepStart ? current : _valueStart, _keepEnd ? current : _valueEnd);
}
