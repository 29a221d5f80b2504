using Content;
using Game;
using Services;

namespace Playtest;

/// <summary>
/// The autopilot in a Dropper level: it rides straight for the hole, and while it falls it looks down the shaft for
/// the nearest column that no spiked band shuts within reach, nor any moving piece sweeps, and steers over it. A
/// bike let go keeps drifting until it has slowed down, so it lets go where that drift ends over the column.
/// </summary>
internal sealed partial class Autopilot
{
    private const float LevelSeconds = 150f; // of game time for a Dropper level, deaths and all
    private const float ColumnStep = 0.5f; // metres between two columns that it looks down
    private const float BikeReach = 1.4f; // metres round a column that must be clear: half a bike and the spikes' reach
    private const float WallMargin = 0.3f; // metres off the shaft's walls where it starts looking
    private const float LookDown = 70f; // metres below the rider that it looks
    private const float BelowBody = 0.3f; // metres under the rider's origin that the looks start
    private const float RiderHeight = 1f; // metres over the rider's origin that a band above still touches
    private const float SpikesHeight = 0.45f; // metres of a band's spikes over its depth
    private const float CrossingDepth = 2.5f; // metres under a band's spikes that are still inside it: slab and reach
    private const float BandDepth = 4f; // metres under the nearest band that still count as that band: a slider and its floor
    private const float OverColumn = 0.6f; // metres from a column's middle within which it lets the bike drift
    private const float RoomWanted = 2.5f; // metres of room round a column beyond which more room is no better
    private const float RoomWeight = 4f; // metres nearer that a metre more room is worth
    private const float WallLook = 40f; // metres across at most to a wall
    private const float NextWayWeight = 1f; // metres nearer that a metre nearer the way through the band after is worth
    private const float ReachShare = 0.8f; // of the drift before the band that a column may take to get over
    private const float OutOfReach = 1000f; // metres nearer that a column in reach is worth
    private const float CommitDepth = 3.5f; // metres over a band within which it no longer picks a new column
    private const float StickDeadZone = 0.1f; // of the stick's travel, under which the bike takes it as let go
    private const float TurnSeen = 2f; // degrees that a moving piece turns before it counts as a spinning one
    private const int LookEveryFrames = 3;

    /// <summary>What it has seen of each moving piece of the level: where it went, and whether it turns.</summary>
    private readonly Dictionary<Rigidbody, Travel> _travels = [];

    /// <summary>The level's page: the ways through its bands, as a course's route is read.</summary>
    private DropperLevel? _page;
    private Vector3? _column;
    private int _framesSinceLook;

    private static (bool IsFinished, double Seconds, int Deaths, string Problem) RideDropper(
        Character rider,
        Dropper_Level level
    )
    {
        var host = Player.Host;
        var pilot = new Autopilot(null!, 1f / host.FrameRate)
        {
            _page = DropperLevels.All.FirstOrDefault(page =>
                level.SceneObject.Name == $"Dropper {page.Name}"
            ),
        };
        var start = host.Clock;
        var problem = "";
        while (!Application.IsQuitting)
        {
            if (level.Checkpoints is [.., Dropper_Checkpoint { IsLevelPassed: true }])
                break;
            if (!level.Exists() || Dropper_Static.Level != level)
            {
                problem = "the level went away before it was passed";
                break;
            }
            if (host.Clock - start >= LevelSeconds)
            {
                problem = $"out of time at {rider.Transform.Position.Y:0} m";
                break;
            }
            pilot.DropperFrame(rider, level, host.Clock);
            host.Step();
        }
        pilot.LetGo();
        var seconds = host.Clock - start;
        host.Step();
        return (problem.Length == 0 && !Application.IsQuitting, seconds, rider.DeathCount, problem);
    }

    private void DropperFrame(Character rider, Dropper_Level level, double clock)
    {
        if (Scenes.FindAll<HouseAdView>().Any(ad => ad.IsRunning))
        {
            LetGo();
            CloseAd(clock);
            return;
        }
        if (!rider.SceneObject.IsActive || rider.State == CharacterState.Death)
        {
            LetGo();
            return;
        }
        var position = rider.Transform.Position;
        // From the start of the level on, so that it knows their ways by the time it falls past them.
        foreach (var kill in level.GetAllInChildren<PlatformKill>())
        {
            if (kill.GetInParents<Rigidbody>() is { } body)
                Watch(body);
        }
        if (!Dropper_Static.IsFalling.value)
        {
            _column = null;
            if (level.Hole is { } hole)
                Steer(CourseRoute.Flat(hole.Transform.Position - position).Unit);
            return;
        }
        var stop = DriftEnd(rider, position);
        // The bands move little between two looks, and a look down the whole shaft is costly.
        // With no way clear this moment, it holds for the last one.
        // Near a band, or in it, there is no time to move over a new column, and looks from inside its slabs see past
        // them: it keeps to the one that it chose.
        var isLooking = ++_framesSinceLook >= LookEveryFrames && !IsNearBand(level, position.Y);
        if (isLooking || _column is null)
            (_column, _framesSinceLook) = (ClearColumn(level, position, stop) ?? _column, 0);
        if (_column is not { } column)
        {
            LetGo();
            return;
        }
        var (way, coast) = (CourseRoute.Flat(column - position), CourseRoute.Flat(stop - position));
        // Steering always heads for the column; it lets go once the drift that is left ends over it or goes as far.
        var isThere = CourseRoute.Flat(column - stop).Length() <= OverColumn;
        if (isThere || Vector3.Dot(coast, way.Unit) >= way.Length() - OverColumn)
            LetGo();
        else
            Steer(way.Unit);
    }

    /// <summary>Where the bike's drift ends if it lets go now: it drifts on at full speed until the bike has slowed.</summary>
    private static Vector3 DriftEnd(Character rider, Vector3 position)
    {
        if (rider.Bike?.Controller() is not { } bike)
            return position;
        var braking = bike.Config().deceleration;
        var stick = MathF.Max(MathF.Abs(Input.Axis("Vertical")), MathF.Abs(Input.Axis("Horizontal")));
        var release = MathF.Max(stick - StickDeadZone, 0f) / AxisSpeed;
        var seconds = release + (braking > 0f ? bike.CurrentSpeed() / braking : 0f);
        return position + CourseRoute.Flat(bike.rb.Velocity) * seconds;
    }

    /// <summary>
    /// The best point over which a fall passes the next spiked band below: no kill within that band's depth at it or
    /// anywhere within the bike's reach round it, nor anywhere that a moving piece of the band sweeps. Deep inside an
    /// opening beats its edge, and near where the drift ends beats far.
    /// </summary>
    private Vector3? ClearColumn(Dropper_Level level, Vector3 position, Vector3 stop)
    {
        var mask = LayerMask.All.Without(s_riders);
        var from = position - Vector3.UnitY * BelowBody;
        var (minX, maxX) = (Wall(from, -Vector3.UnitX, mask), Wall(from, Vector3.UnitX, mask));
        var (minZ, maxZ) = (Wall(from, -Vector3.UnitZ, mask), Wall(from, Vector3.UnitZ, mask));
        var (countX, countZ) = ((int)((maxX - minX) / ColumnStep) + 1, (int)((maxZ - minZ) / ColumnStep) + 1);
        if (countX <= 0 || countZ <= 0)
            return null;
        var blocked = new bool[countX, countZ];
        var hits = new (float Distance, bool IsKill)[countX, countZ];
        var band = float.PositiveInfinity;
        for (var i = 0; i < countX; i++)
        {
            for (var k = 0; k < countZ; k++)
            {
                var at = new Vector3(minX + i * ColumnStep, from.Y, minZ + k * ColumnStep);
                hits[i, k] = Physics.Raycast(at, -Vector3.UnitY, out var hit, LookDown, mask)
                    ? (hit.Distance, hit.Collider?.GetInParents<PlatformKill>() is not null)
                    : (LookDown, false);
                if (hits[i, k].IsKill)
                    band = MathF.Min(band, hits[i, k].Distance);
            }
        }
        var sweeps = Sweeps(level, position.Y, from.Y - band);
        var after = BandAfter(level, from.Y - band);
        for (var i = 0; i < countX; i++)
        {
            for (var k = 0; k < countZ; k++)
                blocked[i, k] = hits[i, k] is (var distance, true) && distance <= band + BandDepth;
        }
        var room = (int)MathF.Ceiling(RoomWanted / ColumnStep);
        var reach = FactoryDropper.BikeForceVelocity * band / -FactoryDropper.Gravity * ReachShare;
        Vector3? best = null;
        var bestScore = float.NegativeInfinity;
        for (var i = 0; i < countX; i++)
        {
            for (var k = 0; k < countZ; k++)
            {
                var at = new Vector3(minX + i * ColumnStep, position.Y, minZ + k * ColumnStep);
                var clearance = Clearance(blocked, i, k, room);
                foreach (var sweep in sweeps)
                    clearance = MathF.Min(clearance, sweep.Distance(at));
                if (clearance <= BikeReach)
                    continue;
                var score =
                    RoomWeight * MathF.Min(clearance, RoomWanted) - CourseRoute.Flat(at - stop).Length();
                if (after is var (middle, layer))
                {
                    var local = new Vector2(at.X - middle.X, at.Z - middle.Z);
                    score -= NextWayWeight * Vector2.Distance(local, layer.Closest(local));
                }
                // Any column that it can get over before the band beats every one that it cannot.
                if (CourseRoute.Flat(at - position).Length() > reach)
                    score -= OutOfReach;
                if (score > bestScore)
                    (best, bestScore) = (at, score);
            }
        }
        return best;
    }

    /// <summary>Whether a height is within a band's slabs, or so little over one that there is no time to move.</summary>
    private bool IsNearBand(Dropper_Level level, float height)
    {
        if (_page is null || level.Hole is not { } hole)
            return false;
        foreach (var (depth, layer) in _page.Layers)
        {
            // A moving piece runs over its floor: each is a band of its own to cross.
            foreach (var top in new[] { depth, depth - layer.Above })
            {
                var spikes = hole.Transform.Position.Y - top + SpikesHeight;
                if (height < spikes + CommitDepth && height > spikes - CrossingDepth)
                    return true;
            }
        }
        return false;
    }

    /// <summary>The shaft's middle at the rim and the band after the one whose top is at a height, from the page.</summary>
    private (Vector3 Middle, ShaftLayer Layer)? BandAfter(Dropper_Level level, float top)
    {
        if (_page is null || level.Hole is not { } hole || !float.IsFinite(top))
            return null;
        var middle = hole.Transform.Position;
        var depth = middle.Y - top;
        foreach (var band in _page.Layers)
        {
            if (band.Depth > depth + BandDepth + 0.5f)
                return (middle, band.Layer);
        }
        return null;
    }

    /// <summary>
    /// Where the moving pieces of the band below sweep, from all that it has seen of them: a spinning piece the whole
    /// circle of its reach, a sliding one all the way that it has gone so far. The band's top is at a height, and the
    /// pieces that the rider has fallen past are left out.
    /// </summary>
    private List<Sweep> Sweeps(Dropper_Level level, float rider, float bandTop)
    {
        var sweeps = new List<Sweep>();
        foreach (var kill in level.GetAllInChildren<PlatformKill>())
        {
            if (kill.GetInParents<Rigidbody>() is not { } body || sweeps.Any(sweep => sweep.Body == body))
                continue;
            var pose = body.Transform;
            var travel = Watch(body);
            var solids = body
                .SceneObject.GetAllInChildren<BoxCollider>()
                .Where(box => !box.IsTrigger)
                .ToList();
            if (solids.Count == 0)
                continue;
            var (bottom, top) = (solids.Min(box => box.Bounds.Min.Y), solids.Max(box => box.Bounds.Max.Y));
            if (bottom > rider + RiderHeight || MathF.Abs(top - bandTop) > BandDepth)
                continue;
            if (travel.IsTurning)
            {
                var radius = solids.Max(box => Reach(box, pose.Position));
                sweeps.Add(new Sweep(body, pose.Position, radius, default, default));
                continue;
            }
            var (low, high) = (
                solids.Min(box => box.Bounds.Min) + travel.Low - pose.Position,
                solids.Max(box => box.Bounds.Max) + travel.High - pose.Position
            );
            sweeps.Add(new Sweep(body, default, 0f, low, high));
        }
        return sweeps;
    }

    /// <summary>Adds where a moving piece is now to what it has seen of it.</summary>
    private Travel Watch(Rigidbody body)
    {
        var pose = body.Transform;
        var travel = _travels.TryGetValue(body, out var seen)
            ? seen.With(pose.Position, pose.Rotation)
            : new Travel(pose.Position, pose.Position, pose.Rotation, IsTurning: false);
        _travels[body] = travel;
        return travel;
    }

    /// <summary>Metres across from an axis up through a point to the farthest corner of a box.</summary>
    private static float Reach(BoxCollider box, Vector3 axis)
    {
        var half = box.Size / 2f;
        var farthest = 0f;
        foreach (var x in new[] { -half.X, half.X })
        {
            foreach (var z in new[] { -half.Z, half.Z })
            {
                var corner = box.Transform.ToWorld(box.Center + new Vector3(x, 0, z));
                farthest = MathF.Max(farthest, CourseRoute.Flat(corner - axis).Length());
            }
        }
        return farthest;
    }

    /// <summary>
    /// Metres from a column to the nearest edge of a blocked cell or the shaft's edge, up to some cells: the edge lies
    /// between the nearest blocked cell's middle and the open one before it.
    /// </summary>
    private static float Clearance(bool[,] blocked, int i, int k, int room)
    {
        var nearest = (float)room;
        for (var di = -room; di <= room; di++)
        {
            for (var dk = -room; dk <= room; dk++)
            {
                if (IsBlocked(blocked, i + di, k + dk))
                    nearest = MathF.Min(nearest, MathF.Sqrt(di * di + dk * dk));
            }
        }
        return (nearest - 0.5f) * ColumnStep;
    }

    /// <summary>A cell off the grid (at a wall), or one that a band shuts.</summary>
    private static bool IsBlocked(bool[,] blocked, int x, int z) =>
        x < 0 || z < 0 || x >= blocked.GetLength(0) || z >= blocked.GetLength(1) || blocked[x, z];

    /// <summary>How far along an axis the shaft's wall stands, less a margin: a coordinate on that axis.</summary>
    private static float Wall(Vector3 from, Vector3 axis, LayerMask mask)
    {
        var reach = Physics.Raycast(from, axis, out var hit, WallLook, mask) ? hit.Distance : WallLook;
        var along = Vector3.Dot(from, axis) + reach - WallMargin;
        return axis.X + axis.Z > 0 ? along : -along;
    }

    /// <summary>The lowest and highest places that a moving piece has been seen at, and whether it has turned.</summary>
    private sealed record Travel(Vector3 Low, Vector3 High, Quaternion Rotation, bool IsTurning)
    {
        public Travel With(Vector3 position, Quaternion rotation) =>
            new(
                Vector3.Min(Low, position),
                Vector3.Max(High, position),
                Rotation,
                IsTurning || Turned(rotation) > TurnSeen
            );

        private float Turned(Quaternion rotation)
        {
            var cosine = Vector3.Dot(Rotation * Vector3.Forward, rotation * Vector3.Forward);
            return Maths.Degrees(MathF.Acos(Math.Clamp(cosine, -1f, 1f)));
        }
    }

    /// <summary>Ground that a moving piece passes over: a circle round its axis, or a box that it slides along.</summary>
    private sealed record Sweep(Rigidbody Body, Vector3 Axis, float Radius, Vector3 Low, Vector3 High)
    {
        /// <summary>Metres across from a point to the ground swept; none under it.</summary>
        public float Distance(Vector3 point)
        {
            if (Radius > 0f)
                return MathF.Max(CourseRoute.Flat(point - Axis).Length() - Radius, 0f);
            var (x, z) = (
                MathF.Max(MathF.Max(Low.X - point.X, point.X - High.X), 0f),
                MathF.Max(MathF.Max(Low.Z - point.Z, point.Z - High.Z), 0f)
            );
            return MathF.Sqrt(x * x + z * z);
        }
    }
}
