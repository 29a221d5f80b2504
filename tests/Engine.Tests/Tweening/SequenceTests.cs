/*
 * Checks how a Sequence places tweens, callbacks and nested sequences on one timeline and plays
 * them in frames, in one jump, in loops and backwards. Pieces from Linear write into _values and
 * callbacks add to _calls, so a test compares positions and call order after driving the sequence
 * by Host.Step, ManualUpdate or Goto. A sequence is built completely before it first runs, since
 * it refuses pieces after that.
 */
namespace Engine.Tests;

public sealed class SequenceTests : EngineTest
{
    private readonly List<string> _calls = [];
    private readonly float[] _values = new float[4];

    /// <summary>
    /// Timeline in seconds: values 0 and 1 start at 0, callbacks sit at 0.25 and 1, values 2 and 3
    /// start at 2, and the last callback sits at the end, 2.5. At 0.1 s a frame, the callback at
    /// 0.25 comes in frame 3, the first to reach it.
    /// </summary>
    [IsolatedFact]
    public void Appended_joined_and_inserted_pieces_play_at_their_times()
    {
        Host.FrameRate = 10;
        var frame = 0;
        var sequence = new Sequence()
            .Append(Linear(0, 1f))
            .Join(Linear(1, 0.5f))
            .AppendCallback(() => _calls.Add($"one second@{frame}"))
            .InsertCallback(0.25f, () => _calls.Add($"quarter@{frame}"))
            .Insert(2f, Linear(2, 0.5f))
            .Join(Linear(3, 0.2f))
            .AppendCallback(() => _calls.Add($"end@{frame}"));
        sequence.OnComplete = () => _calls.Add($"complete@{frame}");

        // The callbacks capture this variable and read it when they run. Frame 26 lies past the
        // end and shows that nothing is called again.
        for (frame = 1; frame <= 26; frame++)
        {
            Host.Step();
            if (frame == 3)
                Assert.Equal([0.3f, 0.6f, 0f, 0f], Rounded());
            // At 2.1 s the two late tweens are 0.1 s in: 0.1 / 0.5 = 0.2 and 0.1 / 0.2 = 0.5.
            if (frame == 21)
                Assert.Equal([1f, 1f, 0.2f, 0.5f], Rounded());
        }

        Assert.Equal(2.5f, sequence.Duration);
        Assert.Equal([1f, 1f, 1f, 1f], Rounded());
        Assert.Equal("quarter@3,one second@10,end@25,complete@25", Calls());
        Assert.False(sequence.IsActive);
    }

    /// <summary>
    /// The nested callback lies 0.2 s into a sequence inserted at 0.5, so it is due at 0.7, between
    /// "0.5" and "1". Auto-kill is off because a completed sequence would otherwise be gone before
    /// it could play backwards.
    /// </summary>
    [IsolatedFact]
    public void A_jump_over_many_callbacks_calls_each_once_in_order_forwards_and_backwards()
    {
        var inner = new Sequence().AppendInterval(0.2f).AppendCallback(() => _calls.Add("inner"));
        var sequence = new Sequence()
            .AppendCallback(() => _calls.Add("0"))
            .Append(Linear(0, 1f))
            .Insert(0.5f, inner)
            .InsertCallback(0.5f, () => _calls.Add("0.5"))
            .AppendCallback(() => _calls.Add("1"))
            .AppendInterval(0.5f)
            .SetAutoKill(false)
            .SetManual();
        sequence.OnComplete = () => _calls.Add("complete");
        sequence.OnRewind = () => _calls.Add("rewind");

        sequence.ManualUpdate(10f);
        Assert.Equal("0,0.5,inner,1,complete", Calls());
        Assert.Equal(1f, _values[0]);

        _calls.Clear();
        sequence.PlayBackwards();
        sequence.ManualUpdate(10f);
        Assert.Equal("1,inner,0.5,0,rewind", Calls());
        Assert.Equal(0f, _values[0]);
    }

    /// <summary>
    /// A restarting loop calls all three callbacks in each pass. A yoyo turns round on its end
    /// callbacks and calls them once per turn, so three passes give 3 + 2 + 2 = 7 calls and not 9.
    /// </summary>
    [IsolatedTheory]
    [InlineData(LoopKind.Restart, "0,½,1,0,½,1,0,½,1")]
    [InlineData(LoopKind.Yoyo, "0,½,1,½,0,½,1")]
    public void A_looping_sequence_calls_each_callback_once_a_pass_in_small_steps_or_one_jump(
        LoopKind kind,
        string expected
    )
    {
        for (var jump = 0; jump < 2; jump++)
        {
            _calls.Clear();
            var sequence = new Sequence()
                .AppendCallback(() => _calls.Add("0"))
                .Append(Linear(0, 0.5f))
                .AppendCallback(() => _calls.Add("½"))
                .Append(Linear(1, 0.5f))
                .AppendCallback(() => _calls.Add("1"))
                .SetLoops(3, kind)
                .SetManual();
            if (jump == 1)
                sequence.ManualUpdate(10f);
            // Three passes of 1 s need about 30 steps of 0.1 s; the cap of 40 leaves room for
            // rounding and stops a sequence that never ends. After the big jump the loop has
            // nothing left to do.
            for (var i = 0; i < 40 && sequence.IsActive; i++)
                sequence.ManualUpdate(0.1f);

            Assert.Equal(expected, Calls());
            Assert.False(sequence.IsActive);
            Assert.Equal([1f, 1f], Rounded()[..2]);
        }
    }

    /// <summary>
    /// The joined tween starts at 3, with the inserted one, and not at 0 with the appended one. At
    /// 3.25 they have run 0.25 of 1 s and 0.25 of 0.5 s, and the longer one sets the duration of 4.
    /// </summary>
    [IsolatedFact]
    public void Join_follows_the_last_insert()
    {
        var sequence = new Sequence().Append(Linear(0, 1f)).Insert(3f, Linear(1, 1f)).Join(Linear(2, 0.5f));

        sequence.Goto(3.25f);

        Assert.Equal(4f, sequence.Duration);
        Assert.Equal([1f, 0.25f, 0.5f], Rounded()[..3]);
    }

    [IsolatedFact]
    public void A_sequence_is_completed_restarted_played_backwards_at_a_speed_and_killed_with_its_pieces()
    {
        Host.FrameRate = 10;
        var box = NewObject().Transform;
        // Each step writes its end at once, so that the next step starts from there.
        var up = box.MoveLocal(new Vector3(0, 100, 0), 1f)
            .SetEase(Ease.Linear)
            .ChangeStartValue(box.LocalPosition);
        box.LocalPosition = new Vector3(0, 100, 0);
        var further = box.MoveLocal(new Vector3(0, 200, 0), 1f)
            .SetEase(Ease.Linear)
            .ChangeStartValue(box.LocalPosition);
        box.LocalPosition = new Vector3(0, 200, 0);
        var sequence = new Sequence().Append(up).Append(further).SetAutoKill(false);
        sequence.OnRewind = () => _calls.Add("rewind");

        // 1.5 s in, the first move is over and the second is half way from 100 to 200.
        Host.Step(15);
        Check.Near(new Vector3(0, 150, 0), box.LocalPosition);

        sequence.Complete();
        Check.Near(new Vector3(0, 200, 0), box.LocalPosition);
        sequence.Speed = 2f;
        sequence.PlayBackwards();
        // At speed 2 five frames cover 1 s of the timeline, so the box goes back from 200 to 100.
        Host.Step(5);
        Check.Near(new Vector3(0, 100, 0), box.LocalPosition);
        Host.Step(5);
        Check.Near(Vector3.Zero, box.LocalPosition);
        Assert.Equal("rewind", Calls());

        sequence.Restart();
        // Restart plays forwards again but keeps the speed: 2 frames × 0.1 s × 2 = 0.4 s, or 40
        // units.
        Host.Step(2);
        Check.Near(new Vector3(0, 40, 0), box.LocalPosition);
        sequence.Kill();
        Host.Step(2);
        Check.Near(new Vector3(0, 40, 0), box.LocalPosition);
        Assert.False(up.IsActive || further.IsActive);
    }

    /// <summary>
    /// One update spans the whole second, yet the owner's destruction at 0.4 has to end it there:
    /// the tween at 0.5, the callback at 0.6 and OnComplete must not run, although their times lie
    /// within the same jump.
    /// </summary>
    [IsolatedFact]
    public void A_callback_that_destroys_the_owner_stops_the_rest_of_the_jump()
    {
        var owner = NewObject();
        var sequence = new Sequence()
            .InsertCallback(0.2f, () => _calls.Add("before"))
            .InsertCallback(0.4f, owner.DestroyNow)
            .InsertCallback(0.6f, () => _calls.Add("after"))
            .Insert(0.5f, Linear(0, 0.5f))
            .SetOwner(owner)
            .SetManual();
        sequence.OnComplete = () => _calls.Add("complete");

        sequence.ManualUpdate(1f);

        Assert.Equal("before", Calls());
        Assert.Equal(0f, _values[0]);
        Assert.False(sequence.IsActive);
    }

    [IsolatedFact]
    public void A_sequence_of_no_length_calls_back_and_completes_in_its_first_frame()
    {
        var sequence = new Sequence().AppendCallback(() => _calls.Add("spawn")).AppendInterval(0f);
        sequence.OnComplete = () => _calls.Add("complete");
        Host.Step();
        Assert.Equal("spawn,complete", Calls());
    }

    /// <summary>
    /// A piece that was already moved, one that loops for ever (-1) and the sequence itself are bad
    /// arguments. Adding to a sequence that has run is a wrong state instead, hence the other
    /// exception type.
    /// </summary>
    [IsolatedFact]
    public void Only_new_finite_tweens_join_a_sequence_and_only_before_it_starts()
    {
        var started = Linear(0, 1f);
        started.Goto(0.5f);
        var sequence = new Sequence().Append(Linear(1, 1f));

        Assert.Throws<ArgumentException>(() => sequence.Append(started));
        Assert.Throws<ArgumentException>(() => sequence.Append(Linear(2, 1f).SetLoops(-1)));
        Assert.Throws<ArgumentException>(() => sequence.Append(sequence));
        Host.Step();
        Assert.Throws<InvalidOperationException>(() => sequence.AppendInterval(1f));
    }

    /// <summary>
    /// With a linear ease from 0 to 1, the value is simply the elapsed time divided by the
    /// duration, which keeps expected numbers easy to work out.
    /// </summary>
    private Tweener<float> Linear(int index, float duration) =>
        Tween.To(() => _values[index], value => _values[index] = value, 1f, duration).SetEase(Ease.Linear);

    /// <summary>
    /// Rounding removes the error of summed float frame times, so arrays can be compared exactly.
    /// </summary>
    private float[] Rounded() => [.. _values.Select(value => MathF.Round(value, 3))];

    private string Calls() => string.Join(',', _calls);
}
