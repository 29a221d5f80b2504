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

    private const float BottomlessDrop = Content.CourseBuilder.KillZoneDrop + 6f; // metres under the lowest node

    /// <summary>
    /// Runs until every bot is through or lost, for at most five times as long as the route takes at top speed.
    /// </summary>
    public static (int Bots, int Through, int Falls, double LongestStuck, int FellForEver) Watch()
    {
        var host = Player.Host;
        var riders = Bots();
        if (riders.Count == 0 || CourseRoute.Read(riders[0].Transform.Position, new Random(0)) is not { Count: > 1 } route)
            return (0, 0, 0, 0, 0);
        var maxSeconds = 30f + 5f * route.Length / Content.RiderTuning.TopSpeed;
        Dictionary<Character, Watched> watched = [];
        var (start, census) = (host.Clock, double.NegativeInfinity);
        var longest = 0.0;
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
                longest = Math.Max(longest, bot.Stuck(host.Clock));
                isRiding |= !bot.IsDone;
            }
            if (!isRiding && watched.Count > 0)
                break;
            host.Step();
        }
        var falls = watched.Values.Sum(bot => bot.Falls);
        return (
            watched.Count,
            watched.Values.Count(bot => bot.IsThrough),
            falls,
            longest,
            watched.Values.Count(bot => bot.HasFallenForEver)
        );
    }

    private static List<Character> Bots() =>
        [
            .. Scenes
                .FindAll<AI>(includeHidden: true)
                .Select(ai => ai.Character)
                .Where(rider => rider.Exists() && !rider.IsPlayer),
        ];

    private static bool IsAtLastCheckpoint(Character rider, CourseRoute route)
    {
        if (GlobalWorldCheckpoint.Checkpoints is { Length: > 0 } checkpoints)
            return rider.Checkpoint.GetCheckpoint().value >= checkpoints.Length - 1;
        return route.IsAtEnd(rider.Transform.Position) && rider.IsStableOnGround();
    }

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
        public bool HasFallenForEver { get; private set; }
        public bool IsDone => IsThrough || HasFallenForEver || _isRemoved;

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
            if (!rider.SceneObject.IsActive || rider.State == CharacterState.Death)
            {
                _wasAway = true;
                return;
            }
            var position = rider.Transform.Position;
            if (IsAtLastCheckpoint(rider, route))
                IsThrough = true;
            else if (position.Y < route.LowestY - BottomlessDrop)
                HasFallenForEver = true;
            else if (route.Progress(route.NearestSegment(position), position) is var progress
                && (_wasAway || progress >= _furthest + Headway))
                (_furthest, _furthestClock, _wasAway) = (progress, now, false);
        }

        /// <summary>Seconds since it last got on; a bot that came back starts afresh.</summary>
        public double Stuck(double now) => IsDone || _wasAway ? 0 : now - _furthestClock;
    }
}
