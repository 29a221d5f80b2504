using Game;

namespace Playtest;

/// <summary>
/// The first stage of the race tournament with a field of a given size, headless: a fresh player opens the race from
/// home and presses start, the autopilot rides the player's rider with the keys and the bots ride as they always do.
/// Every frame is timed whole, drawing aside, as is what it allocates.
/// </summary>
/// <remarks>
/// The shipped tournament fields sixteen riders on a grid of twenty-one. A larger field gets the rest of its bots on
/// spots around the grid before the countdown, as the grid would if it had room for them, and where the start deck is
/// full, on the decks of the checkpoints after it, from where they ride on.
/// </remarks>
internal static class BenchRace
{
    private const float HomeWait = 30f; // seconds of game time for the race card to show at home
    private const float LobbyWait = 150f; // seconds for the lobby to offer its start button
    private const float StartWait = 10f; // seconds from the start button to riding
    private const float WarmUp = 5f; // seconds of riding before the timing starts, for the compiler to settle
    private const int TimedSeconds = 9; // seconds timed, one sample each
    private const float StageLimit = 150f; // seconds of riding after which the stage is given up on
    private const float GroundReach = 1.5f; // metres above and below an extra spot within which its deck must be

    private const int ReachOut = 8; // rows and columns each way from a deck's middle where extra spots are looked for
    private const float FlatGround = 0.95f; // the least upward share of the normal of a deck that a rider starts on

    /// <summary>
    /// Rides a stage with a field of that many riders. Answers, in order: the median milliseconds of one second of
    /// frames, the managed bytes allocated per frame from the go to the stage's end (or over the timed seconds alone
    /// when not riding it whole), the full collections in that time, the frames counted, and the riders on the track.
    /// </summary>
    public static double[] Ride(int riders, int seed, bool isWholeStage)
    {
        var host = Player.Host;
        if (!Player.RunUntilButton(RaceTournament.Card, HomeWait))
            throw new InvalidOperationException("The race card did not show at home.");
        Widen(riders);
        Player.Click(RaceTournament.Card);
        if (!Player.RunUntilButton("START", LobbyWait))
            throw new InvalidOperationException("The race lobby offered no start button.");
        FieldTheRest();
        Player.Click("START");
        if (
            !host.RunUntil(
                static () => GameStatic.EnableJoystick.value && ParkourRace_Static.Initialized.value,
                StartWait
            )
        )
            throw new InvalidOperationException("The race did not start after the countdown.");
        var player =
            GameStatic.MyChaz ?? throw new InvalidOperationException("The race has no player's rider.");
        var pilot =
            Autopilot.For(player, seed, 1f / host.FrameRate)
            ?? throw new InvalidOperationException("The race stage has no route for the autopilot.");
        var onTrack = ParkourRace_Static.Players.Count(racer =>
            racer.Exists() && racer.SceneObject.IsShown && !ParkourRace_Static.IsPlayerFallen(racer)
        );

        // What earlier launches and the window left behind is cleared away, so that a full collection during the
        // stage is the stage's own.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var clock = new BenchClock();
        long allocated = 0;
        var frames = 0;
        var fullCollections = GC.CollectionCount(2);
        void Frame()
        {
            pilot.Drive(player, host.Clock);
            var before = GC.GetAllocatedBytesForCurrentThread();
            clock.Start();
            host.Step();
            clock.Stop();
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            frames++;
        }

        var framesASecond = (int)MathF.Round(host.FrameRate);
        for (var i = 0; i < WarmUp * framesASecond; i++)
            Frame();
        if (!isWholeStage)
            (allocated, frames, fullCollections) = (0, 0, GC.CollectionCount(2));
        List<double> seconds = [];
        for (var second = 0; second < TimedSeconds && IsRiding(); second++)
        {
            clock.Reset();
            for (var i = 0; i < framesASecond; i++)
                Frame();
            seconds.Add(clock.ElapsedMs);
        }
        if (seconds.Count < TimedSeconds)
            throw new InvalidOperationException($"The stage ended after {seconds.Count} timed seconds.");
        for (var end = host.Clock + StageLimit; isWholeStage && IsRiding() && host.Clock < end; )
            Frame();
        fullCollections = GC.CollectionCount(2) - fullCollections;
        pilot.Release();
        host.Step();
        return
        [
            BenchPhysics.Median(seconds),
            frames > 0 ? (double)allocated / frames : double.NaN,
            fullCollections,
            frames,
            onTrack,
        ];
    }

    /// <summary>The stage is on until its level is replaced or the race's result shows.</summary>
    private static bool IsRiding() =>
        ParkourRace_Static.Initialized.value && !Application.IsQuitting && GameStatic.EnableJoystick.value;

    /// <summary>Gives the first race level as many bots as the field needs, of its own speed types in turn.</summary>
    public static void Widen(int riders)
    {
        var level = FactoryParkourRace.Get(DataPakourRace.LevelIndex.value);
        var types = level.ListAI.SelectMany(group => Enumerable.Repeat(group.Type, group.Count)).ToList();
        level.ListAI =
        [
            .. Enumerable
                .Range(0, riders - 1)
                .Select(i => types[i % types.Count])
                .GroupBy(type => type)
                .Select(group => new AI_RaceConfig { Type = group.Key, Count = group.Count() }),
        ];
    }

    /// <summary>
    /// Puts the bots that the grid had no slot for on spots beside and behind its slots, as the grid puts a racer on
    /// a slot of its own.
    /// </summary>
    public static void FieldTheRest()
    {
        var extras = ParkourRace_Static
            .Players.Where(racer => racer.Exists() && ParkourRace_Static.IsPlayerFallen(racer))
            .ToList();
        if (extras.Count == 0)
            return;
        var grid =
            ParkourRace_StartRaceLocation.instance
            ?? throw new InvalidOperationException("The stage level has no start grid.");
        var spots = ExtraSpots(grid).Take(extras.Count).ToList();
        if (spots.Count < extras.Count)
            throw new InvalidOperationException(
                $"The start deck has room for {spots.Count} more riders, not {extras.Count}."
            );
        var first = ParkourRace_Static.GetCheckpoint(0);
        var facing = first.Exists() ? first.Transform.Rotation : Quaternion.Identity;
        var idle = Scenes.Find<ParkourRace_CharacterManager>()?._idleDurationRange ?? new Vector2(0.1f, 0.5f);
        var progress = ParkourRace_Manager.instance?.GUI?.Progress;
        for (var i = 0; i < extras.Count; i++)
        {
            var racer = extras[i];
            var spot = spots[i];
            ParkourRace_Static.FallenRacers.Remove(racer);
            racer.SetPositionAndRotation(spot, facing);
            racer.Get<AI>()?.SetIdleDurationRange(idle);
            racer.SceneObject.Show();
            progress?.Add(racer);
        }
    }

    /// <summary>
    /// Spots on the grid's own lattice around it on the start deck, clear of its slots, then around each checkpoint
    /// after it on that checkpoint's deck, the finish's aside.
    /// </summary>
    private static IEnumerable<Vector3> ExtraSpots(ParkourRace_StartRaceLocation grid)
    {
        var taken = grid.GetLocations(0, grid._totalPlayers) ?? [];
        var (across, along) = (
            grid._boxSize + grid._horizontalSpacing,
            grid._boxSize + grid._verticalSpacing
        );
        var checkpoints = ParkourRace_Static.Level?.Checkpoints ?? [];
        IEnumerable<Transform> centres =
        [
            grid.Transform,
            .. checkpoints.Skip(1).SkipLast(1).Select(checkpoint => checkpoint.Transform),
        ];
        foreach (var centre in centres)
        {
            var lattice = Enumerable
                .Range(-ReachOut, 2 * ReachOut + 1)
                .SelectMany(row =>
                    Enumerable.Range(-ReachOut, 2 * ReachOut + 1).Select(column => (row, column))
                )
                .OrderBy(at => Math.Abs(at.row) + Math.Abs(at.column));
            foreach (var (row, column) in lattice)
            {
                var spot =
                    centre.Position
                    + Vector3.Transform(new Vector3(column * across, 0f, -row * along), centre.Rotation);
                if (
                    Physics.Raycast(
                        spot + Vector3.Up * GroundReach,
                        Vector3.Down,
                        out var hit,
                        2f * GroundReach
                    )
                    && hit.Normal.Y >= FlatGround
                    && !taken.Any(other => Vector3.Distance(other, hit.Point) < along)
                )
                {
                    taken.Add(hit.Point);
                    yield return hit.Point;
                }
            }
        }
    }
}
