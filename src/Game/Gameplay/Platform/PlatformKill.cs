namespace Game;

/// <summary>A zone that kills the riders that touch it.</summary>
public class PlatformKill : Platform;
