namespace Game;

/// <summary>The game's analytics events and level-play records.</summary>
public static class LogHelper
{
    public static void EnterMiniGame(MinigameType Mode) { }

    public static void ExitMiniGame(MinigameType Mode) { }

    public static void World_Checkpoint(MinigameType type, int worldID, int index) { }
}
