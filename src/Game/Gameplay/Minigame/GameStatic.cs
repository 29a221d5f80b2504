namespace Game;

/// <summary>Game state that every mode shares and that survives scene changes.</summary>
public static class GameStatic
{
    private const float RewardConfirmPause = 1f; // seconds of game time between two reward confirmations

    /// <summary>The player's rider of the running scene.</summary>
    public static Character? MyChaz;

    /// <summary>The current mode; null on the home screen.</summary>
    public static MinigameConfig? Minigame;

    /// <summary>Player input reaches the rider only while this is true.</summary>
    public static readonly CValue<bool> EnableJoystick = new(true);

    public static readonly CValue<bool> IsProcessingWorldReward = new(false);

    public static RatingData? RatingData;

    private static float _lastTimeRewardConfirm = float.MinValue;

    /// <summary>Replaces the current player with a fresh copy of the template, at the template's pose.</summary>
    public static void SpawnPlayer(Template template)
    {
        if (MyChaz.Exists())
            MyChaz.SceneObject.Destroy();
        MyChaz = template.Instantiate().Require<Character>();
        MyChaz.Init(isPlayer: true, isManuallyLoadPosition: false);
    }

    public static void HomeReturn()
    {
        StaticBus<EventHomeReturn>.Post(null!);
        SceneLoaderHelper.Load(GameConstant.SceneHomeIndex);
    }

    /// <summary>The saved checkpoint in a world mode, else the player's own index.</summary>
    public static CValue<int> PlayerMinigameCheckpoint()
    {
        if (Minigame is { Type: var type } && IsWorldMode(type))
            return DataPlayer.GetWorldCheckpoint(type, GlobalWorldCheckpoint.WorldID);
        return MyChaz.Exists() ? MyChaz.Checkpoint.GetCheckpoint() : new CValue<int>(0);
    }

    public static bool IsAvailableRewardConfirm() =>
        _lastTimeRewardConfirm == float.MinValue || Time.Scaled - _lastTimeRewardConfirm > RewardConfirmPause;

    public static void RewardConfirmClose() => _lastTimeRewardConfirm = Time.Scaled;

    public static bool IsMinigameLeanFieldOfView() =>
        Minigame?.Type
            is MinigameType.ParkourNormal
                or MinigameType.ParkourRace
                or MinigameType.FloorIsLava
                or MinigameType.ParkourNoel
                or MinigameType.ParkourHalloween
                or MinigameType.RaceMaster;

    public static bool IsVfxTrailAvailable() =>
        Minigame?.Type
            is MinigameType.ParkourNormal
                or MinigameType.FloorIsLava
                or MinigameType.ParkourNoel
                or MinigameType.ParkourHalloween
                or MinigameType.RaceMaster;

    /// <summary>The four modes that keep their progress per world.</summary>
    public static bool IsWorldMode(MinigameType type) =>
        type
            is MinigameType.ParkourNormal
                or MinigameType.FloorIsLava
                or MinigameType.ParkourNoel
                or MinigameType.ParkourHalloween;
}
