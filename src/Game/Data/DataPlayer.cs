using System.Runtime.Serialization;

namespace Game;

/// <summary>The player's progress in the world modes, the rating prompt's records and the name.</summary>
[DataContract]
public sealed class DataPlayer : CDataBlock<DataPlayer>
{
    private const string DefaultPlayerName = "Player 123";

    /// <summary>The modes whose progress is kept per world; the first world of each is always open.</summary>
    private static readonly MinigameType[] s_worldModes =
    [
        MinigameType.ParkourNormal,
        MinigameType.FloorIsLava,
        MinigameType.ParkourNoel,
        MinigameType.ParkourHalloween,
    ];

    /// <summary>The checkpoint reached, by mode and world ID.</summary>
    [DataMember]
    private Dictionary<MinigameType, Dictionary<int, CValue<int>>> _worldCheckpoint = null!;

    /// <summary>Whether the world is unlocked, by mode and world ID.</summary>
    [DataMember]
    private Dictionary<MinigameType, Dictionary<int, CValue<bool>>> _worldState = null!;

    [DataMember]
    private Dictionary<MinigameType, Dictionary<int, RatingData>> _rateState = null!;

    /// <summary>The current world of each mode.</summary>
    [DataMember]
    private Dictionary<MinigameType, CValue<int>> _worldIndex = null!;

    [DataMember]
    private CValue<int> _raceIndex = null!;

    [DataMember]
    private CValue<string> _playerName = null!;

    /// <summary>The rating prompt is done with.</summary>
    [DataMember]
    private CValue<bool> _ratingDone = null!;

    /// <summary>Nothing writes it.</summary>
    public static CValue<int> RaceIndex => instance._raceIndex;
    public static CValue<string> PlayerName => instance._playerName;
    public static CValue<bool> RatingDone => instance._ratingDone;

    public static CValue<int> GetWorldCheckpoint(MinigameType minigameType, int worldID) =>
        GetOrAdd(Inner(instance._worldCheckpoint, minigameType), worldID, static () => new CValue<int>(0));

    public static CValue<bool> GetWorldUnlockState(MinigameType type, int worldID) =>
        GetOrAdd(Inner(instance._worldState, type), worldID, static () => new CValue<bool>(false));

    public static RatingData GetRateData(MinigameType minigameType, int worldID) =>
        GetOrAdd(Inner(instance._rateState, minigameType), worldID, static () => new RatingData());

    public static CValue<int> GetWorldIndex(MinigameType minigameType) =>
        GetOrAdd(instance._worldIndex, minigameType, static () => new CValue<int>(0));

    protected override void Init()
    {
        base.Init();
        _worldCheckpoint ??= [];
        _worldIndex ??= [];
        _worldState ??= [];
        _rateState ??= [];
        _ratingDone ??= new CValue<bool>(false);
        // Also over a file that says otherwise: the first world of each world mode can always be played.
        foreach (var mode in s_worldModes)
            GetOrAdd(Inner(_worldState, mode), 0, static () => new CValue<bool>(false)).value = true;
        _raceIndex ??= new CValue<int>(0);
        _playerName ??= new CValue<string>(DefaultPlayerName);
    }

    private static Dictionary<int, TValue> Inner<TValue>(
        Dictionary<MinigameType, Dictionary<int, TValue>> byMode,
        MinigameType mode
    ) => GetOrAdd(byMode, mode, static () => []);

    private static TValue GetOrAdd<TKey, TValue>(
        Dictionary<TKey, TValue> entries,
        TKey key,
        Func<TValue> make
    )
        where TKey : notnull
    {
        if (!entries.TryGetValue(key, out var value))
        {
            value = make();
            entries[key] = value;
        }
        return value;
    }
}
