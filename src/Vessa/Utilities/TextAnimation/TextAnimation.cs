namespace Vessa;

/// <summary>One piece of a floating text's animation, placed over a share of the text's live time.</summary>
public class TextAnimation
{
    /// <summary>Seconds: the shortest a piece lasts, so that an empty share still plays.</summary>
    private const float MinDuration = 0.01f;

    [Content]
    internal string _displayName = "";

    /// <summary>Shares of the live time where the piece starts (x) and ends (y).</summary>
    [Content]
    internal Vector2 _durationRage = new(0f, 1f);

    /// <summary>A label for tools.</summary>
    public virtual string displayName => _displayName;

    /// <summary>Puts the piece into the text's sequence: inserted at its start, or joined when that is 0.</summary>
    public void Apply(UIFloatingTextBase textBase, Sequence sequence)
    {
        var liveTime = textBase.liveTime;
        var duration = MathF.Max(liveTime * (_durationRage.Y - _durationRage.X), MinDuration);
        if (GetTween(textBase, duration) is not { } tween)
            return;
        var start = liveTime * _durationRage.X;
        if (start > 0f)
            sequence.Insert(start, tween);
        else
            sequence.Join(tween);
    }

    /// <summary>The piece's tween over the given seconds; none in the base.</summary>
    public virtual Tween? GetTween(UIFloatingTextBase textBase, float duration) => null;

    /// <summary>A random direction on the unit circle, or zero when the drawn point is too near the centre.</summary>
    internal static Vector2 RandomDirection()
    {
        var point = Rng.InUnitCircle;
        return point.Length() > 1e-5f ? Vector2.Normalize(point) : Vector2.Zero;
    }
}
