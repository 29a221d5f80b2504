namespace Game;

/// <summary>Makes the player's rider and the bots of a world once the world is laid, and brings back worn-out bots.</summary>
public sealed class ParkourNormal_CharacterManager : MonoSingleton<ParkourNormal_CharacterManager>
{
    [Content]
    internal Transform? _botContainer;

    [Content]
    internal Template? _characterPrefab;

    /// <summary>A bot rider.</summary>
    [Content]
    internal Template? _AIPrefab;

    [Content]
    internal int _numAI;

    /// <summary>How many checkpoints ahead of the player the bots start, drawn from this range.</summary>
    [Content]
    internal Vector2 _randomCheckpoint = new(1, 2);

    private readonly List<Character> _listAI = [];

    public IReadOnlyList<Character> Bots => _listAI;

    protected override bool _dontDestroyOnLoad => false;

    protected override void OnCreate()
    {
        base.OnCreate();
        StaticBus<EventParkourNormal_ConstructComplete>.Subscribe(StaticBus_ConstructComplete);
        StaticBus<EventAIRemove>.Subscribe(StaticBus_AIRemove);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (_botContainer.Exists())
        {
            foreach (var bot in _botContainer.Children.ToArray())
                bot.SceneObject.Destroy();
        }
        StaticBus<EventParkourNormal_ConstructComplete>.Unsubscribe(StaticBus_ConstructComplete);
        StaticBus<EventAIRemove>.Unsubscribe(StaticBus_AIRemove);
    }

    /// <summary>Makes the missing bots, each a random number of checkpoints ahead of the player.</summary>
    public void SpawnAI()
    {
        if (_AIPrefab is null)
            return;
        for (var i = _listAI.Count; i < _numAI; i++)
        {
            var bot = _AIPrefab.Instantiate(_botContainer);
            bot.Name = $"NPC-{i}";
            bot.Require<AI>().Init(StartCheckpoint(), isManuallyLoadPosition: true);
            _listAI.Add(bot.Require<Character>());
        }
    }

    private static Quaternion StartFacing()
    {
        var index = Math.Max(GameStatic.PlayerMinigameCheckpoint().value, 0);
        var (from, to) = (
            GlobalWorldCheckpoint.GetCheckpoint(index),
            GlobalWorldCheckpoint.GetCheckpoint(index + 1)
        );
        if (!from.Exists() || !to.Exists() || from == to)
            return Quaternion.Identity;
        var way = (to.Transform.Position - from.Transform.Position).XZ();
        return way.IsNearZero
            ? Quaternion.Identity
            : Quaternion.FromEuler(0, GameUtils.DirectionToEulersYByXZ(way), 0);
    }

    private int StartCheckpoint() =>
        GlobalWorldCheckpoint.RandomCheckpoint(
            GameStatic.PlayerMinigameCheckpoint().value,
            _randomCheckpoint
        );

    private void StaticBus_ConstructComplete(EventParkourNormal_ConstructComplete e)
    {
        if (GameStatic.MyChaz.Exists())
            GameStatic.MyChaz.SceneObject.Destroy();
        if (_characterPrefab is null)
            return;
        // Its first frame puts it on its saved checkpoint; it faces the way on from there.
        var player = _characterPrefab.Instantiate(Vector3.Zero, StartFacing()).Require<Character>();
        GameStatic.MyChaz = player;
        player.Init(isPlayer: true, isManuallyLoadPosition: false);
        SpawnAI();
    }

    /// <summary>A bot that died too often comes back as itself, near the player, in fresh skins.</summary>
    private void StaticBus_AIRemove(EventAIRemove e) => ReskinForNpc(e.Character);

    private void ReskinForNpc(Character character)
    {
        if (character.Get<AI>() is { } ai)
            ai.Init(StartCheckpoint(), isManuallyLoadPosition: true);
    }
}
