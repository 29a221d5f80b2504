/*
 * Builds the field of racers and moves it from stage to stage. InitRawCharacters only returns its
 * list; placing, hiding and the countdown work on the shared ParkourRace_Static.Players, which has
 * to be filled before them. Two events, a completed fall and a push to race, both run
 * PushPlayerToRace through PlaceThenReady, which announces that the lobby is ready once the last
 * racer is handled. Racers who get no slot go into the shared FallenRacers.
 */
namespace Game;

/// <summary>Makes the tournament's racers once, puts the survivors on the start grid before every stage, and stops them at its end.</summary>
public sealed class ParkourRace_CharacterManager : MonoCached
{
    [Content]
    internal ParkourRace_Manager? _manager;

    [Content]
    internal Template? _playerPrefab;

    [Content]
    internal Template? _AIPrefab;

    [Content]
    internal Vector2 _idleDurationRange = new(0.1f, 0.5f); // seconds

    /// <summary>
    /// Indexed by TournamentIndex: the row and the number of places asked of the start grid, so the
    /// third stage (index 2) asks for 7 places from row 1.
    /// </summary>
    private static readonly (int Row, int Count)[] s_grids = [(0, 21), (0, 14), (1, 7)];

    protected override void OnCreate()
    {
        StaticBus<EventParkourRace_PlayerFallComplete>.Subscribe(StaticBus_PlayerFallComplete);
        StaticBus<EventParkourRace_TournamentStageEnd>.Subscribe(StaticBus_TournamentStageEnd);
        StaticBus<EventParkourRace_PushPlayerToRace>.Subscribe(StaticBus_PushPlayerToRace);
        StaticBus<EventParkourRace_CountdownStart>.Subscribe(StaticBus_CountdownStart);
    }

    protected override void OnDestroy()
    {
        StaticBus<EventParkourRace_PlayerFallComplete>.Unsubscribe(StaticBus_PlayerFallComplete);
        StaticBus<EventParkourRace_TournamentStageEnd>.Unsubscribe(StaticBus_TournamentStageEnd);
        StaticBus<EventParkourRace_PushPlayerToRace>.Unsubscribe(StaticBus_PushPlayerToRace);
        StaticBus<EventParkourRace_CountdownStart>.Unsubscribe(StaticBus_CountdownStart);
    }

    private ParkourRace_GUI_Progress? Progress => _manager?.GUI?.Progress;

    /// <summary>The player first, then the bots of the race level's groups, all hidden.</summary>
    public List<Character> InitRawCharacters()
    {
        List<Character> racers = [];
        if (_playerPrefab is not null)
        {
            var player = _playerPrefab.Instantiate(Transform).Require<Character>();
            GameStatic.MyChaz = player;
            player.Init(isPlayer: true, isManuallyLoadPosition: false);
            racers.Add(player);
        }
        var config = FactoryParkourRace.Get(DataPakourRace.LevelIndex.value);
        if (_AIPrefab is not null)
        {
            foreach (var group in config.ListAI)
            {
                for (var i = 0; i < group.Count; i++)
                {
                    var bot = _AIPrefab.Instantiate(Transform);
                    // The count is taken before the bot is added, so with the player at index 0
                    // the first bot is "Racer 1" and its number matches its place in the list.
                    bot.Name = $"Racer {racers.Count}";
                    var ai = bot.Require<AI_Race>();
                    ai.InitAI(isManuallyLoadPosition: false);
                    ai.LockMaxSpeed(FactoryParkourRace.GetAISpeed(group.Type));
                    racers.Add(ai.Character);
                }
            }
        }
        // Hiding waits until everyone is initialised; Place or the countdown shows them again.
        foreach (var racer in racers)
            racer.SceneObject.Hide();
        return racers;
    }

    /// <summary>
    /// Puts every survivor on a slot of its own, one a frame, the player first. A bot for whom the grid has no slot
    /// left is out of the tournament: it cannot start.
    /// </summary>
    public async Task PushPlayerToRace()
    {
        var first = ParkourRace_Static.GetCheckpoint(0);
        var stage = ParkourRace_Static.TournamentIndex;
        // Without a grid, or with a stage index outside the table, the list is empty and the loop
        // below gives nobody a slot.
        var slots =
            stage >= 0 && stage < s_grids.Length && ParkourRace_StartRaceLocation.instance is { } grid
                ? grid.GetLocations(s_grids[stage].Row, s_grids[stage].Count) ?? []
                : [];
        // False sorts before true, so the player comes first and picks while slots remain; the
        // sort is stable, so bots keep their order. ToList takes a copy, because the loop spans
        // many frames and Players may change meanwhile.
        foreach (var racer in ParkourRace_Static.Players.OrderBy(racer => !racer.IsPlayer).ToList())
        {
            // A racer in the copy may have been destroyed during an earlier frame's wait.
            if (!racer.Exists())
                continue;
            // With 7 slots and 9 survivors, the last two in order find the list empty and are
            // marked here; the test that follows then takes them off the progress display instead
            // of placing them.
            if (!ParkourRace_Static.IsPlayerFallen(racer) && slots.Count == 0)
                ParkourRace_Static.FallenRacers.Add(racer);
            if (ParkourRace_Static.IsPlayerFallen(racer))
                Progress?.Remove(racer);
            else
                Place(racer, slots, first);
            await Wait.NextFrame.OwnedBy(this);
        }
        Progress?.PushComplete();
        StaticBus<EventCameraLookCheckpoint>.Post(null!);
    }

    public void DeactiveAll()
    {
        foreach (var racer in ParkourRace_Static.Players)
        {
            if (racer.Exists())
                racer.SceneObject.Hide();
        }
    }

    private void Place(Character racer, List<Vector3> slots, Checkpoint? first)
    {
        // Needs a list with at least one slot, which the caller's check on the count ensures.
        // Removing the drawn slot keeps two racers from sharing it.
        var slot = slots.GetRandom();
        slots.Remove(slot);
        // The player is only moved and keeps its rotation; bots also turn to the first
        // checkpoint's rotation and get their range of idle times.
        if (racer.IsPlayer)
            racer.Transform.Position = slot;
        else
        {
            racer.SetPositionAndRotation(
                slot,
                first.Exists() ? first.Transform.Rotation : Quaternion.Identity
            );
            if (racer.Get<AI>() is { } ai)
                ai.SetIdleDurationRange(_idleDurationRange);
        }
        racer.SceneObject.Show();
        Progress?.Add(racer);
    }

    private void StaticBus_PlayerFallComplete(EventParkourRace_PlayerFallComplete e) =>
        PlaceThenReady(false).Forget();

    private void StaticBus_PushPlayerToRace(EventParkourRace_PushPlayerToRace e) =>
        PlaceThenReady(true).Forget();

    /// <summary>
    /// Only the push to race waits for the HUD to be initialised; after a fall the ready event
    /// follows directly on the placing. Posting it earlier would announce a grid that is still
    /// filling.
    /// </summary>
    private async Task PlaceThenReady(bool waitsForHud)
    {
        await PushPlayerToRace();
        if (waitsForHud)
            await Wait.Until(static () => ParkourRace_Static.GuiInitialized.value).OwnedBy(this);
        StaticBus<EventParkourRace_LobbyConstructPostProcessing>.Post(null!);
    }

    private void StaticBus_TournamentStageEnd(EventParkourRace_TournamentStageEnd e)
    {
        StaticBus<EventCharacterStop>.Post(null!);
        StaticBus<EventCharacterDeactive>.Post(null!);
    }

    private void StaticBus_CountdownStart(EventParkourRace_CountdownStart e)
    {
        // Fallen racers are skipped, so they stay hidden while the survivors are shown and held
        // for the start.
        foreach (var racer in ParkourRace_Static.Players)
        {
            if (!racer.Exists() || ParkourRace_Static.IsPlayerFallen(racer))
                continue;
            racer.SceneObject.Show();
            racer.Stop(Vector3.Forward);
        }
    }
}
