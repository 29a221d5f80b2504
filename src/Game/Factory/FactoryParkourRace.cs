namespace Game;

/// <summary>The race tournament's levels, lobby timings and the racers' tuning.</summary>
public sealed class FactoryParkourRace : ScriptableObjectSingleton<FactoryParkourRace>
{
    private static readonly FactoryParkourRace s_codeDefaults = new();

    [Content]
    internal List<ParkourRace_Config> _configs = [];

    /// <summary>All racers that the lobby's remaining counter starts from.</summary>
    [Content]
    internal int _totalPlayer = 21;

    [Content]
    internal float _reachEndDelay = 1.5f; // seconds before a stage ends once its quota is in

    [Content]
    internal float _findPlayerDuration = 3f; // seconds the lobby searches

    [Content]
    internal float _idleFallDuration = 1f; // seconds

    [Content]
    internal float _fallDuration = 3f; // seconds of the lobby's fall

    [Content]
    internal bool _isOverrideBikeSpeed;

    [Content]
    internal float _overrideBikeSpeed;

    [Content]
    internal bool _isOverrideJumpHeight;

    [Content]
    internal float _overrideJumpHeight = 5f; // metres

    [Content]
    internal bool _isPlayerStunnable;

    [Content]
    internal float _bikeMaxVelocityY = 10f; // metres per second

    [Content]
    internal float _cutSceneTransition = 1f; // seconds

    [Content]
    internal float _cutSceneDuration = 1.5f; // seconds

    [Content]
    internal float _cutScenePlayerStopIn = 0.15f; // seconds for the racers to come to rest

    [Content]
    internal float _lobbyCheerWinDuration = 1f; // seconds

    /// <summary>Race bots wear the first skin.</summary>
    [Content]
    internal bool _isBotSkinDefault;

    /// <summary>A bot's top speed in percent, by its speed type.</summary>
    [Content]
    internal List<int> _speedByType = [50, 75, 90, 100];

    public static int TotalPlayer => Current._totalPlayer;
    public static float ReachEndDelay => Current._reachEndDelay;
    public static float FindPlayerDuration => Current._findPlayerDuration;
    public static float IdleFallDuration => Current._idleFallDuration;
    public static float FallDuration => Current._fallDuration;
    public static bool isOverrideBikeSpeed => Current._isOverrideBikeSpeed;
    public static float overrideBikeSpeed => Current._overrideBikeSpeed;
    public static bool isOverrideJumpHeight => Current._isOverrideJumpHeight;
    public static float overrideJumpHeight => Current._overrideJumpHeight;
    public static bool IsPlayerStunnable => Current._isPlayerStunnable;
    public static float BikeMaxVelocityY => Current._bikeMaxVelocityY;
    public static float CutSceneTransition => Current._cutSceneTransition;
    public static float CutSceneDuration => Current._cutSceneDuration;
    public static float CutScenePlayerStopIn => Current._cutScenePlayerStopIn;
    public static float LobbyCheerWinDuration => Current._lobbyCheerWinDuration;
    public static bool isBotSkinDefault => Current._isBotSkinDefault;

    /// <summary>The race level at that position, wrapped around the list.</summary>
    public static ParkourRace_Config Get(int id) => Current._configs.GetLoop(id);

    /// <summary>
    /// A bot type's top speed in percent, clamped into the list. The first entry is never used: types 0 and 1
    /// both give the second.
    /// </summary>
    public static int GetAISpeed(int id) => Current._speedByType.GetClamp(Math.Max(id, 1));

    // Until content registers the asset, the code defaults apply.
    private static FactoryParkourRace Current => instance ?? s_codeDefaults;
}
