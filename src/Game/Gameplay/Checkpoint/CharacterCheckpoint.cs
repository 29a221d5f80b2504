namespace Game;

/// <summary>The furthest checkpoint that a rider reached, and its revive there.</summary>
public sealed class CharacterCheckpoint : MonoCached
{
    /// <summary>Checkpoints between a normal-world bot and the player beyond which the bot is brought back.</summary>
    private const int BotFarCheckpoints = 3;

    /// <summary>A world's next world opens this many checkpoints before its end.</summary>
    private const int NextWorldBeforeEnd = 2;

    private Character? _character;
    private readonly CValue<int> _checkpoint = new(-1);
    private Tween? _tweenRevive;
    private Action? _revive;

    public Character Character => _character.Exists() ? _character : _character = Require<Character>();

    protected override void OnCreate()
    {
        StaticBus<EventCheckpointUnlocked>.Subscribe(StaticBus_CheckpointUnlocked);
        StaticBus<EventCharacterDeath>.Subscribe(StaticBus_CharacterDeath);
        StaticBus<EventStageNextUnlockComplete>.Subscribe(StaticBus_StageNextUnlockComplete);
    }

    protected override void OnDestroy()
    {
        StaticBus<EventCheckpointUnlocked>.Unsubscribe(StaticBus_CheckpointUnlocked);
        StaticBus<EventCharacterDeath>.Unsubscribe(StaticBus_CharacterDeath);
        StaticBus<EventStageNextUnlockComplete>.Unsubscribe(StaticBus_StageNextUnlockComplete);
        _tweenRevive?.Kill();
    }

    protected override void OnFirstFrame()
    {
        if (!Character.IsManuallyLoadPosition)
            LoadPosition();
    }

    /// <summary>The player's saved progress in a world mode; otherwise the rider's own index, -1 until a first entry.</summary>
    public CValue<int> GetCheckpoint() =>
        Character.IsPlayer && GameStatic.Minigame is { Type: var mode } && GameStatic.IsWorldMode(mode)
            ? DataPlayer.GetWorldCheckpoint(GlobalWorldCheckpoint.MinigameType, GlobalWorldCheckpoint.WorldID)
            : _checkpoint;

    /// <summary>Sets the index and puts the rider on that checkpoint.</summary>
    public void SetCheckpoint(int id)
    {
        var index = GetCheckpoint();
        index.value = id;
        if (GlobalWorldCheckpoint.GetCheckpoint(index.value) is { } checkpoint && checkpoint.Exists())
            Character.Transform.Position = checkpoint.GetRandomPosition();
    }

    /// <summary>Puts the rider on its checkpoint, in every mode but the race, which places its riders itself.</summary>
    public void LoadPosition()
    {
        if (GameStatic.Minigame is not { Type: var mode } || mode == MinigameType.ParkourRace)
            return;
        var index = Math.Max(GetCheckpoint().value, 0);
        if (GlobalWorldCheckpoint.GetCheckpoint(index) is { } checkpoint && checkpoint.Exists())
            Character.Transform.Position = checkpoint.GetRandomPosition();
    }

    /// <summary>The mode's interstitial for the player's new checkpoint; none for the first one.</summary>
    internal static AdsInterPlacement? CheckpointInterstitial(MinigameType mode, int index) =>
        index <= 0
            ? null
            : mode switch
            {
                MinigameType.ParkourNormal => AdsInterPlacement.Normal_Checkpoint,
                MinigameType.FloorIsLava => AdsInterPlacement.FloorIsLava_Checkpoint,
                MinigameType.ParkourNoel => AdsInterPlacement.ParkourNoel_Checkpoint,
                MinigameType.ParkourHalloween => AdsInterPlacement.ParkourHalloween_Checkpoint,
                _ => null,
            };

    private void StaticBus_CheckpointUnlocked(EventCheckpointUnlocked e)
    {
        if (e.Character != Character)
            return;
        var index = GetCheckpoint();
        if (Character.IsPlayer)
        {
            if (e.Checkpoint > index.value)
            {
                index.value = e.Checkpoint;
                AdsHelper.ShowBanner();
                StaticBus<EventCheckpointPlayerUnlocked>.Post(
                    new EventCheckpointPlayerUnlocked(e.Checkpoint)
                );
                WorldStep(e.Checkpoint);
            }
        }
        else
        {
            index.value = Math.Max(index.value, e.Checkpoint);
            if (IsFarBot(index.value))
                StaticBus<EventCharacterDeath>.Post(
                    new EventCharacterDeath(
                        Character,
                        isForceRagdoll: false,
                        isRevive: true,
                        isAutoRemoveRagdoll: true
                    )
                );
        }
        StaticBus<EventCheckpointUnlockComplete>.Post(
            new EventCheckpointUnlockComplete(Character, GetCheckpoint().value)
        );
    }

    private void StaticBus_CharacterDeath(EventCharacterDeath e)
    {
        if (e.Character != Character || !e.IsRevive)
            return;
        _tweenRevive?.Kill();
        // Game time: the delay stands still while the game is paused.
        _tweenRevive = Tween.DelayedCall(FactoryConfig.ReviveDelay, _revive ??= Revive).SetOwner(this);
    }

    /// <summary>
    /// The player skipped a stage: every rider goes to its own checkpoint, turned toward the next one as seen from
    /// there, and the camera goes behind the player. Seen from where it stood, a stage or more back, the next
    /// checkpoint lies off to one side wherever the course bends, and the rider would set off toward the edge.
    /// </summary>
    private void StaticBus_StageNextUnlockComplete(EventStageNextUnlockComplete e)
    {
        PlaceAtCheckpoint(isSeenFromThere: true);
        // As after a revive, the follow camera goes behind the player, or forward would still mean its old heading.
        if (Character.IsPlayer)
            StaticBus<EventCameraLookCheckpoint>.Post(null!);
    }

    private void Revive()
    {
        _tweenRevive = null;
        PlaceAtCheckpoint(isSeenFromThere: false);
        StaticBus<EventCharacterRevive>.Post(new EventCharacterRevive(Character));
    }

    /// <summary>
    /// Onto its checkpoint, turned toward the next one as seen from the place on the checkpoint, or from where it
    /// stands now.
    /// </summary>
    private void PlaceAtCheckpoint(bool isSeenFromThere)
    {
        var index = GetCheckpoint().value;
        if (GlobalWorldCheckpoint.GetCheckpoint(index) is not { } checkpoint || !checkpoint.Exists())
            return;
        var next = GlobalWorldCheckpoint.GetCheckpoint(index + 1)!;
        var place = checkpoint.GetRandomPosition();
        StaticBus<EventCharacterForceTransform>.Post(
            new EventCharacterForceTransform(
                Character,
                place,
                next.Transform.Position - (isSeenFromThere ? place : Character.Position)
            )
        );
    }

    private static bool IsFarBot(int index) =>
        GameStatic.Minigame?.Type == MinigameType.ParkourNormal
        && Math.Abs(index - GameStatic.PlayerMinigameCheckpoint().value) > BotFarCheckpoints;

    /// <summary>The player advanced in a world mode: log it, open the next world near the end, show the ad.</summary>
    private static void WorldStep(int index)
    {
        if (GameStatic.Minigame is not { Type: var mode } || !GameStatic.IsWorldMode(mode))
            return;
        var (worldMode, worldID) = (GlobalWorldCheckpoint.MinigameType, GlobalWorldCheckpoint.WorldID);
        LogHelper.World_Checkpoint(
            worldMode,
            worldID,
            DataPlayer.GetWorldCheckpoint(worldMode, worldID).value
        );
        // The saved current world of the mode, whatever world is loaded.
        var worldIndex = DataPlayer.GetWorldIndex(mode).value;
        if (CurrentWorld(mode, worldIndex) is { } world && index >= world.NumCheckpoint - NextWorldBeforeEnd)
            DataPlayer.GetWorldUnlockState(mode, worldIndex + 1).value = true;
        if (CheckpointInterstitial(mode, index) is { } placement)
            AdsHelper.ShowInterstitial(placement);
    }

    /// <summary>The mode's saved world; none while the mode has no worlds registered, as on a practice course.</summary>
    private static WorldConfig? CurrentWorld(MinigameType mode, int worldIndex) =>
        mode switch
        {
            MinigameType.FloorIsLava => FactoryFloorIsLava.Count > 0
                ? FactoryFloorIsLava.Get(worldIndex)
                : null,
            MinigameType.ParkourNoel => FactoryParkourNoel.Count > 0
                ? FactoryParkourNoel.Get(worldIndex)
                : null,
            MinigameType.ParkourHalloween => FactoryParkourHalloween.Count > 0
                ? FactoryParkourHalloween.Get(worldIndex)
                : null,
            _ => FactoryParkourNormal.Count > 0 ? FactoryParkourNormal.Get(worldIndex) : null,
        };
}
