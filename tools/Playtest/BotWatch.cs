using Game;

namespace Playtest;

/// <summary>
/// Watches the bots of the running course ride it, touching nothing: which get through to its last checkpoint, how
/// often they fall, how long one goes without getting on along the route, and which fall for ever.
/// </summary>
internal static class BotWatch
{
    /// <summary>Metres along the route that count as getting on.</summary>
    private const float Headway = 1f;

    /// <summary>Seconds between two looks for bots, which a mode may replace.</summary>
    private const float CensusSeconds = 1f;

    private const float SpareSeconds = 30f; // on top of the time allowed for the route

    /// <summary>Metres under the lowest node, beyond the kill zone: a bot below has fallen for ever.</summary>
    private const float BottomlessDrop = Content.CourseBuilder.KillZoneDrop + 6f;

    /// <summary>
    /// Runs until every bot is through or has fallen for ever, for at most five times as long as the route takes at
    /// top speed. Answers the bots watched, those through, their falls, the longest stretch without getting on in
    /// seconds and the checkpoint after which it was, the checkpoints after which bots fell for ever, and the seconds
    /// that the slowest bot through took.
    /// </summary>
    public static (
        int Bots,
        int Through,
        int Falls,
        double Stuck,
        int StuckAfter,
        int[] FellAfter,
        double Slowest
    ) Watch()
    {
        var host = Player.Host;
        var riders = Bots();
        if (riders.Count == 0)
            return (0, 0, 0, 0, -1, [], 0);
        if (CourseRoute.Read(riders[0].Transform.Position, new Random(0)) is not { Count: > 1 } route)
            return (riders.Count, 0, 0, 0, -1, [], 0);
        var maxSeconds = SpareSeconds + 5f * route.Length / Content.RiderTuning.TopSpeed;
        Dictionary<Character, Watched> watched = [];
        var (start, census) = (host.Clock, double.NegativeInfinity);
        var (stuck, stuckAfter) = (0.0, -1);
        while (!Application.IsQuitting && host.Clock - start < maxSeconds)
        {
            if (host.Clock - census >= CensusSeconds)
            {
                census = host.Clock;
                foreach (var rider in Bots())
                    watched.TryAdd(rider, new Watched(rider.DeathCount, host.Clock));
            }
            var isRiding = false;
            foreach (var (rider, bot) in watched)
            {
                if (bot.IsDone)
                    continue;
                bot.Look(rider, route, host.Clock);
                if (bot.Stuck(host.Clock) > stuck)
                    (stuck, stuckAfter) = (bot.Stuck(host.Clock), bot.Checkpoint);
                isRiding |= !bot.IsDone;
            }
            if (!isRiding)
                break;
            host.Step();
        }
        return (
            watched.Count,
            watched.Values.Count(bot => bot.IsThrough),
            watched.Values.Sum(bot => bot.Falls),
            stuck,
            stuckAfter,
            [.. watched.Values.Where(bot => bot.HasFallenForEver).Select(bot => bot.Checkpoint)],
            watched
                .Values.Where(bot => bot.IsThrough)
                .Select(bot => bot.ThroughAt - start)
                .DefaultIfEmpty(0)
                .Max()
        );
    }

    private static List<Character> Bots() =>
        [
            .. Scenes
                .FindAll<AI>(includeHidden: true)
                .Select(ai => ai.Character)
                .Where(rider => rider.Exists() && !rider.IsPlayer),
        ];

    /// <summary>One bot as watched: its furthest point since it last came back, and when it got there.</summary>
    private sealed class Watched(int deathsBefore, double clock)
    {
        private readonly int _deathsBefore = deathsBefore;
        private float _furthest;
        private double _furthestClock = clock;
        private bool _wasAway = true;
        private int _deaths = deathsBefore;
        private bool _isRemoved;

        public bool IsThrough { get; private set; }

        /// <summary>The clock when it got through.</summary>
        public double ThroughAt { get; private set; }
        public bool HasFallenForEver { get; private set; }
        public bool IsDone => IsThrough || HasFallenForEver || _isRemoved;

        /// <summary>The last checkpoint that it reached, -1 before the first.</summary>
        public int Checkpoint { get; private set; } = -1;

        /// <summary>Its deaths while watched, with a fall for ever as one more.</summary>
        public int Falls => _deaths - _deathsBefore + (HasFallenForEver ? 1 : 0);

        public void Look(Character rider, CourseRoute route, double now)
        {
            // A mode may replace a bot that died too often; the census takes up the new one.
            if (!rider.Exists())
            {
                _isRemoved = true;
                return;
            }
            _deaths = rider.DeathCount;
            Checkpoint = rider.Checkpoint.GetCheckpoint().value;
            if (!rider.SceneObject.IsActive || rider.State == CharacterState.Death)
            {
                _wasAway = true;
                return;
            }
            var position = rider.Transform.Position;
            if (Autopilot.IsAtLastCheckpoint(rider, route))
                (IsThrough, ThroughAt) = (true, now);
            else if (position.Y < route.LowestY - BottomlessDrop)
                HasFallenForEver = true;
            else if (
                route.Progress(route.NearestSegment(position), position) is var progress
                && (_wasAway || progress >= _furthest + Headway)
            )
                (_furthest, _furthestClock, _wasAway) = (progress, now, false);
        }

        /// <summary>Seconds since it last got on; a bot that came back starts afresh.</summary>
        public double Stuck(double now) => IsDone || _wasAway ? 0 : now - _furthestClock;
    }
}
