namespace Vessa;

/// <summary>Whether a push is a force over the physics step or an impulse at once.</summary>
public enum ForceMode2D
{
    Force,
    Impulse,
}
