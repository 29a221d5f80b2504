using Game;
using Services;

namespace Playtest;

/// <summary>
/// Rides the player's rider along the course's route with the player's keys: each frame it picks the arrow keys from
/// the camera's axes toward a point a little ahead on the route, taps Space in jump marks and where the ground ends
/// ahead, brakes to wait at a wait node until its next node comes within reach, and closes a full-screen ad with its
/// close button. It reads the route and the world; it never moves a rider or changes anything in the game.
/// </summary>
internal sealed partial class Autopilot
{
    private const float LookAhead = 2.5f; // metres along the route that it steers for
    private const float LostDistance = 6f; // metres off its segment after which it finds the nearest one
    private const float ProbeAhead = 0.5f; // metres ahead of the bike, plus a frame's travel, where it looks for ground
    private const float ProbeLift = 0.6f; // metres above the bike's origin that the ground ray starts
    private const float StepDown = 1.2f; // metres down that still count as ground going on
    private const float JumpPause = 0.15f; // seconds after a tap of Space before it taps again
    private const float WaitArrival = 0.8f; // metres from a wait node at which it stops
    private const float WaitStopShort = 0.4f; // metres before a wait node that braking aims at
    private const float SpareSeconds = 20f; // on top of the time allowed for the route
    private const float KeyRelease = 0.12f; // seconds from letting go of the keys to the bike braking
    private const float AdClickPause = 0.5f; // seconds between two clicks on an ad's close button
    private const float BlockedSpeed = 1f; // m/s under which a rider that steers on is held up, by a riser say
    private const float BlockedSeconds = 0.5f; // of being held up, after which it jumps as a player would

    /// <summary>How fast the arrow keys' axes follow their keys, in full deflections a second, as a player feels it.</summary>
    private const float AxisSpeed = 8f;

    /// <summary>Metres under the lowest node beyond the kill zone: a rider below has fallen for ever.</summary>
    private const float BottomlessDrop = Content.CourseBuilder.KillZoneDrop + 6f;

    private static readonly Layer s_riders = Layer.Named(Content.RiderTemplate.Layer);

    private readonly CourseRoute _route;
    private readonly float _frameSeconds;
    private readonly HashSet<Key> _held = [];
    private int _segment;
    private int _waitPassed = -1; // the last wait node whose wait is over
    private bool _isInMark;
    private bool _wasAway = true;
    private double _lastJumpClock = double.NegativeInfinity;
    private double _lastAdClick = double.NegativeInfinity;
    private double _movingClock = double.NegativeInfinity;

    private Autopilot(CourseRoute route, float frameSeconds) =>
        (_route, _frameSeconds) = (route, frameSeconds);

    /// <summary>
    /// Rides the course in the running scene, for at most three times as long as its route takes at top speed. Answers
    /// whether the rider reached the last checkpoint, the seconds it took, the rider's deaths, and what went wrong
    /// when it did not finish.
    /// </summary>
    /// <remarks>With a checkpoint given, it stops as soon as the rider has reached that one instead.</remarks>
    public static (bool IsFinished, double Seconds, int Deaths, string Problem) Ride(
        int seed,
        int? checkpoint = null
    )
    {
        var host = Player.Host;
        if (GameStatic.MyChaz is not { } rider || !rider.Exists())
            return (false, 0, 0, $"the scene \"{Player.Scene}\" has no player's rider");
        if (Dropper_Static.Level is { } level && level.Exists())
            return RideDropper(rider, level);
        if (CourseRoute.Read(rider.Transform.Position, new Random(seed)) is not { Count: > 1 } route)
            return (false, 0, 0, $"the scene \"{Player.Scene}\" has no route to follow");

        var maxSeconds = SpareSeconds + 3f * route.Length / Content.RiderTuning.TopSpeed;
        var pilot = new Autopilot(route, 1f / host.FrameRate);
        var start = host.Clock;
        var problem = "";
        while (!Application.IsQuitting)
        {
            if (checkpoint is { } goal ? HasReached(rider, goal) : IsAtLastCheckpoint(rider, route))
                break;
            if (host.Clock - start >= maxSeconds)
            {
                problem = $"out of time {Where(rider, pilot._segment)}";
                break;
            }
            if (rider.Transform.Position.Y < route.LowestY - BottomlessDrop)
            {
                problem = $"fell for ever {Where(rider, pilot._segment)}";
                break;
            }
            pilot.Frame(rider, host.Clock);
            host.Step();
        }
        pilot.LetGo();
        var seconds = host.Clock - start;
        host.Step();
        return (problem.Length == 0 && !Application.IsQuitting, seconds, rider.DeathCount, problem);
    }

    /// <summary>
    /// A pilot for a rider on the route of the running scene that is handed one frame at a time, for a host that runs
    /// by itself; null when the scene has no route.
    /// </summary>
    public static Autopilot? For(Character rider, int seed, float frameSeconds) =>
        CourseRoute.Read(rider.Transform.Position, new Random(seed)) is { Count: > 1 } route
            ? new Autopilot(route, frameSeconds)
            : null;

    /// <summary>Gives the rider this frame's keys.</summary>
    public void Drive(Character rider, double clock) => Frame(rider, clock);

    /// <summary>Lets go of every key.</summary>
    public void Release() => LetGo();

    /// <summary>The last checkpoint reached: by the rider's checkpoint when the course has them, else on the route's end.</summary>
    public static bool IsAtLastCheckpoint(Character rider, CourseRoute route)
    {
        if (!rider.SceneObject.IsActive || rider.State == CharacterState.Death)
            return false;
        if (GlobalWorldCheckpoint.Checkpoints is { Length: > 0 } checkpoints)
            return rider.Checkpoint.GetCheckpoint().value >= checkpoints.Length - 1;
        return route.IsAtEnd(rider.Transform.Position) && rider.IsStableOnGround();
    }

    private static bool HasReached(Character rider, int checkpoint) =>
        rider.SceneObject.IsActive
        && rider.State != CharacterState.Death
        && rider.Checkpoint.GetCheckpoint().value >= checkpoint;

    /// <summary>Where a rider is, for a report: after its checkpoint, or after a route node on a course without them.</summary>
    private static string Where(Character rider, int segment) =>
        GlobalWorldCheckpoint.Checkpoints is { Length: > 0 }
            ? $"after checkpoint {rider.Checkpoint.GetCheckpoint().value}"
            : $"after route node {segment}";

    private void Frame(Character rider, double clock)
    {
        if (Scenes.FindAll<HouseAdView>().Any(ad => ad.IsRunning))
        {
            LetGo();
            CloseAd(clock);
            _movingClock = clock;
            return;
        }
        if (!rider.SceneObject.IsActive || rider.State == CharacterState.Death || rider.Bike is not { } bike)
        {
            LetGo();
            (_wasAway, _movingClock) = (true, clock);
            return;
        }
        var position = rider.Transform.Position;
        if (_wasAway || _route.DistanceTo(_segment, position) > LostDistance)
        {
            _segment = _route.NearestSegment(position);
            _waitPassed = -1;
            _wasAway = false;
        }
        var controller = bike.Controller();
        var velocity = controller.rb.Velocity;
        var speed = CourseRoute.Flat(velocity).Length();

        if (WaitNode() is { } wait)
        {
            // Standing still at a wait is not being held up.
            _movingClock = clock;
            var away = CourseRoute.Flat(_route.Position(wait) - position).Length();
            if (away <= WaitArrival || _route.Along(_segment, position) >= 1f)
            {
                LetGo();
                if (!IsWaitOver(wait, position))
                    return;
                _waitPassed = wait;
            }
            else if (speed > StoppingSpeed(away - WaitStopShort, controller.Config().deceleration))
            {
                LetGo();
                return;
            }
        }
        Advance(position);

        var target = _route.PointAhead(_segment, position, LookAhead, LastReachable());
        var heading = CourseRoute.Flat(target - position).Unit;
        if (heading.IsNearZero)
            heading = CourseRoute.Flat(_route.Position(_segment + 1) - _route.Position(_segment)).Unit;
        Steer(heading);
        Jump(position, velocity, speed, controller.IsJumpable.value, clock);
    }

    /// <summary>Clicks the close button of the ad that covers the screen, as a player does.</summary>
    private void CloseAd(double clock)
    {
        if (clock - _lastAdClick < AdClickPause)
            return;
        _lastAdClick = clock;
        InputFeed.MovePointer(HouseAdLayout.CloseButton(Application.Display.Size).Center);
        InputFeed.SetKey(Key.Pointer, isDown: true);
        InputFeed.SetKey(Key.Pointer, isDown: false);
    }

    /// <summary>Moves on past every node that the rider has passed, but not past a wait node that still holds it.</summary>
    private void Advance(Vector3 position)
    {
        while (_segment + 2 < _route.Count && _route.Along(_segment, position) >= 1f)
        {
            var node = _segment + 1;
            if (IsWaitNode(node) && node != _waitPassed)
                return;
            _segment++;
        }
    }

    /// <summary>The wait node that the rider is heading for and has not yet left, if any.</summary>
    private int? WaitNode()
    {
        var node = _segment + 1;
        return IsWaitNode(node) && node != _waitPassed && node + 1 < _route.Count ? node : null;
    }

    private bool IsWaitNode(int node) => _route[node].type == AIWaypointType.WaitForDistance;

    /// <summary>The node past which it does not steer yet: the first wait node ahead that still holds it.</summary>
    private int LastReachable()
    {
        for (var node = _segment + 1; node < _route.Count; node++)
        {
            if (IsWaitNode(node) && node != _waitPassed)
                return node;
        }
        return _route.Count - 1;
    }

    /// <summary>The wait ends when the next node comes within the wait node's reach, as it does for the bots.</summary>
    private bool IsWaitOver(int wait, Vector3 position) =>
        Vector3.Distance(position, _route.Position(wait + 1)) < _route[wait].radius;

    /// <summary>The fastest speed, in m/s, from which letting go of the keys stops the bike within some metres.</summary>
    private static float StoppingSpeed(float metres, float deceleration)
    {
        if (metres <= 0f)
            return 0f;
        var lag = deceleration * KeyRelease;
        return -lag + MathF.Sqrt(lag * lag + 2f * deceleration * metres);
    }

    /// <summary>
    /// Taps Space on entering a jump mark, in the air too, since the bike keeps a press for a moment and jumps as it
    /// lands; again while it stands in the mark without having jumped; where the ground ends ahead; and when it has
    /// been held up for a while, against a step that it came to short of its mark, say.
    /// </summary>
    private void Jump(Vector3 position, Vector3 velocity, float speed, bool isJumpable, double clock)
    {
        if (speed >= BlockedSpeed || !isJumpable)
            _movingClock = clock;
        if (clock - _lastJumpClock < JumpPause)
            return;
        var inMark = _route.IsInJumpMark(position);
        var isWanted = inMark
            ? !_isInMark || isJumpable
            : isJumpable
                && (IsGroundEndingAhead(position, velocity, speed) || clock - _movingClock > BlockedSeconds);
        _isInMark = inMark;
        if (!isWanted)
            return;
        _lastJumpClock = clock;
        InputFeed.SetKey(Key.Space, isDown: true);
        InputFeed.SetKey(Key.Space, isDown: false);
    }

    /// <summary>No ground, or only a kill zone, a little ahead of the bike in the way it moves.</summary>
    private bool IsGroundEndingAhead(Vector3 position, Vector3 velocity, float speed)
    {
        if (speed < 1f)
            return false;
        var ahead = CourseRoute.Flat(velocity).Unit * (ProbeAhead + speed * _frameSeconds);
        var from = position + ahead + Vector3.UnitY * ProbeLift;
        var mask = LayerMask.All.Without(s_riders);
        if (!Physics.Raycast(from, -Vector3.UnitY, out var hit, ProbeLift + StepDown, mask))
            return true;
        return hit.Collider?.Get<PlatformKill>() is not null;
    }

    /// <summary>Chooses the arrow keys whose axes, in the camera's frame, come nearest to the heading.</summary>
    private void Steer(Vector3 heading)
    {
        var view = Camera.Main?.Transform;
        var forward = CourseRoute.Flat(view?.Forward ?? Vector3.UnitZ).Unit;
        var right = CourseRoute.Flat(view?.Right ?? Vector3.UnitX).Unit;
        var (vertical, horizontal) = (Vector3.Dot(heading, forward), Vector3.Dot(heading, right));
        var scale = MathF.Max(MathF.Abs(vertical), MathF.Abs(horizontal));
        if (scale < 1e-3f)
        {
            LetGo();
            return;
        }
        SetAxis(Input.Axis("Vertical"), vertical / scale, Key.W, Key.S);
        SetAxis(Input.Axis("Horizontal"), horizontal / scale, Key.D, Key.A);
    }

    /// <summary>
    /// Holds the key, the other one or neither, whichever brings the smoothed axis nearest to a goal by the next frame.
    /// </summary>
    private void SetAxis(float axis, float goal, Key positive, Key negative)
    {
        var step = AxisSpeed * _frameSeconds;
        var pressed = MathF.Min(MathF.Max(axis, 0f) + step, 1f);
        var released = Maths.MoveTowards(axis, 0f, step);
        var reversed = MathF.Max(MathF.Min(axis, 0f) - step, -1f);
        var (gapPressed, gapReleased, gapReversed) = (
            MathF.Abs(pressed - goal),
            MathF.Abs(released - goal),
            MathF.Abs(reversed - goal)
        );
        if (gapPressed <= gapReleased && gapPressed <= gapReversed)
            Hold(positive, negative);
        else if (gapReversed < gapReleased)
            Hold(negative, positive);
        else
        {
            Release(positive);
            Release(negative);
        }
    }

    private void Hold(Key key, Key other)
    {
        Release(other);
        if (_held.Add(key))
            InputFeed.SetKey(key, isDown: true);
    }

    private void Release(Key key)
    {
        if (_held.Remove(key))
            InputFeed.SetKey(key, isDown: false);
    }

    private void LetGo()
    {
        foreach (var key in _held)
            InputFeed.SetKey(key, isDown: false);
        _held.Clear();
    }
}
