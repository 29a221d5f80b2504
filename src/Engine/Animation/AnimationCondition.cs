namespace Engine;

/// <summary>A test of one animator parameter. Bool parameters read as 1 for true and 0 for false.</summary>
public readonly record struct AnimationCondition(string Parameter, ConditionKind Kind, float Threshold = 0f)
{
    internal bool Holds(float value) =>
        Kind switch
        {
            ConditionKind.IsTrue => value != 0f,
            ConditionKind.IsFalse => value == 0f,
            ConditionKind.Above => value > Threshold,
            _ => value < Threshold,
        };
}
