namespace Vessa;

/// <summary>An add-on piece of a view's sequence, chosen in content.</summary>
public abstract class ViewExtra
{
    public abstract string displayName { get; }

    /// <summary>Null when the piece has nothing to play.</summary>
    public abstract Tween? GetTween(View view, float duration);

    /// <summary>Joins the piece, made one second long, at the start of the view's sequence.</summary>
    public void Apply(View view)
    {
        if (view.sequence is { } sequence && GetTween(view, 1f) is { } tween)
            sequence.Join(tween);
    }
}
