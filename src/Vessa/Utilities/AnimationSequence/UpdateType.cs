namespace Vessa;

/// <summary>What drives a tween: a pass of the engine's frame, or only calls of its manual update.</summary>
public enum UpdateType
{
    Normal,
    Late,
    Fixed,
    Manual,
}
