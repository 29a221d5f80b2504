namespace Vessa;

/// <summary>One piece of a collect item's flight, chosen and set in content.</summary>
public abstract class CCollectStep
{
    public enum AddType
    {
        Append = 0,
        Join = 1,
        Insert = 2,
    }

    /// <summary>A label for tools.</summary>
    public virtual string displayName => GetType().Name;

    /// <summary>Adds the step to the item's timeline.</summary>
    public virtual void Apply(CCollectItem item) { }
}
