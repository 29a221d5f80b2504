/*
 * Draws the field of racers as a grid of boxes and plays the scenes between stages on it. Init
 * makes the boxes, reveals them in the search and then waits for the level that the race manager
 * loads meanwhile. At a stage's end the same event starts the elimination here and the next
 * level's load in the manager, and the two meet again at the Initialized flag. The boxes stay in
 * one dictionary keyed by racer, so SpawnBox has to run before the search or the elimination can
 * show anything.
 */
using System.Globalization;
using System.Text;

namespace Game;

/// <summary>
/// The race's lobby: before the first stage a short search for players that reveals one box per racer; between
/// stages the elimination, in which the racers who did not qualify drop out of their boxes, and the cheer of the
/// survivors. It owns the moment of elimination and posts what comes next.
/// </summary>
public sealed class ParkourRace_GUI_Lobby : MonoCached
{
    private const float s_delay = 1f; // seconds between two elimination rounds
    /// <summary>
    /// With 3 found of 20 this gives "3&lt;color=#00FF00&gt;/20&lt;/color&gt;", so the colour
    /// covers the slash and the total but not the number found.
    /// </summary>
    private static readonly CompositeFormat s_pattern = CompositeFormat.Parse("{0}<color={1}>/{2}</color>");
    private const float ShortestReveal = 0.1f; // seconds
    private const float LongestReveal = 1.5f; // seconds

    [Content]
    internal SceneObject? _root;

    /// <summary>The parent of the boxes, which it lays out in rows.</summary>
    [Content]
    internal Transform? _content;

    /// <summary>Boxes to a row, and metres between two boxes across and down.</summary>
    [Content]
    internal int _columns = 8;

    [Content]
    internal Vector2 _spacing = new(1.6f, 2f);

    /// <summary>Rows of boxes that fill the lobby's view; a bigger field is drawn smaller to fit.</summary>
    [Content]
    internal int _rowsInView = 2;

    [Content]
    internal SceneObject? _mainCanvas;

    [Content]
    internal SceneObject? _goButtonStart;

    [Content]
    internal SceneObject? _goFindPlayer;

    [Content]
    internal Label? _textPlayerCount;

    [Content]
    internal Label? _textRemaining;

    [Content]
    internal string _playerCountHex = "#00FF00";

    [Content]
    internal string _remainingPattern = "Remaining {0}";

    /// <summary>
    /// Shown and hidden together with the root; empty slots are skipped.
    /// </summary>
    [Content]
    internal SceneObject[] _deactiveObjects = [];

    [Content]
    internal Template? _boxPrefab;

    /// <summary>
    /// Filled by SpawnBox. A racer who falls keeps the entry, so the box stays in the grid with its
    /// eliminated look.
    /// </summary>
    private readonly Dictionary<Character, ParkourRace_GUI_BoxPlayer> _boxes = [];

    protected override void OnCreate()
    {
        StaticBus<EventParkourRace_TournamentStageEnd>.Subscribe(StaticBus_TournamentStageEnd);
        StaticBus<EventParkourRace_LobbyOpen>.Subscribe(StaticBus_LobbyOpen);
        StaticBus<EventParkourRace_LobbyClose>.Subscribe(StaticBus_LobbyClose);
        StaticBus<EventParkourRace_TournamentReadyToStart>.Subscribe(StaticBus_TournamentReadyToStart);
    }

    protected override void OnDestroy()
    {
        StaticBus<EventParkourRace_TournamentStageEnd>.Unsubscribe(StaticBus_TournamentStageEnd);
        StaticBus<EventParkourRace_LobbyOpen>.Unsubscribe(StaticBus_LobbyOpen);
        StaticBus<EventParkourRace_LobbyClose>.Unsubscribe(StaticBus_LobbyClose);
        StaticBus<EventParkourRace_TournamentReadyToStart>.Unsubscribe(StaticBus_TournamentReadyToStart);
    }

    public IReadOnlyDictionary<Character, ParkourRace_GUI_BoxPlayer> Boxes => _boxes;

    /// <summary>The first stage: the boxes, the search, then the field goes to the start grid once the level is in place.</summary>
    public async Task Init()
    {
        // The boxes come first because the search takes its total from them.
        SpawnBox(ParkourRace_Static.Players);
        _root?.Show();
        await FindPlayer(FactoryParkourRace.FindPlayerDuration);
        // The search and the level load run side by side, so the slower of the two decides when
        // the racers are sent to the grid.
        await Wait.Until(static () => ParkourRace_Static.Initialized.value).OwnedBy(this);
        StaticBus<EventParkourRace_PushPlayerToRace>.Post(null!);
    }

    /// <summary>Shuffles the racers in place and makes a box for each, the player's revealed at once.</summary>
    public void SpawnBox(List<Character> characters)
    {
        // Init passes the shared Players list, so its order changes for every later reader too,
        // even when there is no box prefab.
        characters.Shuffle();
        if (_boxPrefab is null)
            return;
        // Rounds up: 20 racers in 8 columns give (20 + 7) / 8 = 3 rows, and with 2 rows in view
        // the content shrinks to 2/3.
        var rows = (characters.Count + _columns - 1) / Math.Max(_columns, 1);
        if (_content.Exists() && rows > _rowsInView)
            _content.LocalScale = new Vector3((float)_rowsInView / rows);
        for (var i = 0; i < characters.Count; i++)
        {
            var racer = characters[i];
            var box = _boxPrefab.Instantiate(_content ?? Transform).Require<ParkourRace_GUI_BoxPlayer>();
            var (row, col) = (i / _columns, i % _columns);
            // The last row may be short and is centred by its own length. With 20 racers in 8
            // columns, row 2 holds 20 - 16 = 4 boxes, so its first one sits at (0 - 1.5) * 1.6 =
            // -2.4. Rows are centred the same way, with row 0 on top.
            var inRow = Math.Min(_columns, characters.Count - row * _columns);
            box.Transform.LocalPosition = new Vector3(
                (col - (inRow - 1) / 2f) * _spacing.X,
                ((rows - 1) / 2f - row) * _spacing.Y,
                0f
            );
            box.Init(racer);
            if (racer.IsPlayer)
                box.ShowCharacter();
            _boxes[racer] = box;
        }
    }

    /// <summary>The search: boxes revealed one to three at a time at random moments, while the counter climbs.</summary>
    public async Task FindPlayer(float duration)
    {
        StaticBus<EventParkourRace_LobbyOpen>.Post(null!);
        _goFindPlayer?.Show();
        _textRemaining?.SceneObject.Hide();
        var players = ParkourRace_Static.Players;
        var count = _boxes.Count;
        // Starts at 1 because SpawnBox has already revealed the player.
        var found = 1;
        WriteCount(found, count);
        // Positions in the players list still to be revealed; each is drawn once.
        var left = Enumerable.Range(0, players.Count).ToList();
        var elapsed = 0f;
        while (left.Count > 0 && elapsed < duration)
        {
            var k = Rng.Range(1, Math.Min(left.Count, 3) + 1);
            for (var i = 0; i < k && left.Count > 0; i++)
            {
                var position = left.GetRandom();
                left.Remove(position);
                var racer = players[position];
                if (_boxes.TryGetValue(racer, out var box))
                    box.ShowCharacter();
                // The player's position is drawn like the others but is already in the count.
                if (!racer.IsPlayer)
                    WriteCount(++found, count);
            }
            // Shares the time left among the racers left, to fit the search into the duration.
            // With 2 seconds and 4 racers left the wait is at most 0.5 seconds; the lower bound of
            // 0.1 holds even when the share is smaller.
            var longest =
                left.Count > 0 ? MathF.Min((duration - elapsed) / left.Count, LongestReveal) : LongestReveal;
            var wait = Rng.Range(ShortestReveal, MathF.Max(longest, ShortestReveal));
            elapsed += wait;
            await Wait.Seconds(wait).OwnedBy(this);
        }
    }

    /// <summary>The elimination at a stage's end, then the next stage, the win or the loss.</summary>
    public async Task HandleElimination()
    {
        StaticBus<EventParkourRace_LobbyOpen>.Post(null!);
        _goFindPlayer?.Hide();
        _textRemaining?.SceneObject.Show();
        // Lowered before the wait further down, which would otherwise pass at once on the flag of
        // the stage just raced.
        ParkourRace_Static.Initialized.value = false;
        ActiveAll();
        var fall = ParkourRace_Static.GetFallingRacers();
        StaticBus<EventParkourRace_PlayerFallStart>.Post(null!);
        while (fall.Count > 0)
        {
            // Written before each round, so the number shown leaves out the racers of the round
            // about to drop.
            WriteRemaining();
            // Two or three racers a round, or the single one left over: 6 may go as 3, 2 and 1.
            var m = Math.Min(Rng.Range(2, 4), fall.Count);
            for (var i = 0; i < m; i++)
            {
                var racer = fall.GetRandom();
                if (_boxes.TryGetValue(racer, out var box))
                    box.CharacterFall();
                // Recorded even if the racer has no box, since the remaining count and the check
                // for the player's loss both read this list.
                ParkourRace_Static.FallenRacers.Add(racer);
                fall.Remove(racer);
            }
            // No pause after the last round; the cheer follows it directly.
            if (fall.Count > 0)
                await Wait.Seconds(s_delay).OwnedBy(this);
        }
        // The loop writes before its rounds, so the result of the last one is written here.
        WriteRemaining();
        var cheer = Time.Scaled;
        StaticBus<EventParkourRace_Lobby_PlayerCheer>.Post(null!);
        await Wait.Seconds(FactoryParkourRace.FallDuration).OwnedBy(this);
        // The time already spent on the fall counts towards the cheer. If the fall takes 2 seconds
        // of a 5 second cheer, 3 are left; a fall longer than the cheer leaves 0.
        var rest = MathF.Max(0f, FactoryParkourRace.LobbyCheerWinDuration - (Time.Scaled - cheer));
        await Wait.Seconds(rest).OwnedBy(this);
        // Checked before the wait for the level, so a player who is out gets the result without
        // waiting for a stage that will not be raced.
        if (GameStatic.MyChaz is { } player && ParkourRace_Static.IsPlayerFallen(player))
        {
            StaticBus<EventParkourRace_PlayerLose>.Post(null!);
            return;
        }
        // Indexes 0 and 1 lead to another stage; after index 2 the player has won.
        if (ParkourRace_Static.TournamentIndex + 1 < 3)
        {
            await Wait.Until(static () =>
                    ParkourRace_Static.Initialized.value && ParkourRace_StartRaceLocation.hasInstance
                )
                .OwnedBy(this);
            // Raised after the load has finished, because the manager works out the stage to load
            // as this index plus one.
            ParkourRace_Static.TournamentIndex++;
            if (ParkourRace_Static.IsTournamenCompleted)
                StaticBus<EventParkourRace_PlayerWin>.Post(null!);
            else
                StaticBus<EventParkourRace_PlayerFallComplete>.Post(null!);
            return;
        }
        StaticBus<EventParkourRace_PlayerWin>.Post(null!);
    }

    public void ActiveAll()
    {
        _root?.Show();
        foreach (var item in _deactiveObjects)
            item?.Show();
    }

    /// <summary>
    /// The reverse of ActiveAll, run when the lobby closes.
    /// </summary>
    public void DeactiveAll()
    {
        foreach (var item in _deactiveObjects)
            item?.Hide();
        _root?.Hide();
    }

    private void WriteCount(int found, int count)
    {
        if (_textPlayerCount.Exists())
            _textPlayerCount.Text = string.Format(
                CultureInfo.InvariantCulture,
                s_pattern,
                found,
                _playerCountHex,
                count
            );
    }

    private void WriteRemaining()
    {
        // Counts down from the size of the whole field, with the racers fallen in all stages so
        // far taken off.
        if (_textRemaining.Exists())
            _textRemaining.Text = string.Format(
                CultureInfo.InvariantCulture,
                _remainingPattern,
                FactoryParkourRace.TotalPlayer - ParkourRace_Static.FallenRacers.Count
            );
    }

    private void StaticBus_TournamentStageEnd(EventParkourRace_TournamentStageEnd e)
    {
        _mainCanvas?.Hide();
        // Not awaited: the elimination runs on over many frames while the event's other listeners
        // do their work.
        HandleElimination().Forget();
    }

    /// <summary>
    /// Hidden whenever the lobby opens and shown again on the ready event, so a stage cannot be
    /// started from here during the search or the elimination.
    /// </summary>
    private void StaticBus_LobbyOpen(EventParkourRace_LobbyOpen e) => _goButtonStart?.Hide();

    private void StaticBus_LobbyClose(EventParkourRace_LobbyClose e)
    {
        DeactiveAll();
        _mainCanvas?.Show();
    }

    private void StaticBus_TournamentReadyToStart(EventParkourRace_TournamentReadyToStart e) =>
        _goButtonStart?.Show();
}
