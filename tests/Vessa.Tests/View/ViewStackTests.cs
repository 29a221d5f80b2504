/*
 * Checks the stack of views: pushing, closing, hiding under another view, scene changes, failed
 * loads, transitions and backgrounds. A test pushes template assets through ViewHelper, runs the
 * host for the length of an animation, then compares the event log, the container's top view, the
 * interactable flags and the count of holders on each asset. ViewFixture's log is static and Take
 * empties it, so each comparison covers just the events since the previous Take. Opening and
 * closing take 0.3 s here unless a view sets its own duration; runs of 0.35 s leave some frames to
 * spare for the cleanup.
 */
namespace Vessa.Tests;

public sealed class ViewStackTests : EngineTest
{
    /// <summary>
    /// Returns once the push has completed, which for an animated view is when its opening has
    /// started, not ended. Callers that need an interactable view must run the host for another 0.3
    /// s. A refused push would give null here.
    /// </summary>
    private View Push(AssetReference asset)
    {
        var push = ViewHelper.PushAsync(asset);
        Assert.True(Host.RunUntil(() => push.IsCompleted));
        return push.Result!;
    }

    [IsolatedFact]
    public void A_push_blocks_the_view_below_and_a_close_gives_it_back_in_real_time()
    {
        _ = Host;
        // Stops game time, so the events below arrive only if views animate in real time.
        Time.Scale = 0f;
        var (menuAsset, winAsset) = (ViewFixture.Asset("Menu"), ViewFixture.Asset("Win"));
        var menu = Push(menuAsset);
        Host.Run(0.3f);
        Assert.Equal("Menu open start, Menu open end", ViewFixture.Take());
        Assert.Same(ViewContainer.instance!.Transform, menu.Transform.Parent);
        Assert.Equal("Vessa.ViewContainer", ViewContainer.instance.SceneObject.Name);

        var win = Push(winAsset);
        Assert.Equal("Win open start", ViewFixture.Take());
        // During the opening neither view takes input: the lower one is blocked already and the
        // upper one is not ready yet.
        Assert.Equal((false, false), (menu.interactable, win.interactable));
        Assert.Same(win, ViewContainer.instance.GetTopView());
        Host.Run(0.25f);
        Assert.Equal("", ViewFixture.Take());
        Host.Run(0.05f);
        Assert.Equal("Win open end", ViewFixture.Take());
        Assert.True(win.interactable);
        // A view without pieces plays a one-second interval at the speed that fits its duration.
        Assert.Equal(1f, win.sequence!.Duration, 0.001f);
        // One second of sequence at a speed of 3.33 lasts the 0.3 s measured above.
        Assert.Equal(1f / 0.3f, win.sequence.Speed, 0.001f);

        win.Close();
        // The stack changes as soon as the close starts, but the menu gets its input back only
        // after the closing animation is over.
        Assert.Same(menu, ViewContainer.instance.GetTopView());
        Assert.False(menu.interactable);
        Host.Run(0.3f);
        Assert.Equal("Win close start, Win close end", ViewFixture.Take());
        // The close has ended, and one more frame lets the destruction and the handover to the
        // menu take effect.
        Host.Step();
        Assert.True(win.IsDestroyed);
        Assert.True(menu.interactable);
        Assert.Equal((1, 0), (menuAsset.Holders, winAsset.Holders));
    }

    [IsolatedFact]
    public void One_push_at_a_time_and_a_zero_duration_opens_at_once()
    {
        _ = Host;
        var first = ViewHelper.PushAsync(ViewFixture.Asset("First", view => view._openDuration = 0f));
        var second = ViewHelper.PushAsync(ViewFixture.Asset("Second"));
        // The refusal is immediate: the second task is complete before the host has run a single
        // frame, and it holds null instead of throwing.
        Assert.True(second.IsCompleted);
        Assert.Null(second.Result);
        Host.RunUntil(() => first.IsCompleted);
        // No time is run after the push completes, so both opening events must have been raised by
        // then.
        Assert.Equal("First open start, First open end", ViewFixture.Take());
        Assert.True(first.Result!.interactable);

        first.Result.Close();
        Host.Run(0.35f);
        Assert.Null(ViewContainer.instance!.GetTopView());
    }

    [IsolatedFact]
    public void A_view_that_hides_on_block_hides_under_a_push_and_shows_again_after_its_close()
    {
        _ = Host;
        var home = Push(ViewFixture.Asset("Home", view => view._hideOnBlock = true));
        Host.Run(0.3f);
        ViewFixture.Take();

        var shop = Push(ViewFixture.Asset("Shop"));
        // Hiding and opening run side by side, with the hide raised first; both end within the
        // same 0.3 s.
        Assert.Equal("Home hide start, Shop open start", ViewFixture.Take());
        Host.Run(0.3f);
        Assert.Equal("Home hide end, Shop open end", ViewFixture.Take());
        Assert.False(home.SceneObject.IsShown);

        shop.Close();
        Host.Run(0.3f);
        // On the way back they run one after the other: Home starts to show once Shop has finished
        // closing, so it needs a further 0.3 s before it takes input.
        Assert.Equal("Shop close start, Shop close end, Home show start", ViewFixture.Take());
        Assert.True(home.SceneObject.IsShown);
        Host.Run(0.3f);
        Assert.Equal("Home show end", ViewFixture.Take());
        Assert.True(home.interactable);
    }

    [IsolatedFact]
    public void Closing_the_top_of_three_reveals_only_the_second()
    {
        _ = Host;
        View[] views = new View[3];
        for (var i = 0; i < views.Length; i++)
        {
            views[i] = Push(ViewFixture.Asset($"View {i}"));
            Host.Run(0.3f);
        }
        var (first, second, third) = (views[0], views[1], views[2]);
        third.Close();
        Host.Run(0.35f);
        Assert.Same(second, ViewContainer.instance!.GetTopView());
        // The first view is still covered by the second, so a close must give input back to the
        // new top alone.
        Assert.Equal((false, true), (first.interactable, second.interactable));
    }

    [IsolatedFact]
    public void A_second_close_or_a_destruction_takes_only_that_view_off_and_releases_its_asset_once()
    {
        _ = Host;
        var shared = ViewFixture.Asset("Shared");
        var bottom = Push(shared);
        var middle = Push(ViewFixture.Asset("Middle"));
        // The same asset is pushed twice, so it has two holders, and closing one of its views must
        // give back exactly one.
        var top = Push(shared);
        Host.Run(0.3f);
        Assert.Equal(2, shared.Holders);

        top.Close();
        Host.Run(0.1f);
        // This close comes 0.1 s into the first one. Were it counted again, the shared asset would
        // drop to 0 holders or the middle view would leave the stack too.
        top.Close();
        Host.Run(0.35f);
        Assert.True(top.IsDestroyed);
        Assert.Equal(1, shared.Holders);
        Assert.Same(middle, ViewContainer.instance!.GetTopView());
        Assert.True(middle.interactable);

        // This variable holds the view named Over, which now covers the middle one.
        var middleAsset = Push(ViewFixture.Asset("Over"));
        // Destroys a covered view without closing it. The top must stay as it is, and once Over
        // closes, the stack has to skip the destroyed view and return to the bottom one.
        middle.SceneObject.Destroy();
        Host.Step();
        Assert.Same(middleAsset, ViewContainer.instance.GetTopView());
        middleAsset.Close();
        Host.Run(0.35f);
        Assert.Same(bottom, ViewContainer.instance.GetTopView());
        Assert.True(bottom.interactable);
        Assert.Equal(1, shared.Holders);
    }

    [IsolatedFact]
    public void A_scene_change_closes_every_view_from_the_top()
    {
        Launch(EmptyScene("Home"), EmptyScene("Race"));
        var (lowerAsset, upperAsset) = (ViewFixture.Asset("Lower"), ViewFixture.Asset("Upper"));
        var lower = Push(lowerAsset);
        var upper = Push(upperAsset);
        Host.Run(0.3f);
        ViewFixture.Take();

        Scenes.Load("Race");
        Host.Step();
        // Both closes start in the same frame, top first, and the stack is empty at once, although
        // the views live on through the scene change until their animations end.
        Assert.Equal("Upper close start, Lower close start", ViewFixture.Take());
        Assert.Null(ViewContainer.instance!.GetTopView());
        Host.Run(0.3f);
        Assert.Equal("Upper close end, Lower close end", ViewFixture.Take());
        Host.Step();
        Assert.True(lower.IsDestroyed && upper.IsDestroyed);
        Assert.Equal((0, 0), (lowerAsset.Holders, upperAsset.Holders));
    }

    [IsolatedFact]
    public void A_template_without_a_view_or_a_failed_load_leaves_the_stack_as_it_was()
    {
        _ = Host;
        var empty = new AssetReference(Template.ForUI("Empty", _ => { }));
        var push = ViewHelper.PushAsync(empty);
        Host.RunUntil(() => push.IsCompleted);
        Assert.Null(push.Result);
        ExpectError("Failed to get View component from loaded asset: Empty");
        Assert.Equal(0, empty.Holders);
        Host.Step();
        // The instance made from the template has to be destroyed as well, or it would stay behind
        // under the container.
        Assert.Empty(ViewContainer.instance!.Transform.Children.ToArray());

        var broken = new AssetReference(
            new Template("Broken", _ => throw new InvalidOperationException("no such art"))
        );
        // The exception stays in the task and surfaces when its result is read, wrapped in an
        // AggregateException.
        var failed = ViewHelper.PushAsync(broken);
        Host.RunUntil(() => failed.IsCompleted);
        Assert.Equal(
            "no such art",
            Assert.Throws<AggregateException>(() => failed.Result).InnerException!.Message
        );

        // Pushes are refused while another is pending, so this would be null if either failure had
        // left the stack marked as busy.
        Assert.NotNull(Push(ViewFixture.Asset("Later")));
    }

    [IsolatedFact]
    public void Transition_entities_animate_in_their_part_of_the_open_and_back_on_the_close()
    {
        _ = Host;
        var asset = ViewFixture.Asset(
            "Pieces",
            view =>
            {
                var panel = view.SceneObject.AddChild("Panel");
                panel.Add(new CanvasGroup { Alpha = 0.8f });
                panel.Rect.AnchoredPosition = new Vector2(100, 0);
                var fade = panel.Add(
                    new ViewTransitionEntity { _transitions = [new ViewTransitionCanvasGroup()] }
                );
                var badge = view.SceneObject.AddChild("Badge");
                // This entity takes the second half of the one-second sequence, from 0.5 to 1,
                // which is from 0.15 s to 0.3 s of the real opening.
                var late = badge.Add(
                    new ViewTransitionEntity
                    {
                        _duration = 0.5f,
                        _insertTime = 0.5f,
                        _transitions =
                        [
                            new ViewTransitionTransformMove { _valueStart = new Vector3(0, -200, 0) },
                            new ViewTransitionTransformRotate
                            {
                                _keepEnd = false,
                                _valueEnd = new Vector3(0, 0, 720),
                            },
                            new ViewTransitionTransformScale(),
                        ],
                    }
                );
                view.GetTransitionEntities();
                Assert.Equal([fade, late], view._transitionEntities);
            }
        );
        var view = Push(asset);
        var (panel, badge) = (view.SceneObject.Find("Panel")!, view.SceneObject.Find("Badge")!);
        Host.Run(0.15f);
        // Halfway through the opening the panel has half of its own 0.8 alpha, while the badge is
        // only about to start and still sits at its start value.
        Assert.Equal(0.4f, panel.Get<CanvasGroup>()!.Alpha, 0.02f);
        Check.Near(new Vector3(0, -200, 0), badge.Rect.AnchoredPosition3D);
        // A third of the way through its half of the sequence; the turn goes the full way, through 240 degrees.
        Host.Run(0.05f);
        // At 0.2 s the sequence is at 0.667, so the badge has done (0.667 - 0.5) / 0.5 = 1/3 of
        // its part: it has 2/3 of -200 left to move, which is -133.3, and has turned 720 / 3 = 240
        // degrees.
        Check.Near(new Vector3(0, -400f / 3, 0), badge.Rect.AnchoredPosition3D, 1f);
        // Two full turns end in the same orientation as none, so interpolating between the two end
        // rotations would show no turn at all.
        Assert.Equal(
            0f,
            badge.Transform.LocalRotation.AngleTo(Quaternion.FromEuler(new Vector3(0, 0, 240))),
            1f
        );
        Host.Run(0.1f);
        Assert.Equal(0.8f, panel.Get<CanvasGroup>()!.Alpha, 0.001f);
        Check.Near(Vector3.Zero, badge.Rect.AnchoredPosition3D);

        view.Close();
        Host.Run(0.2f);
        // The close plays the sequence backwards. After 0.2 s it is back at 0.333, so the panel
        // has a third of 0.8 left, and the badge, whose part begins at 0.5, is already at its
        // start.
        Assert.Equal(0.8f / 3, panel.Get<CanvasGroup>()!.Alpha, 0.02f);
        Check.Near(new Vector3(0, -200, 0), badge.Rect.AnchoredPosition3D);
    }

    [IsolatedFact]
    public void A_background_lies_behind_its_view_and_a_click_on_it_closes_the_view_once()
    {
        _ = Host;
        var view = Push(
            ViewFixture.Asset(
                "Dialog",
                view =>
                {
                    view._extras = [new ViewExtraBackground()];
                    view.SceneObject.AddChild("Panel").Add(new Image());
                }
            )
        );
        var background = ViewContainer.instance!.SceneObject.Find("Dialog Background")!;
        // Sibling index 0 puts the background first among the container's children, so it is drawn
        // behind the view.
        Assert.Equal(0, background.Transform.SiblingIndex);
        Host.Run(0.15f);
        Assert.Equal(0.4f, background.Get<Image>()!.Color.A, 0.02f);
        Host.Run(0.2f);
        ViewFixture.Take();

        // The middle of the screen is covered by the panel's image, which takes the click, so the
        // background does not close the view.
        Host.Click(new Vector2(640, 360));
        Assert.Equal("", ViewFixture.Take());
        Host.Click(new Vector2(20, 20));
        // The view is closing already, so this second click must not raise another close start.
        Host.Click(new Vector2(20, 20));
        Assert.Equal("Dialog close start", ViewFixture.Take());
        Host.Run(0.3f);
        Host.Step();
        Assert.True(view.IsDestroyed && background.IsDestroyed);
    }
}
