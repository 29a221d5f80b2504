/*
 * Checks single tweens: their timing, loops, callbacks, value types, paths, ownership and end of
 * life. Most tests animate _value through Linear or move a transform, then advance time with
 * Host.Step at a set frame rate or jump with Goto, and compare the value with a hand-worked one.
 * Callbacks write to _calls, whose joined text shows both order and count. Tweens kill themselves
 * on completion unless auto-kill is turned off, so tests that replay one must turn it off first.
 */
namespace Engine.Tests;

public sealed class TweenTests : EngineTest
{
    private readonly List<string> _calls = [];
    private float _value;

    /// <summary>
    /// Ten frames of 0.1 s give ten updates, then step, complete and kill, all within the last
    /// frame. The end value is compared exactly because it must be the target itself and not a
    /// rounded sum.
    /// </summary>
    [IsolatedFact]
    public void A_tween_reaches_its_end_on_time_and_calls_back_in_order()
    {
        Host.FrameRate = 10;
        var tween = Linear(10f, 1f);
        tween.OnStart = () => _calls.Add("start");
        tween.OnUpdate = () => _calls.Add("update");
        tween.OnStepComplete = () => _calls.Add("step");
        tween.OnComplete = () => _calls.Add("complete");
        tween.OnKill = () => _calls.Add("kill");

        Host.Step(5);
        Assert.Equal(5f, _value, 1e-3f);
        Host.Step(5);

        Assert.Equal(10f, _value);
        Assert.Equal(
            "start," + string.Concat(Enumerable.Repeat("update,", 10)) + "step,complete,kill",
            Calls()
        );
        Assert.False(tween.IsActive);
        // One more frame shows that the killed tween gets no eleventh update.
        Host.Step();
        Assert.Equal(10, _calls.Count(call => call == "update"));
    }

    /// <summary>
    /// Samples are taken 0.3 s into each pass and at the very end. Restart reads 3 each time, Yoyo
    /// reads 10 − 3 = 7 on its way back, and Incremental starts each pass where the last one ended,
    /// giving 3, 13, 23 and finally 30.
    /// </summary>
    [IsolatedTheory]
    [InlineData(LoopKind.Restart, new[] { 3f, 3f, 3f, 10f })]
    [InlineData(LoopKind.Yoyo, new[] { 3f, 7f, 3f, 10f })]
    [InlineData(LoopKind.Incremental, new[] { 3f, 13f, 23f, 30f })]
    public void Three_loops_of_each_kind(LoopKind kind, float[] expected)
    {
        Host.FrameRate = 10;
        var steps = 0;
        var tween = Linear(10f, 1f).SetLoops(3, kind);
        tween.OnStepComplete = () => steps++;

        var seen = new List<float>();
        for (var i = 0; i < 3; i++)
        {
            Host.Step(3);
            seen.Add(MathF.Round(_value, 3));
            Host.Step(7);
        }
        seen.Add(MathF.Round(_value, 3));

        Assert.Equal(expected, seen);
        Assert.Equal(3, steps);
        Assert.False(tween.IsActive);
    }

    [IsolatedFact]
    public void A_tween_jumps_to_a_time_plays_backwards_to_its_start_and_can_be_restarted_with_its_delay()
    {
        Host.FrameRate = 10;
        var tween = Linear(10f, 1f).SetDelay(0.5f).SetAutoKill(false);
        tween.OnRewind = () => _calls.Add("rewind");
        tween.OnStart = () => _calls.Add("start");

        // Goto counts from the end of the delay: 0.8 s gives 8 at once, though the delay is 0.5 s.
        // Frames then leave the value alone until a direction is played.
        tween.Goto(0.8f);
        Assert.Equal(8f, _value, 1e-3f);
        Host.Step(3);
        Assert.Equal(8f, _value, 1e-3f);

        tween.PlayBackwards();
        Host.Step(4);
        Assert.Equal(4f, _value, 1e-3f);
        tween.PlayForward();
        Host.Step(2);
        Assert.Equal(6f, _value, 1e-3f);
        tween.PlayBackwards();
        // Ten frames are more than the 0.6 s left, so the tween stops at its start, calls OnRewind
        // once and stays active but not playing.
        Host.Step(10);
        Assert.Equal(0f, _value);
        Assert.Equal("rewind", Calls());
        Assert.True(tween.IsActive);
        Assert.False(tween.IsPlaying);

        tween.Restart();
        // Restart waits out the delay again: five frames hold the value at 0 and the next five
        // bring it to 5. OnStart is recorded only in this run, not for the earlier Goto.
        Host.Step(5);
        Assert.Equal(0f, _value, 1e-3f);
        Host.Step(5);
        Assert.Equal(5f, _value, 1e-3f);
        tween.Complete();
        Assert.Equal((10f, true), (_value, tween.IsComplete));
        Assert.Equal("rewind,start", Calls());
    }

    [IsolatedFact]
    public void Relative_and_a_changed_start_value_set_the_ends()
    {
        _value = 4f;
        // Relative adds the end to the value at the start: 4 + 10 = 14.
        var relative = Linear(10f, 1f).SetRelative();
        relative.Goto(1f);
        Assert.Equal(14f, _value);

        // The given start replaces the current 14, so half way from −10 to 10 is 0.
        var changed = Linear(10f, 1f).ChangeStartValue(-10f);
        changed.Goto(0.5f);
        Assert.Equal(0f, _value, 1e-3f);
    }

    [IsolatedFact]
    public void Each_kind_of_value_and_shortcut_passes_its_midpoint()
    {
        var flat = Vector2.Zero;
        var turn = Quaternion.Identity;
        var tint = Color.Black;
        var camera = NewObject().Add<Camera>();
        Tweener[] tweens =
        [
            Tween.To(() => flat, v => flat = v, new Vector2(2, 4), 1f),
            Tween.To(() => turn, v => turn = v, Quaternion.About(Vector3.Up, 90), 1f),
            Tween.To(() => tint, v => tint = v, Color.White, 1f),
            camera.ChangeFieldOfView(90f, 1f),
            camera.ChangeOrthographicSize(15f, 1f),
        ];

        // Goto applies the value immediately, so no frame has to run before the checks.
        foreach (var tween in tweens)
            tween.SetEase(Ease.Linear).Goto(0.5f);

        Check.Near(new Vector2(1, 2), flat);
        Assert.Equal(45f, turn.AngleTo(Quaternion.Identity), 1e-2f);
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f), tint);
        // The midpoints follow from the camera's own starting values: 60 to 90 passes 75, and 5 to
        // 15 passes 10.
        Assert.Equal((75f, 10f), (camera.FieldOfView, camera.OrthographicSize));
    }

    [IsolatedFact]
    public void A_speed_based_tween_takes_its_distance_over_its_speed_and_a_curve_can_ease_it()
    {
        Host.FrameRate = 10;
        var box = NewObject().Transform;
        // When speed based, the second argument is read as units per second: 10 units at 5 a
        // second take 2 s, so one second covers half the way.
        var move = box.Move(new Vector3(0, 0, 10), 5f).SetSpeedBased().SetEase(Ease.Linear);
        Host.Step(10);
        Check.Near(new Vector3(0, 0, 5), box.Position);
        Assert.Equal(2f, move.Duration);
        Host.Step(10);
        Check.Near(new Vector3(0, 0, 10), box.Position);

        // The curve maps progress to eased progress and already reaches 1 at half time, so at 0.25
        // it gives 0.5, which is 5 of 10.
        var curved = Linear(10f, 1f).SetEase(Curve.Linear((0f, 0f), (0.5f, 1f), (1f, 1f)));
        curved.Goto(0.25f);
        Assert.Equal(5f, _value, 1e-3f);
    }

    /// <summary>
    /// From 350 to 10 degrees the short way is 20 degrees through 0, so the midpoint is no rotation
    /// at all; the long way would pass 180. A full turn ends where it began, so it is checked on
    /// the way, at 90 and 180 degrees. Rotations are compared by the angle between them, as one
    /// rotation can have several sets of Euler angles.
    /// </summary>
    [IsolatedFact]
    public void A_fast_turn_takes_the_short_way_and_a_full_one_turns_all_the_way()
    {
        var box = NewObject().Transform;
        box.LocalAngles = new Vector3(0, 350, 0);
        var fast = box.RotateLocal(new Vector3(0, 10, 0), 1f).SetEase(Ease.Linear);
        fast.Goto(0.5f);
        Assert.True(box.LocalRotation.AngleTo(Quaternion.Identity) < 0.1f, $"{box.LocalAngles}");
        // Killing the first turn leaves the box unrotated, which is the start that the relative
        // turn below builds on.
        fast.Kill();

        var full = box.RotateLocal(new Vector3(0, 0, 360), 1f, RotateMode.Full)
            .SetRelative()
            .SetEase(Ease.Linear);
        full.Goto(0.25f);
        Assert.True(box.LocalRotation.AngleTo(Quaternion.FromEuler(0, 0, 90)) < 0.1f, $"{box.LocalAngles}");
        full.Goto(0.5f);
        Assert.True(box.LocalRotation.AngleTo(Quaternion.FromEuler(0, 0, 180)) < 0.1f, $"{box.LocalAngles}");
    }

    [IsolatedFact]
    public void Real_time_tweens_and_calls_run_while_game_time_is_held_or_the_application_is_paused()
    {
        Host.FrameRate = 10;
        var scaled = Linear(10f, 1f);
        float unscaledValue = 0;
        var unscaled = Tween
            .To(() => unscaledValue, v => unscaledValue = v, 10f, 1f)
            .SetEase(Ease.Linear)
            .SetIgnoreTimeScale();
        Tween.DelayedCall(0.5f, () => _calls.Add("game time"));
        Tween.DelayedCall(0.5f, () => _calls.Add("real time"), ignoreTimeScale: true);

        Time.Scale = 0f;
        Host.Step(3);
        Host.SetMinimised(true);
        Host.Step(2);
        Assert.Equal(0f, _value);
        Assert.Equal(6f, unscaledValue, 1e-3f);
        Assert.Equal("real time", Calls());

        // Pausing holds even a real-time tween: its value stays at 6 while frames go by.
        unscaled.Pause();
        Host.Step(2);
        Assert.Equal(6f, unscaledValue, 1e-3f);
        unscaled.Play();

        // At a scale of 2 each 0.1 s frame is worth 0.2 s of game time, so the held call comes due
        // while the 1 s scaled tween is still running.
        Time.Scale = 2f;
        Host.SetMinimised(false);
        Host.Step(3);
        Assert.Equal("real time,game time", Calls());
        Assert.Equal(10f, unscaledValue);
        Assert.True(scaled.IsActive);
    }

    [IsolatedFact]
    public void A_manual_tween_moves_only_when_told()
    {
        // Manual tweens ignore frames and add up the seconds passed to ManualUpdate: 0.25 + 0.25
        // gives 5. The later 5 s overshoots, yet the value stops at 10 and the tween is killed as
        // usual.
        var tween = Linear(10f, 1f).SetManual();
        Host.Step(10);
        Assert.Equal(0f, _value);
        tween.ManualUpdate(0.25f);
        tween.ManualUpdate(0.25f);
        Assert.Equal(5f, _value, 1e-3f);
        tween.ManualUpdate(5f);
        Assert.Equal(10f, _value);
        Assert.False(tween.IsActive);
    }

    /// <summary>
    /// The listed points leave out the start, which is where the box stands, here the origin. The
    /// straight path is about 12.5 units long, so 1000 steps lie about 0.0125 apart, and a sample
    /// falls within 0.02 of each point that is really passed.
    /// </summary>
    [IsolatedTheory]
    [InlineData(PathKind.Linear)]
    [InlineData(PathKind.CatmullRom)]
    public void A_path_passes_through_its_points_at_an_even_speed(PathKind kind)
    {
        var box = NewObject().Transform;
        Vector3[] points = [new(4, 0, 0), new(4, 0, 4), new(8, 2, 4)];
        var tween = AlongPath(box, points, kind).SetEase(Ease.Linear);

        var samples = Sample(tween, () => box.Position);

        Check.Near(Vector3.Zero, samples[0]);
        Check.Near(points[^1], samples[^1]);
        foreach (var point in points)
            Assert.True(
                samples.Min(sample => Vector3.Distance(sample, point)) < 0.02f,
                $"The path misses {point}."
            );
        // Distances between neighbouring samples stand for speed, since the samples are evenly
        // spaced in time. Limiting the longest to 1.5 times the average allows for bends but not
        // for a rush through one segment.
        var steps = samples.Zip(samples.Skip(1), Vector3.Distance).ToList();
        Assert.True(steps.Max() < 1.5f * steps.Average(), "The path does not go at an even speed.");
    }

    /// <summary>
    /// Points come in threes: the segment's end, then its two control points. The path therefore
    /// ends at the third point from the back, and a list of two points is refused.
    /// </summary>
    [IsolatedFact]
    public void A_cubic_Bezier_path_reaches_each_segment_end_and_bends_towards_its_control_points()
    {
        var box = NewObject().Transform;
        Vector3[] points =
        [
            new(10, 0, 0),
            new(0, 10, 0),
            new(10, 10, 0),
            new(20, 0, 0),
            new(10, -10, 0),
            new(20, -10, 0),
        ];
        var tween = AlongPath(box, points, PathKind.CubicBezier).SetEase(Ease.Linear);

        var samples = Sample(tween, () => box.Position);

        Check.Near(points[^3], samples[^1]);
        Assert.True(samples.Min(sample => Vector3.Distance(sample, points[0])) < 0.05f);
        // The first segment has its ends at height 0 and both control points at 10, so its top is
        // 3/4 × 10 = 7.5: pulled towards them without reaching them.
        Assert.InRange(samples.Max(sample => sample.Y), 6f, 8f);
        Assert.Throws<ArgumentException>(() => AlongPath(box, points[..2], PathKind.CubicBezier));
    }

    /// <summary>
    /// Five frames of 0.1 s bring the hidden object's own tween half way, and the child of a hidden
    /// parent keeps playing too. For the destroyed object the log stays empty: its tween dies
    /// without calling OnKill, and the delayed call due at 0.5 s is dropped because its owner is
    /// gone.
    /// </summary>
    [IsolatedFact]
    public void Destroying_the_owner_kills_its_tweens_but_hiding_it_does_not()
    {
        Host.FrameRate = 10;
        var parent = NewObject("parent");
        var hidden = NewObject("hidden");
        var doomed = NewObject("doomed");
        var keeps = parent.AddChild("child").Transform.MoveLocal(new Vector3(1, 0, 0), 1f);
        hidden.Transform.MoveLocal(new Vector3(1, 0, 0), 1f).SetEase(Ease.Linear);
        var dies = doomed.Transform.MoveLocal(new Vector3(1, 0, 0), 1f);
        dies.OnKill = () => _calls.Add("kill");
        Tween.DelayedCall(0.5f, () => _calls.Add("late call")).SetOwner(doomed.Transform);

        Host.Step(2);
        hidden.Hide();
        doomed.Destroy();
        parent.Hide();
        Host.Step(3);

        Assert.Equal(0.5f, hidden.Transform.LocalPosition.X, 1e-3f);
        Assert.True(keeps.IsPlaying);
        Assert.False(dies.IsActive);
        Assert.Empty(_calls);
    }

    [IsolatedFact]
    public void After_a_scene_change_only_the_tweens_of_kept_objects_and_the_new_scene_run()
    {
        Launch(EmptyScene("first"), EmptyScene("second"));
        Host.FrameRate = 10;
        var kept = SceneObject.Create("kept");
        kept.KeepAcrossScenes();
        var ofKept = kept.Transform.Move(new Vector3(1, 0, 0), 1f);
        var ofScene = SceneObject.Create("scenery").Transform.Move(new Vector3(1, 0, 0), 1f);
        var ownerless = Linear(10f, 1f);
        var call = Tween.DelayedCall(0.3f, () => _calls.Add("old scene"));
        var keptCall = Tween.DelayedCall(0.2f, () => _calls.Add("kept")).SetOwner(kept);
        var madeValue = 0f;
        Tween? made = null;
        // Runs during the scene change, so this tween must survive the clean-up that removes the
        // old scene's tweens.
        Scenes.ActiveChanged += (_, _) =>
            made = Tween.To(() => madeValue, v => madeValue = v, 10f, 1f).SetEase(Ease.Linear);

        Host.Step();
        Scenes.Load("second");
        Host.Step(3);

        Assert.All([ofScene, ownerless, call], tween => Assert.False(tween.IsActive));
        // The kept call has already finished by now, so being complete counts as having survived.
        Assert.All([ofKept, keptCall, made!], tween => Assert.True(tween.IsActive || tween.IsComplete));
        Assert.Equal("kept", Calls());
        // At 1 unit a frame, both values show two frames each: the ownerless tween ran one frame
        // before Load and one after it, then the scene changed and the new tween ran for the rest.
        Assert.Equal((2f, 2f), (MathF.Round(_value, 3), MathF.Round(madeValue, 3)));
    }

    /// <summary>
    /// Kill leaves the value where it is unless told to complete, which first writes the end value.
    /// Later calls on a dead handle do nothing and do not throw, so the owner never leaves its
    /// starting position.
    /// </summary>
    [IsolatedFact]
    public void A_killed_tween_calls_back_once_and_its_handle_stays_dead()
    {
        var owner = NewObject().Transform;
        var a = owner.Move(Vector3.One, 1f);
        var b = owner.Scale(2f, 1f);
        var other = Linear(10f, 1f);
        b.OnKill = () => _calls.Add("kill b");

        a.Kill();
        b.Kill();
        b.Kill();
        other.Kill(complete: true);
        Assert.Equal(10f, _value);

        a.Restart();
        a.Play();
        a.Goto(0.5f);
        Host.Step(3);
        Assert.Equal(Vector3.Zero, owner.Position);
        Assert.False(a.IsActive || a.IsPlaying || other.IsActive);
        Assert.Equal("kill b", Calls());
    }

    [IsolatedFact]
    public void A_failing_callback_or_setter_is_logged_and_the_others_go_on()
    {
        Host.FrameRate = 10;
        // Lasts a single frame at 10 frames a second, so its callback fails while the other tweens
        // are still running.
        var throwing = Linear(10f, 0.1f);
        throwing.OnComplete = () => throw new InvalidOperationException("callback broke");
        throwing.OnKill = () => _calls.Add("killed anyway");
        var broken = Tween.To(() => 0f, _ => throw new InvalidOperationException("setter broke"), 1f, 1f);
        float other = 0;
        Tween.To(() => other, v => other = v, 1f, 0.5f);

        Host.Step(5);

        ExpectError("callback broke");
        ExpectError("setter broke");
        // The failing OnComplete neither undid the value 10 nor stopped OnKill, and the other
        // tween still reached its end. A tween whose setter throws is killed.
        Assert.Equal((10f, 1f), (_value, other));
        Assert.False(broken.IsActive);
        Assert.Equal("killed anyway", Calls());
    }

    /// <summary>
    /// The tweens loop for ever or last 100 s, so none starts or ends while allocations are
    /// measured. The callback comes at 0.5 s and 1.5 s; the second falls after the 1 s warm-up, so
    /// a sequence callback is covered by the measurement as well.
    /// </summary>
    [IsolatedFact]
    public void A_frame_of_running_tweens_allocates_nothing_once_warm()
    {
        Host.FrameRate = 60;
        var box = NewObject().Transform;
        box.Move(new Vector3(10, 0, 0), 100f).SetLoops(-1, LoopKind.Yoyo);
        box.RotateLocal(new Vector3(0, 0, 360), 3f, RotateMode.Full).SetLoops(-1, LoopKind.Incremental);
        AlongPath(box, [new(1, 0, 0), new(1, 1, 0)], PathKind.CatmullRom).SetLoops(-1);
        var count = 0;
        new Sequence()
            .Append(Linear(5f, 0.5f))
            .AppendCallback(() => count++)
            .Join(box.Scale(2f, 0.5f))
            .SetLoops(-1, LoopKind.Yoyo);
        Tween.DelayedCall(100f, () => { }, ignoreTimeScale: true);

        Host.Step(60);
        Check.AllocatesNothing(() => Host.Step(30));
        Assert.Equal(2, count);
    }

    /// <summary>
    /// Takes 1 s, so Goto times equal progress. The owner is set by hand because Tween.Path gets
    /// only a getter and a setter, which do not tell it whose transform moves.
    /// </summary>
    private static PathTween AlongPath(Transform box, Vector3[] points, PathKind kind) =>
        Tween.Path(() => box.Position, value => box.Position = value, points, 1f, kind).SetOwner(box);

    private Tweener<float> Linear(float end, float duration) =>
        Tween.To(() => _value, value => _value = value, end, duration).SetEase(Ease.Linear);

    private string Calls() => string.Join(',', _calls);

    /// <summary>
    /// Takes 1001 samples so that both ends, 0 and 1, are included. It jumps with Goto and needs no
    /// frames, but expects a tween that lasts 1 s.
    /// </summary>
    private static List<Vector3> Sample(Tween tween, Func<Vector3> position)
    {
        List<Vector3> samples = [];
        for (var i = 0; i <= 1000; i++)
        {
            tween.Goto(i / 1000f);
            samples.Add(position());
        }
        return samples;
    }
}
