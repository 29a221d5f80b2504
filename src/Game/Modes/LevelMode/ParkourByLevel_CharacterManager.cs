namespace Game;

/// <summary>Makes the player's rider and the bots of a level mode, and replaces a bot that is taken off the level.</summary>
public sealed class ParkourByLevel_CharacterManager : MonoCached
{
    [Content]
    internal Template? _playerPrefab;

    /// <summary>A bot rider.</summary>
    [Content]
    internal Template? _npcPrefab;

    [Content]
    internal int _npcCount;

    /// <summary>How many checkpoints ahead of the player the bots start, drawn from this range.</summary>
    [Content]
    internal Vector2 _spawnRange = new(1, 2);

    [Content]
    internal Vector2 _idleDurationRange = new(0.1f, 0.5f);

    private readonly List<Character> _npcs = [];

    protected override void OnCreate() => StaticBus<EventAIRemove>.Subscribe(StaticBus_AIRemove);

    protected override void OnDestroy() => StaticBus<EventAIRemove>.Unsubscribe(StaticBus_AIRemove);

    public void SpawnPlayer()
    {
        if (_playerPrefab is not null)
            GameStatic.SpawnPlayer(_playerPrefab);
    }

    /// <summary>Makes up the number of bots, each a checkpoint or so ahead of the player.</summary>
    public void SpawnNpc()
    {
        if (_npcPrefab is null)
            return;
        for (var i = _npcs.Count; i < _npcCount; i++)
        {
            var bot = _npcPrefab.Instantiate(transformCached);
            bot.Name = $"NPC-{i}";
            // A bot placed on the finish would reach it at once and be replaced again, frame after frame.
            var start = Math.Min(
                GlobalWorldCheckpoint.RandomCheckpoint(
                    GameStatic.PlayerMinigameCheckpoint().value,
                    _spawnRange
                ),
                Math.Max(GlobalWorldCheckpoint.CheckpointCount - 2, 0)
            );
            bot.Require<AI>().Init(start, isManuallyLoadPosition: true);
            _npcs.Add(bot.Require<Character>());
        }
    }

    public void Construct()
    {
        SpawnPlayer();
        SpawnNpc();
    }

    private void StaticBus_AIRemove(EventAIRemove e)
    {
        if (e.Character is not { } bot || !_npcs.Remove(bot))
            return;
        bot.SceneObject.Destroy();
        SpawnNpc();
    }
}
