namespace Engine;

/// <summary>How a control shows that it is pressed or switched off.</summary>
public enum Feedback
{
    /// <summary>Darkens and shrinks a little while pressed, and greys out while it takes no input.</summary>
    Press,
    None,
}
