namespace Engine;

/// <summary>Follows the listener and the playing sources once a frame.</summary>
internal static class AudioSystem
{
    public static void Update() { }
}
