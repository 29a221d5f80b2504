namespace Engine;

/// <summary>
/// Tweens and callbacks laid out on one timeline and played as one tween. It is built before it first plays; its
/// pieces are driven by it alone. An Incremental loop of a sequence plays like a Restart loop.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Piece> _pieces = [];
    private float _duration;
    private float _lastStart;

    public override float Duration => _duration;

    /// <summary>Adds a tween at the current end.</summary>
    public Sequence Append(Tween tween) => Place(_duration, tween, Admit(tween));

    /// <summary>Adds a tween where the piece added last starts.</summary>
    public Sequence Join(Tween tween) => Place(_lastStart, tween, Admit(tween));

    /// <summary>Adds a tween at a time in seconds.</summary>
    public Sequence Insert(float at, Tween tween) => Place(at, tween, Admit(tween));

    /// <summary>Adds a wait at the end.</summary>
    public Sequence AppendInterval(float seconds)
    {
        CheckOpen();
        _duration += MathF.Max(seconds, 0f);
        return this;
    }

    /// <summary>Adds a callback at the end.</summary>
    public Sequence AppendCallback(Action callback) => InsertCallback(_duration, callback);

    /// <summary>Adds a callback at a time in seconds.</summary>
    public Sequence InsertCallback(float at, Action callback)
    {
        CheckOpen();
        at = MathF.Max(at, 0f);
        Add(new Piece(at, 0f, null, callback));
        _duration = MathF.Max(_duration, at);
        return this;
    }

    internal override void Expire()
    {
        base.Expire();
        foreach (var piece in _pieces)
            piece.Tween?.Expire();
    }

    private protected override void Render(float from, float to, bool isForward, bool includeFrom, bool fire)
    {
        // A long step is cut where pieces start and end, so that callbacks, also those inside pieces, come in order.
        var at = from;
        while (true)
        {
            var next = fire ? NextEdge(at, to, isForward) : to;
            if (fire && includeFrom)
                CallAt(at);
            DriveTweens(next, isForward, fire);
            if (fire)
                CallBetween(at, next, isForward);
            if (next == to || IsOver)
                return;
            (at, includeFrom) = (next, false);
        }
    }

    private float NextEdge(float from, float to, bool isForward)
    {
        var next = to;
        foreach (var piece in _pieces)
        {
            next = Nearer(piece.Start, next);
            next = Nearer(piece.Start + piece.Length, next);
        }
        return next;

        float Nearer(float edge, float best) =>
            isForward
                ? edge > from + Snap && edge < best - Snap
                    ? edge
                    : best
                : edge < from - Snap && edge > best + Snap
                    ? edge
                    : best;
    }

    private void DriveTweens(float to, bool isForward, bool fire)
    {
        // Later pieces win going forwards, earlier ones going backwards, so that each time shows one state.
        if (isForward)
        {
            for (var i = 0; i < _pieces.Count && !IsOver; i++)
                Drive(_pieces[i], to, isForward, fire);
        }
        else
        {
            for (var i = _pieces.Count - 1; i >= 0 && !IsOver; i--)
                Drive(_pieces[i], to, isForward, fire);
        }
    }

    private static void Drive(in Piece piece, float to, bool isForward, bool fire)
    {
        if (piece.Tween is not { } tween || tween.Owner?.IsDestroyed == true)
            return;
        if (piece.Length <= 0f)
        {
            var isPast = isForward ? to + Snap >= piece.Start : to - Snap > piece.Start;
            tween.DriveEdge(isPast, fire);
            return;
        }
        if (isForward && to + Snap < piece.Start && !tween.HasStarted)
            return;
        tween.DriveTo(Math.Clamp(to - piece.Start, 0f, piece.Length), isForward, fire);
    }

    private void CallAt(float at)
    {
        for (var i = 0; i < _pieces.Count && !IsOver; i++)
        {
            if (_pieces[i].Callback is { } callback && MathF.Abs(_pieces[i].Start - at) <= Snap)
                Call(callback);
        }
    }

    /// <summary>Calls what lies on the way, beyond the start. Both ends move by a snap, so that frames never share one.</summary>
    private void CallBetween(float from, float to, bool isForward)
    {
        var count = _pieces.Count;
        for (var k = 0; k < count && !IsOver; k++)
        {
            var piece = _pieces[isForward ? k : count - 1 - k];
            var isOnTheWay = isForward
                ? piece.Start > from + Snap && piece.Start <= to + Snap
                : piece.Start >= to - Snap && piece.Start < from - Snap;
            if (isOnTheWay && piece.Callback is { } callback)
                Call(callback);
        }
    }

    /// <summary>Checks that a tween may join, and answers its length.</summary>
    private float Admit(Tween tween)
    {
        CheckOpen();
        if (tween == this || tween.IsInSequence || tween.IsKilled || tween.HasStarted)
            throw new ArgumentException(
                "Only a new tween that plays on its own can join a sequence.",
                nameof(tween)
            );
        if (tween is Tweener { IsSpeedBased: true })
            throw new ArgumentException("A speed-based tween can't be timed by a sequence.", nameof(tween));
        var length = tween.FullDuration;
        return float.IsFinite(length)
            ? length
            : throw new ArgumentException(
                "A tween that loops forever can't be part of a sequence.",
                nameof(tween)
            );
    }

    private Sequence Place(float at, Tween tween, float length)
    {
        at = MathF.Max(at, 0f);
        tween.Parent = this;
        Add(new Piece(at, length, tween, null));
        _duration = MathF.Max(_duration, at + length);
        return this;
    }

    /// <summary>Keeps the pieces in order of their start, and in order of adding where they start together.</summary>
    private void Add(Piece piece)
    {
        var index = _pieces.Count;
        while (index > 0 && _pieces[index - 1].Start > piece.Start)
            index--;
        _pieces.Insert(index, piece);
        _lastStart = piece.Start;
    }

    private void CheckOpen()
    {
        if (HasStarted || IsInSequence || IsKilled)
            throw new InvalidOperationException(
                "A sequence can't change once it has started or joined another one."
            );
    }

    private readonly record struct Piece(float Start, float Length, Tween? Tween, Action? Callback);
}
