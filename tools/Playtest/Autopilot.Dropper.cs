using Game;
using Services;

namespace Playtest;

/// <summary>
/// The autopilot in a Dropper level: it rides straight for the hole, and while it falls it looks down the shaft for
/// the nearest column that no spiked band shuts within reach, and steers over it.
/// </summary>
internal sealed partial class Autopilot
{
    private const float LevelSeconds = 150f; // of game time for a Dropper level, deaths and all
    private const float ColumnStep = 0.5f; // metres between two columns that it looks down
    private const float BikeReach = 1.4f; // metres round a column that must be clear: half a bike and the spikes' reach
    private const float PassingReach = 0.9f; // metres round a column clear of a moving piece
    private const float WallMargin = 0.3f; // metres off the shaft's walls where it starts looking
    private const float LookDown = 70f; // metres below the rider that it looks
    private const float BelowBody = 0.3f; // metres under the rider's origin that the looks start
    private const float BandDepth = 4f; // metres under the nearest band that still count as that band: a slider and its floor
    private const float OverColumn = 0.6f; // metres from a column's middle within which it lets the bike drift
    private const float RoomWanted = 2.5f; // metres of room round a column beyond which more room is no better
    private const float RoomWeight = 2f; // metres nearer that a metre more room is worth
    private const float WallLook = 40f; // metres across at most to a wall
    private const int LookEveryFrames = 3;

    private Vector3? _column;
    private int _framesSinceLook;

    private static (bool IsFinished, double Seconds, int Deaths, string Problem) RideDropper(
        Character rider,
        Dropper_Level level
    )
    {
        var host = Player.Host;
        var pilot = new Autopilot(null!, 1f / host.FrameRate);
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
        if (!Dropper_Static.IsFalling.value)
        {
            _column = null;
            if (level.Hole is { } hole)
                Steer(CourseRoute.Flat(hole.Transform.Position - position).Unit);
            return;
        }
        // The bands move little between two looks, and a look down the whole shaft is costly.
        // With no way clear this moment (a slider over the opening), it holds for the last one.
        if (++_framesSinceLook >= LookEveryFrames || _column is null)
            (_column, _framesSinceLook) = (ClearColumn(position) ?? _column, 0);
        if (_column is not { } column)
        {
            LetGo();
            return;
        }
        var way = CourseRoute.Flat(column - position);
        if (way.Length() > OverColumn)
            Steer(way.Unit);
        else
            LetGo();
    }

    /// <summary>
    /// The nearest point over which a fall passes the next spiked band below: no kill within that band's depth at it
    /// or anywhere within the bike's reach round it.
    /// </summary>
    private static Vector3? ClearColumn(Vector3 position)
    {
        var mask = LayerMask.All.Without(s_riders);
        var from = position - Vector3.UnitY * BelowBody;
        var (minX, maxX) = (Wall(from, -Vector3.UnitX, mask), Wall(from, Vector3.UnitX, mask));
        var (minZ, maxZ) = (Wall(from, -Vector3.UnitZ, mask), Wall(from, Vector3.UnitZ, mask));
        var (countX, countZ) = ((int)((maxX - minX) / ColumnStep) + 1, (int)((maxZ - minZ) / ColumnStep) + 1);
        if (countX <= 0 || countZ <= 0)
            return null;
        var hits = new (float Distance, bool IsKill)[countX, countZ];
        var moving = new bool[countX, countZ];
        var band = float.PositiveInfinity;
        for (var i = 0; i < countX; i++)
        {
            for (var k = 0; k < countZ; k++)
            {
                var at = new Vector3(minX + i * ColumnStep, from.Y, minZ + k * ColumnStep);
                hits[i, k] = Physics.Raycast(at, -Vector3.UnitY, out var hit, LookDown, mask)
                    ? (hit.Distance, hit.Collider?.GetInParents<PlatformKill>() is not null)
                    : (LookDown, false);
                // A moving piece is only passed by, never waited under: a narrower berth will do.
                if (hits[i, k].IsKill && hit.Collider?.GetInParents<Rigidbody>() is not null)
                    moving[i, k] = true;
                if (hits[i, k].IsKill)
                    band = MathF.Min(band, hits[i, k].Distance);
            }
        }
        var reach = (int)MathF.Ceiling(BikeReach / ColumnStep);
        var room = (int)MathF.Ceiling(RoomWanted / ColumnStep);
        Vector3? best = null;
        var bestScore = float.NegativeInfinity;
        for (var i = 0; i < countX; i++)
        {
            for (var k = 0; k < countZ; k++)
            {
                if (!IsClear(hits, moving, i, k, reach, band))
                    continue;
                // Deep inside an opening beats its edge, and near beats far.
                var clearance = Clearance(hits, i, k, room, band);
                var at = new Vector3(minX + i * ColumnStep, position.Y, minZ + k * ColumnStep);
                var score = RoomWeight * clearance - CourseRoute.Flat(at - position).Length();
                if (score > bestScore)
                    (best, bestScore) = (at, score);
            }
        }
        return best;
    }

    /// <summary>Metres from a column to the nearest kill of the band or the shaft's edge, up to some cells.</summary>
    private static float Clearance((float Distance, bool IsKill)[,] hits, int i, int k, int room, float band)
    {
        var nearest = (float)room;
        for (var di = -room; di <= room; di++)
        {
            for (var dk = -room; dk <= room; dk++)
            {
                if (IsBlocked(hits, i + di, k + dk, band))
                    nearest = MathF.Min(nearest, MathF.Sqrt(di * di + dk * dk));
            }
        }
        return nearest * ColumnStep;
    }

    /// <summary>A cell off the grid (at a wall), or one whose column meets the band with a kill.</summary>
    private static bool IsBlocked((float Distance, bool IsKill)[,] hits, int x, int z, float band) =>
        x < 0
        || z < 0
        || x >= hits.GetLength(0)
        || z >= hits.GetLength(1)
        || hits[x, z] is (var distance, true) && distance <= band + BandDepth;

    /// <summary>Whether no cell within a reach of cells is blocked; a moving piece's cells need less room.</summary>
    private static bool IsClear(
        (float Distance, bool IsKill)[,] hits,
        bool[,] moving,
        int i,
        int k,
        int reach,
        float band
    )
    {
        var passing = (int)MathF.Ceiling(PassingReach / ColumnStep);
        for (var di = -reach; di <= reach; di++)
        {
            for (var dk = -reach; dk <= reach; dk++)
            {
                var squared = di * di + dk * dk;
                if (squared > reach * reach || !IsBlocked(hits, i + di, k + dk, band))
                    continue;
                var isMoving =
                    i + di >= 0
                    && k + dk >= 0
                    && i + di < moving.GetLength(0)
                    && k + dk < moving.GetLength(1)
                    && moving[i + di, k + dk];
                if (!isMoving || squared <= passing * passing)
                    return false;
            }
        }
        return true;
    }

    /// <summary>How far along an axis the shaft's wall stands, less a margin: a coordinate on that axis.</summary>
    private static float Wall(Vector3 from, Vector3 axis, LayerMask mask)
    {
        var reach = Physics.Raycast(from, axis, out var hit, WallLook, mask) ? hit.Distance : WallLook;
        var along = Vector3.Dot(from, axis) + reach - WallMargin;
        return axis.X + axis.Z > 0 ? along : -along;
    }
}
