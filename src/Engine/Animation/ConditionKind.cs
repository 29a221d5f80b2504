namespace Engine;

/// <summary>How a condition compares its parameter.</summary>
public enum ConditionKind
{
    IsTrue,
    IsFalse,
    Above,
    Below,
}
