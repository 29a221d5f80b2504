namespace Engine;

/// <summary>
/// Something that plays over time: a tweener, a sequence or a delayed call. It plays from the frame in which it is
/// made and is killed when it completes (unless <see cref="AutoKill"/> is off), when its owner is destroyed, or, when
/// it has no owner, when the scene is replaced. A killed tween stays dead.
/// </summary>
public abstract class Tween
{
    /// <summary>Seconds: sums of frame times fall a hair short of an exact end, which must still count as reached.</summary>
    private protected const float Snap = 1e-5f;

    private float _delay;
    private float _delayLeft;
    private int _loop;
    private float _position; // seconds into the current loop, in playing order: a yoyo's way back counts up too
    private bool _isPrepared;
    private bool _hasBegun;

    // Whether what sits exactly at the current loop's start, or end, has had its turn in this pass.
    private bool _isStartPassed;
    private bool _isEndPassed;
    private bool _isComplete;
    private bool _isKilled;

    private protected Tween()
    {
        BornFrame = Time.Frame;
        IsPlaying = true;
        TweenSystem.Add(this);
    }

    /// <summary>Seconds of waiting before it starts, also after a restart.</summary>
    public float Delay
    {
        get => _delay;
        set
        {
            _delay = value;
            if (!_hasBegun)
                _delayLeft = value;
        }
    }

    /// <summary>How many times it plays; -1 (any negative) plays forever, 0 and 1 play once.</summary>
    public int Loops { get; set; } = 1;

    public LoopKind LoopKind { get; set; }

    /// <summary>A factor on the time that drives it.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Driven by real time, so that it runs on while game time is slowed or held.</summary>
    public bool IgnoreTimeScale { get; set; }

    /// <summary>Driven only by <see cref="ManualUpdate"/>, never by the frame.</summary>
    public bool IsManual { get; set; }

    /// <summary>The pass of the frame that drives it.</summary>
    public TweenUpdate Update { get; set; }

    /// <summary>Whether it is killed when it completes. With this off it waits at its end to be played again.</summary>
    public bool AutoKill { get; set; } = true;

    /// <summary>It is killed, without callbacks, when its owner is destroyed, and it survives scene changes with it.</summary>
    public SceneElement? Owner { get; set; }

    /// <summary>Each time it begins from its start, after its delay.</summary>
    public Action? OnStart { get; set; }

    /// <summary>Each time it goes from paused to playing.</summary>
    public Action? OnPlay { get; set; }

    /// <summary>Each time it has been advanced.</summary>
    public Action? OnUpdate { get; set; }

    /// <summary>At the end of each loop.</summary>
    public Action? OnStepComplete { get; set; }

    /// <summary>When it reaches its end playing forwards, or is completed.</summary>
    public Action? OnComplete { get; set; }

    /// <summary>When it reaches its start playing backwards, or is rewound.</summary>
    public Action? OnRewind { get; set; }

    /// <summary>When it is killed by a call, or by its completion. Not when its owner or scene goes.</summary>
    public Action? OnKill { get; set; }

    /// <summary>Seconds of one loop.</summary>
    public abstract float Duration { get; }

    /// <summary>Seconds of all loops, without the delay; infinite for endless loops.</summary>
    public float FullDuration => Loops < 0 ? float.PositiveInfinity : Duration * LoopCount;

    /// <summary>Seconds played of all loops, without the delay.</summary>
    public float Elapsed => _loop * Duration + _position;

    /// <summary>Whether it has not been killed, and its owner, if any, still exists.</summary>
    public bool IsActive => !_isKilled && Owner?.IsDestroyed != true;

    /// <summary>Whether it is running; a tween in a sequence runs while its sequence does.</summary>
    public bool IsPlaying
    {
        get => Parent?.IsPlaying ?? (field && IsActive);
        private set;
    }

    public bool IsBackwards { get; private set; }

    /// <summary>Whether it stands at the end of its last loop.</summary>
    public bool IsComplete => _isComplete;

    /// <summary>Whether it has passed its delay and begun.</summary>
    public bool HasStarted => _hasBegun;

    /// <summary>A tween inside a sequence is driven by that sequence, and its own controls do nothing.</summary>
    public bool IsInSequence => Parent is not null;

    internal Sequence? Parent { get; set; }

    internal int BornFrame { get; }

    internal bool IsKilled => _isKilled;

    private protected int CurrentLoop => _loop;

    /// <summary>Whether a callback on the way has killed it or destroyed its owner, so that it must touch nothing more.</summary>
    private protected bool IsOver => _isKilled || Owner?.IsDestroyed == true;

    /// <summary>Whether a loop of the kind Incremental goes on from the last loop's end rather than restarting.</summary>
    private protected virtual bool LoopsIncrementally => false;

    private int LoopCount => Loops < 0 ? int.MaxValue : Math.Max(Loops, 1);

    private bool IsLastLoop => Loops >= 0 && _loop >= LoopCount - 1;

    /// <summary>A tween of a value through a getter and a setter: the one-liner behind every shortcut.</summary>
    public static Tweener<T> To<T>(Func<T> getter, Action<T> setter, T end, float duration)
        where T : struct => new(getter, setter, end, duration);

    /// <summary>A tween of a position along a path that starts where the value stands when the tween starts.</summary>
    public static PathTween Path(
        Func<Vector3> getter,
        Action<Vector3> setter,
        Vector3[] points,
        float duration,
        PathKind kind = PathKind.Linear
    ) => new(getter, setter, points, duration, kind);

    /// <summary>Calls an action once, after a wait in game time or in real time.</summary>
    public static Tween DelayedCall(float seconds, Action action, bool ignoreTimeScale = false) =>
        new Interval(seconds) { OnComplete = action, IgnoreTimeScale = ignoreTimeScale };

    public void Play()
    {
        if (!IsControllable())
            return;
        var wasPlaying = IsPlaying;
        IsPlaying = true;
        if (!wasPlaying)
            Call(OnPlay);
    }

    public void Pause()
    {
        if (IsControllable())
            IsPlaying = false;
    }

    public void PlayForward()
    {
        if (!IsControllable())
            return;
        IsBackwards = false;
        Play();
    }

    public void PlayBackwards()
    {
        if (!IsControllable())
            return;
        IsBackwards = true;
        Play();
    }

    /// <summary>Plays forwards from the start of the first loop, waiting for the delay again unless told otherwise.</summary>
    public void Restart(bool includeDelay = true)
    {
        if (!IsControllable())
            return;
        Prepare();
        Place(0, 0f);
        _hasBegun = false;
        _delayLeft = includeDelay ? _delay : 0f;
        IsBackwards = false;
        Play();
    }

    /// <summary>Goes back to the start without callbacks on the way, and pauses.</summary>
    public void Rewind()
    {
        if (!IsControllable())
            return;
        var wasAtStart = Elapsed <= 0f && !_isComplete;
        Prepare();
        Place(0, 0f);
        _hasBegun = false;
        _delayLeft = _delay;
        IsPlaying = false;
        if (!wasAtStart)
            Call(OnRewind);
    }

    /// <summary>Jumps to the end without callbacks on the way, then completes. Endless loops have no end.</summary>
    public void Complete()
    {
        if (!IsControllable() || Loops < 0)
            return;
        Prepare();
        Place(LoopCount - 1, Duration);
        _hasBegun = true;
        Finish();
    }

    /// <summary>Jumps to a time of all loops (delay excluded) without callbacks on the way.</summary>
    public void Goto(float seconds, bool andPlay = false)
    {
        if (!IsControllable())
            return;
        Prepare();
        var (loop, position) = Locate(Math.Clamp(seconds, 0f, FullDuration));
        Place(loop, position);
        _hasBegun = true;
        _delayLeft = 0f;
        if (andPlay)
            Play();
        else
            IsPlaying = false;
    }

    /// <summary>Stops it for good, optionally completing it first.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsControllable())
            return;
        if (complete)
            Complete();
        if (_isKilled)
            return;
        Expire();
        Call(OnKill);
    }

    /// <summary>Advances a playing tween by seconds of its own choosing. Meant for tweens marked <see cref="IsManual"/>.</summary>
    public void ManualUpdate(float seconds)
    {
        if (IsControllable())
            Tick(seconds);
    }

    /// <summary>One frame's step of a tween that no sequence drives.</summary>
    internal void Tick(float seconds)
    {
        if (!IsPlaying)
            return;
        seconds *= Speed;
        if (!_hasBegun)
        {
            if (_delayLeft > 0f && !IsBackwards)
            {
                _delayLeft -= seconds;
                if (_delayLeft > Snap)
                    return;
                seconds = MathF.Max(-_delayLeft, 0f);
                _delayLeft = 0f;
            }
            Begin(fire: true);
            if (IsOver)
                return;
        }
        else if (IsBackwards ? Elapsed <= 0f : _isComplete)
        {
            // Played on towards an end where it already stands.
            IsPlaying = false;
            return;
        }
        var hasEnded = Advance(IsBackwards ? -seconds : seconds, fire: true);
        if (IsOver)
            return;
        Call(OnUpdate);
        if (hasEnded && !IsOver)
        {
            Call(OnStepComplete);
            if (!IsOver)
                Finish();
        }
    }

    /// <summary>Ends it without callbacks: its owner or its scene is gone, or its sequence was killed.</summary>
    internal virtual void Expire()
    {
        _isKilled = true;
        IsPlaying = false;
    }

    /// <summary>Moves a tween inside a sequence to a time of all its loops, as its sequence passes over it.</summary>
    internal void DriveTo(float seconds, bool isForward, bool fire)
    {
        if (!_hasBegun)
        {
            if (!isForward)
                return;
            Begin(fire);
        }
        var delta = seconds - Elapsed;
        if (delta == 0f)
            return;
        var hasEnded = Advance(delta, fire);
        if (fire)
            Call(OnUpdate);
        if (hasEnded && !_isComplete)
        {
            _isComplete = true;
            if (fire)
            {
                Call(OnStepComplete);
                Call(OnComplete);
            }
        }
    }

    /// <summary>Puts a tween of no length inside a sequence at its end or its start, as its sequence passes it.</summary>
    internal void DriveEdge(bool toEnd, bool fire)
    {
        if (!_hasBegun)
        {
            if (!toEnd)
                return;
            Begin(fire);
        }
        if (toEnd == _isComplete)
            return;
        _isComplete = toEnd;
        _loop = toEnd ? LoopCount - 1 : 0;
        _position = 0f;
        Render(0f, 0f, toEnd, includeFrom: toEnd, fire);
        if (fire)
            Call(toEnd ? OnComplete : OnRewind);
    }

    /// <summary>Whatever must be known before the first frame: start values, a duration measured by speed.</summary>
    private protected virtual void OnPrepare() { }

    /// <summary>Shows the state at a time of the current loop, passing every moment from one time to the other.</summary>
    /// <param name="includeFrom">Whether what sits exactly at <paramref name="from"/> has its turn too.</param>
    /// <param name="fire">Whether callbacks passed on the way are called.</param>
    private protected abstract void Render(float from, float to, bool isForward, bool includeFrom, bool fire);

    private protected static void Call(Action? callback) => Log.Guard(callback);

    private protected void Prepare()
    {
        if (_isPrepared)
            return;
        _isPrepared = true;
        OnPrepare();
    }

    private bool IsControllable()
    {
        if (Owner?.IsDestroyed == true && !_isKilled)
            Expire();
        return !_isKilled && Parent is null;
    }

    private void Begin(bool fire)
    {
        Prepare();
        _hasBegun = true;
        if (fire)
            Call(OnStart);
    }

    /// <summary>Moves by seconds in playing order and answers whether that reached the end of the last loop.</summary>
    private bool Advance(float delta, bool fire)
    {
        var duration = Duration;
        if (delta >= 0f)
        {
            while (true)
            {
                var room = duration - _position;
                if (delta < room - Snap)
                {
                    Sweep(_position, _position + delta, isPlayingForward: true, fire);
                    _position += delta;
                    _isComplete = false;
                    return false;
                }
                Sweep(_position, duration, isPlayingForward: true, fire);
                _position = duration;
                delta -= room;
                if (IsOver)
                    return false;
                // The last loop's end is told by the caller, after the update.
                if (IsLastLoop)
                    return true;
                if (fire)
                    Call(OnStepComplete);
                if (IsOver)
                    return false;
                NextLoop(+1);
                // An endless loop of no length would never get through its frame.
                if (duration <= 0f)
                    return false;
            }
        }
        _isComplete = false;
        while (true)
        {
            if (-delta < _position - Snap)
            {
                Sweep(_position, _position + delta, isPlayingForward: false, fire);
                _position += delta;
                return false;
            }
            Sweep(_position, 0f, isPlayingForward: false, fire);
            delta += _position;
            _position = 0f;
            if (IsOver)
                return false;
            if (_loop == 0)
            {
                if (Parent is null)
                    IsPlaying = false;
                if (fire)
                    Call(OnRewind);
                return false;
            }
            if (fire)
                Call(OnStepComplete);
            if (IsOver)
                return false;
            NextLoop(-1);
            if (duration <= 0f)
                return false;
        }
    }

    private void NextLoop(int step)
    {
        var duration = Duration;
        var isContinuous =
            LoopKind == LoopKind.Yoyo || (LoopKind == LoopKind.Incremental && LoopsIncrementally);
        var endLocal = LocalTime(_loop, step > 0 ? duration : 0f);
        _loop += step;
        _position = step > 0 ? 0f : duration;
        var startLocal = LocalTime(_loop, _position);
        if (!isContinuous)
            Render(endLocal, startLocal, startLocal >= endLocal, includeFrom: false, fire: false);
        // At a yoyo's turn the moment there has had its turn already; a restarted loop plays its ends again.
        _isStartPassed = _isEndPassed = LoopKind == LoopKind.Yoyo;
    }

    private void Sweep(float from, float to, bool isPlayingForward, bool fire)
    {
        var localFrom = LocalTime(_loop, from);
        var localTo = LocalTime(_loop, to);
        var duration = Duration;
        var isForward = isPlayingForward != IsMirrored(_loop);
        var includeFrom = isForward
            ? localFrom <= 0f && !_isStartPassed
            : localFrom >= duration && !_isEndPassed;
        if (isForward)
            _isStartPassed = true;
        else
            _isEndPassed = true;
        Render(localFrom, localTo, isForward, includeFrom, fire);
        // Turning back at an end makes a new pass, in which that end has its turn again.
        if (!isForward && localTo <= 0f)
            _isStartPassed = false;
        if (isForward && localTo >= duration)
            _isEndPassed = false;
    }

    private void Finish()
    {
        _isComplete = true;
        IsPlaying = false;
        Call(OnComplete);
        if (AutoKill && !_isKilled)
        {
            Expire();
            Call(OnKill);
        }
    }

    /// <summary>Stands at a place without callbacks.</summary>
    private void Place(int loop, float position)
    {
        var from = LocalTime(_loop, _position);
        var to = LocalTime(loop, position);
        (_loop, _position) = (loop, position);
        Render(from, to, to >= from, includeFrom: false, fire: false);
        _isStartPassed = to > 0f;
        _isEndPassed = to < Duration;
        _isComplete = false;
    }

    private (int Loop, float Position) Locate(float seconds)
    {
        var duration = Duration;
        if (duration <= 0f)
            return (0, 0f);
        if (Loops >= 0 && seconds >= FullDuration)
            return (LoopCount - 1, duration);
        var loop = (int)(seconds / duration);
        return (loop, seconds - loop * duration);
    }

    private bool IsMirrored(int loop) => LoopKind == LoopKind.Yoyo && (loop & 1) == 1;

    private float LocalTime(int loop, float position) => IsMirrored(loop) ? Duration - position : position;
}
