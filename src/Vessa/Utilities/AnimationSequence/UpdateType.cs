namespace Vessa;

/// <summary>What drives a tween: the engine's frame, or only calls of its manual update.</summary>
public enum UpdateType
{
    Normal,
    Manual,
}
