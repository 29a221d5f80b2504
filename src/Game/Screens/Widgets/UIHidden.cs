namespace Game;

/// <summary>A marker for content; it does nothing.</summary>
public sealed class UIHidden : MonoCached;
