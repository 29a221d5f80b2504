namespace Vessa;

/// <summary>A step that tweens a property of a component: the sequence's own, or one that content names.</summary>
/// <typeparam name="T">The animated component type.</typeparam>
public abstract class AnimationSequenceStepAction<T> : AnimationSequenceStep
    where T : Component
{
    [Content]
    internal AddType _addType;

    /// <summary>Seconds into the sequence, for <see cref="AddType.Insert"/>.</summary>
    [Content]
    internal float _insertTime;

    [Content]
    internal bool _isSelf = true;

    [Content]
    internal T? _owner;

    /// <summary>Whether <see cref="_duration"/> is a speed, in the property's units a second.</summary>
    [Content]
    internal bool _isSpeedBased;

    /// <summary>Seconds, or the speed.</summary>
    [Content]
    internal float _duration = 1f;

    [Content]
    internal Ease _ease = Ease.Linear;

    [Content]
    internal UpdateType _updateType;

    [Content]
    internal bool _isIndependentUpdate;

    [Content]
    internal int _loopTime;

    [Content]
    internal LoopKind _loopType;

    /// <summary>Whether the end value is the current value plus the step's value.</summary>
    [Content]
    internal bool _relative = true;

    /// <summary>Whether the tween starts from the step's start value rather than the current one.</summary>
    [Content]
    internal bool _changeStartValue;

    /// <summary>The kind of tween, for <see cref="displayName"/>.</summary>
    private protected abstract string Kind { get; }

    public override string displayName =>
        $"{(_isSelf ? $"{typeof(T).Name}(This)" : _owner?.SceneObject.Name ?? "None")}: {Kind}";

    public override void AddToSequence(AnimationSequence animation)
    {
        if (GetTween(animation) is not { } tween)
            return;
        tween.SetEase(_ease).SetUpdate(_updateType, _isIndependentUpdate).SetLoops(_loopTime, _loopType);
        var sequence = animation.sequence;
        switch (_addType)
        {
            case AddType.Join:
                sequence.Join(tween);
                break;
            case AddType.Insert:
                sequence.Insert(_insertTime, tween);
                break;
            default:
                sequence.Append(tween);
                break;
        }
    }

    /// <summary>
    /// The step's tween, from its start value to its end value. The target is left at the end value at once, so that
    /// the steps after it start from there.
    /// </summary>
    public virtual Tweener? GetTween(AnimationSequence animation) => null;

    /// <summary>The component that the step animates on the sequence's own object.</summary>
    private protected abstract T? Own(AnimationSequence animation);

    private protected T Target(AnimationSequence animation) =>
        (_isSelf ? Own(animation) : _owner)
        ?? throw new InvalidOperationException($"A step of {animation} has no {typeof(T).Name} to animate.");

    /// <summary>Seconds of the tween; a speed is taken over the distance to the step's value.</summary>
    private protected float DurationOver(float distance) =>
        !_isSpeedBased ? _duration
        : _duration > 0f ? distance / _duration
        : 0f;
}
