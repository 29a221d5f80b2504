namespace Engine;

/// <summary>A move to another state that an animator makes by itself once all its conditions hold.</summary>
public sealed class AnimationTransition
{
    private readonly List<AnimationCondition> _conditions = [];

    internal AnimationTransition(string? from, string to, float fade)
    {
        From = from;
        To = to;
        Fade = MathF.Max(fade, 0f);
    }

    /// <summary>The state it leaves; null for any state but its own target.</summary>
    public string? From { get; }

    public string To { get; }

    /// <summary>Seconds of the cross-fade.</summary>
    public float Fade { get; }

    public IReadOnlyList<AnimationCondition> Conditions => _conditions;

    public AnimationTransition WhenTrue(string parameter) => With(new(parameter, ConditionKind.IsTrue));

    public AnimationTransition WhenFalse(string parameter) => With(new(parameter, ConditionKind.IsFalse));

    public AnimationTransition WhenAbove(string parameter, float threshold) =>
        With(new(parameter, ConditionKind.Above, threshold));

    public AnimationTransition WhenBelow(string parameter, float threshold) =>
        With(new(parameter, ConditionKind.Below, threshold));

    private AnimationTransition With(AnimationCondition condition)
    {
        _conditions.Add(condition);
        return this;
    }
}
