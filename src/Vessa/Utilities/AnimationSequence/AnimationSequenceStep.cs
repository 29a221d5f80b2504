namespace Vessa;

/// <summary>One piece of an <see cref="AnimationSequence"/>, chosen and set in content.</summary>
public abstract class AnimationSequenceStep
{
    public enum AddType
    {
        Append = 0,
        Join = 1,
        Insert = 2,
    }

    /// <summary>What the step does, as a tool would list it.</summary>
    public abstract string displayName { get; }

    /// <summary>Adds the step to the sequence that the component is building.</summary>
    public abstract void AddToSequence(AnimationSequence animation);
}
