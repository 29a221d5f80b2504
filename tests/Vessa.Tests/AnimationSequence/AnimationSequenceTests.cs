/*
 * Checks how a list of animation steps becomes one sequence and how that sequence is driven. A
 * test adds an AnimationSequence to a panel made by NewPanel; the sequence is built on the first
 * read of its sequence property or by an action on enable. Building moves the target to its end
 * state, and playing then runs from the recorded starts. The tests advance host time and compare
 * positions, while others cover speed-based durations, placement, enable and disable actions,
 * update types and copying.
 */
using static Vessa.AnimationSequence;

namespace Vessa.Tests;

public sealed class AnimationSequenceTests : EngineTest
{
    [IsolatedFact]
    public void Relative_steps_add_up_at_build_and_play_from_their_recorded_starts()
    {
        var (ui, _) = NewPanel();
        var animation = ui.Add(new AnimationSequence { _steps = [MoveUp(100), MoveUp(100)] });

        // This read builds the sequence. The first step records a start of 0 and moves the target
        // to 100, and the second records 100 and moves it to 200, which is why the end position
        // shows before any time has passed.
        var sequence = animation.sequence;
        Assert.Equal(200f, ui.Rect.AnchoredPosition.Y);
        Assert.Equal(2f, sequence.Duration, 4);
        Host.Run(0.5f);
        // Half a second lies midway through the first step, from 0 to 100; one second later the
        // second step is midway from 100 to 200.
        Assert.Equal(50f, ui.Rect.AnchoredPosition.Y, 0);
        Host.Run(1f);
        Assert.Equal(150f, ui.Rect.AnchoredPosition.Y, 0);
        Host.Run(1f);
        Assert.Equal(200f, ui.Rect.AnchoredPosition.Y);
        Assert.False(sequence.IsActive);
        // The finished sequence was killed, so reading the property builds a new one.
        Assert.NotSame(sequence, animation.sequence);
    }

    /// <summary>
    /// Each name doubles as the key of the switch in the test below, and the number is the expected
    /// duration in seconds. A name without an arm of its own falls into the last one, the turn, so
    /// a renamed case would quietly test the wrong step.
    /// </summary>
    public static TheoryData<string, float> SpeedCases =>
        new()
        {
            { "3D anchored move of speed 100 from 0 to z 300", 3f },
            { "relative scale measured from its value, not its end", 0f },
            { "fade from 1 to 0 at 0.5 a second", 2f },
            { "white to black at 1 a second, by the channels' sums", 3f },
            { "turn between (90, 0, 0) and (0, 90, 0) at 45 a second", 2f },
            { "turn from no angles at all", 0f },
        };

    /// <summary>
    /// With _isSpeedBased set, _duration is read as a speed, so the length is distance over speed:
    /// a move of 300 at 100 a second gives 3 seconds. The relative scale is 0 because the current
    /// scale already equals _value, though the step ends elsewhere. White to black differs by 1 in
    /// three channels, hence 3. The turn uses the 90 degrees between the two angle vectors, giving
    /// 90 / 45 = 2, and a zero vector gives an angle of 0.
    /// </summary>
    [IsolatedTheory]
    [MemberData(nameof(SpeedCases))]
    public void A_speed_based_step_lasts_the_distance_to_its_value_over_its_speed(string name, float seconds)
    {
        var (ui, _) = NewPanel();
        // The colour step needs a graphic on the panel, and its duration of 3 relies on the image
        // starting out white.
        ui.Add(new Image());
        AnimationSequenceStep step = name switch
        {
            "3D anchored move of speed 100 from 0 to z 300" =>
                new AnimationSequenceStepRectTransformAnchorPos3D
                {
                    _value = new Vector3(0, 0, 300),
                    _relative = false,
                    _isSpeedBased = true,
                    _duration = 100,
                },
            "relative scale measured from its value, not its end" => new AnimationSequenceStepTransformScale
            {
                _value = Vector3.One,
                _isSpeedBased = true,
                _duration = 1,
            },
            "fade from 1 to 0 at 0.5 a second" => new AnimationSequenceStepCanvasGroup
            {
                _alpha = 0,
                _relative = false,
                _isSpeedBased = true,
                _duration = 0.5f,
            },
            "white to black at 1 a second, by the channels' sums" => new AnimationSequenceStepGraphicColor
            {
                _value = Color.Black,
                _relative = false,
                _isSpeedBased = true,
                _duration = 1,
            },
            "turn between (90, 0, 0) and (0, 90, 0) at 45 a second" =>
                new AnimationSequenceStepTransformRotate
                {
                    _value = new Vector3(0, 90, 0),
                    _relative = false,
                    _isSpeedBased = true,
                    _duration = 45,
                },
            _ => new AnimationSequenceStepTransformRotate
            {
                _value = new Vector3(0, 90, 0),
                _isSpeedBased = true,
                _duration = 45,
            },
        };
        // The starting angles must be in place before the sequence is built, as the distance is
        // measured then. The other turn case keeps zero angles.
        if (name.Contains("(90, 0, 0)", StringComparison.Ordinal))
            ui.Transform.LocalAngles = new Vector3(90, 0, 0);

        var animation = ui.Add(new AnimationSequence { _steps = [step] });

        Assert.Equal(seconds, animation.sequence.Duration, 3);
    }

    /// <summary>
    /// The steps lie on the timeline as follows: the move takes 0 to 1, the fade joins it at 0, the
    /// wait runs to 1.5, and the appended callback fires there. The inserted callback sits at 0.25
    /// and the scale at 2, both independent of their place in the list.
    /// </summary>
    [IsolatedFact]
    public void Steps_are_placed_by_their_add_type_around_waits_and_callbacks()
    {
        var (ui, _) = NewPanel();
        List<(string Name, float At)> calls = [];
        // Taken before the build so that the callbacks can report times relative to the start of
        // the sequence.
        var start = Time.Scaled;
        var inserted = new AnimationSequenceStepCallback { _isInserted = true, _insertTime = 0.25f };
        inserted._callback.Wire(() => calls.Add(("inserted", Time.Scaled - start)));
        var appended = new AnimationSequenceStepCallback();
        appended._callback.Wire(() => calls.Add(("appended", Time.Scaled - start)));
        var animation = ui.Add(
            new AnimationSequence
            {
                _steps =
                [
                    MoveUp(100),
                    new AnimationSequenceStepCanvasGroup
                    {
                        _alpha = -1,
                        _addType = AnimationSequenceStep.AddType.Join,
                    },
                    new AnimationSequenceStepInterval { _duration = 0.5f },
                    appended,
                    inserted,
                    new AnimationSequenceStepTransformScale
                    {
                        _value = Vector3.One,
                        _addType = AnimationSequenceStep.AddType.Insert,
                        _insertTime = 2,
                    },
                ],
            }
        );

        // The scale is inserted at 2 and lasts 1 second, so it sets the end, not the appended
        // steps that finish at 1.5.
        Assert.Equal(3f, animation.sequence.Duration, 4);
        Host.Run(0.5f);
        // The relative fade of -1 takes alpha from 1 to 0 over the first second, so it is halfway
        // here.
        Assert.Equal(0.5f, ui.Get<CanvasGroup>()!.Alpha, 1);
        Host.Run(1.1f);
        // The total is now 1.6 seconds, just past the appended callback. The order follows time,
        // although the inserted callback comes later in the list.
        Assert.Equal(["inserted", "appended"], calls.Select(call => call.Name));
        // A float as third argument is a tolerance, here 0.02 seconds for frame steps; the whole
        // numbers used elsewhere are decimal places.
        Assert.Equal(0.25f, calls[0].At, 0.02f);
        Assert.Equal(1.5f, calls[1].At, 0.02f);
    }

    [IsolatedFact]
    public void Restart_and_play_forward_on_enable_build_and_run_the_sequence()
    {
        var (ui, _) = NewPanel();
        var animation = ui.Add(
            new AnimationSequence
            {
                _steps = [MoveUp(100)],
                _actionOnEnable = ActionOnEnable.Restart | ActionOnEnable.PlayFoward,
                _delay = 0.5f,
            }
        );

        var sequence = animation.sequence;
        Assert.True(sequence.IsPlaying && !sequence.IsBackwards);
        Host.Run(0.5f);
        // The build had left the panel at 100, so a value near 0 also shows that Restart put it
        // back to its start. The margin of 5 allows for a frame or so of movement.
        Assert.True(ui.Rect.AnchoredPosition.Y < 5f, "The delay is waited out first.");
        Host.Run(0.5f);
        // One second in total, less the 0.5 delay, leaves the step halfway.
        Assert.Equal(50f, ui.Rect.AnchoredPosition.Y, 0);
    }

    [IsolatedFact]
    public void Complete_and_play_backwards_on_enable_jump_to_the_end_then_play_back()
    {
        var (ui, _) = NewPanel();
        // Auto-kill is off because completing would otherwise kill the sequence, leaving nothing
        // to play backwards.
        var animation = ui.Add(
            new AnimationSequence
            {
                _steps = [MoveUp(100)],
                _isAutoKill = false,
                _actionOnEnable = ActionOnEnable.Complete | ActionOnEnable.PlayBackwards,
            }
        );

        Assert.Equal(100f, ui.Rect.AnchoredPosition.Y);
        Assert.True(animation.sequence.IsBackwards);
        Host.Run(0.5f);
        Assert.Equal(50f, ui.Rect.AnchoredPosition.Y, 0);
        Host.Run(0.6f);
        Assert.Equal(0f, ui.Rect.AnchoredPosition.Y);
    }

    [IsolatedFact]
    public void Pause_and_kill_on_disable_leave_the_next_enable_to_rebuild()
    {
        var (ui, _) = NewPanel();
        var animation = ui.Add(
            new AnimationSequence
            {
                _steps = [MoveUp(100)],
                _actionOnEnable = ActionOnEnable.Restart,
                _actionOnDisable = ActionOnDisable.Pause | ActionOnDisable.Kill,
            }
        );
        // Kept so that the killed sequence can be told apart from the one built on the next
        // enable.
        var first = animation.sequence;

        animation.Enabled = false;
        Assert.False(first.IsActive);
        Host.Run(0.5f);
        animation.Enabled = true;

        Assert.NotSame(first, animation.sequence);
        Assert.True(animation.sequence.IsPlaying);
    }

    /// <summary>
    /// At 100 frames a second a frame lasts 0.01 seconds, which moves the panel 1 unit of its 100.
    /// Normal and Late therefore show 1 after one step, while Fixed and Manual have not been driven
    /// yet.
    /// </summary>
    [IsolatedTheory]
    [InlineData(UpdateType.Normal, 1f)]
    [InlineData(UpdateType.Late, 1f)]
    [InlineData(UpdateType.Fixed, 100f)]
    [InlineData(UpdateType.Manual, 100f)]
    public void The_update_type_chooses_what_drives_the_sequence(UpdateType update, float shown)
    {
        Host.FrameRate = 100;
        var (ui, _) = NewPanel();
        var animation = ui.Add(new AnimationSequence { _steps = [MoveUp(100)], _updateType = update });

        _ = animation.sequence;
        Host.Step();

        // Until it is first driven, the target stands at the end that the build left it at.
        Assert.Equal(shown, ui.Rect.AnchoredPosition.Y, 3);
        Host.Step();
        if (update == UpdateType.Manual)
            animation.sequence.ManualUpdate(0.5f);
        // Two frames give 2 units, also for Fixed, whose first update falls in the second frame
        // and covers 0.02 seconds. Manual ignores frames and stands at 50 from the half second
        // passed to it.
        Assert.Equal(update == UpdateType.Manual ? 50f : 2f, ui.Rect.AnchoredPosition.Y, 3);
    }

    [IsolatedFact]
    public void Without_an_action_on_enable_nothing_is_built_and_play_does_nothing()
    {
        var (ui, _) = NewPanel();
        var animation = ui.Add(new AnimationSequence { _steps = [MoveUp(100)] });

        animation.Play();
        animation.Restart();
        Host.Run(0.5f);

        // A build alone would have left the panel at 100, so 0 shows that neither Play nor Restart
        // triggers one. The test must not read the sequence property, as that would build it.
        Assert.Equal(0f, ui.Rect.AnchoredPosition.Y);
    }

    [IsolatedFact]
    public void A_copy_animates_its_own_objects_with_its_own_steps()
    {
        var template = new Template(
            "Mover",
            root =>
            {
                var target = root.AddChild("Target");
                root.Add(
                    new AnimationSequence
                    {
                        _steps =
                        [
                            new AnimationSequenceStepTransformMove
                            {
                                // With _isSelf off, the step animates _owner instead of the object
                                // that carries the sequence. That reference has to be redirected
                                // to the copy's own Target when the template is instantiated.
                                _isSelf = false,
                                _owner = target.Transform,
                                _value = new Vector3(0, 0, 10),
                            },
                        ],
                        _actionOnEnable = ActionOnEnable.Restart,
                    }
                );
            }
        );
        _ = Host;

        var a = template.Instantiate();
        // The second copy stands elsewhere, yet its Target must end at the same local position
        // because the move is a local one.
        var b = template.Instantiate(new Vector3(5, 0, 0), Quaternion.Identity);
        Host.Run(1.1f);

        Assert.Equal(new Vector3(0, 0, 10), a.Find("Target")!.Transform.LocalPosition);
        Assert.Equal(new Vector3(0, 0, 10), b.Find("Target")!.Transform.LocalPosition);
        // Had a copy kept the template's reference, the template's own Target would have moved.
        Assert.Equal(Vector3.Zero, template.Root.Find("Target")!.Transform.LocalPosition);
        // The label names the owner of a step that has one; a step acting on its own object shows
        // the component and "This" instead, as the next line checks.
        Assert.Equal("Target: Local Move", a.Get<AnimationSequence>()!._steps[0].displayName);
        Assert.Equal("CanvasGroup(This): Fade", new AnimationSequenceStepCanvasGroup().displayName);
    }

    /// <summary>
    /// The panel carries a CanvasGroup so that fade steps find something to fade.
    /// </summary>
    private (SceneObject Ui, CanvasGroup Group) NewPanel()
    {
        var ui = NewObject("Panel", new RectTransform());
        return (ui, ui.Add(new CanvasGroup()));
    }

    /// <summary>
    /// Relies on the step's defaults: it is relative and lasts one second.
    /// </summary>
    private static AnimationSequenceStepRectTransformAnchorPos MoveUp(float by) =>
        new() { _value = new Vector3(0, by, 0) };
}
