/*
 * Drives popups through PopupManager from creation to close and checks the stack, the back key,
 * the locks, the timing and the root they are placed under. PopupFixture supplies the templates,
 * whose events go into one shared static log. Take empties that log as it reads, so each assertion
 * sees only what happened since the previous Take, and a skipped Take would shift later ones.
 * Host.Run advances the simulated time, and most run lengths are chosen around the default open
 * and close time of 0.2 seconds.
 */
namespace Vessa.Tests;

public sealed class PopupStackTests : EngineTest
{
    [IsolatedFact]
    public void The_back_key_closes_only_the_top_popup_and_never_during_an_open()
    {
        Launch(PopupFixture.SceneWithCanvas());
        List<string> stackEvents = [];
        PopupManager.eventPopupOpened += popup => stackEvents.Add($"opened {popup.SceneObject}");
        PopupManager.eventPopupClosed += popup => stackEvents.Add($"closed {popup.SceneObject}");
        var lower = PopupManager.Create(PopupFixture.Dialog("Lower"));
        Assert.Same(Scenes.Find<Canvas>()!.Transform, lower.Transform.Parent);
        // A full 0.2 seconds lets Lower finish opening, so that Upper is the only one still
        // opening when the key is tapped.
        Host.Run(0.2f);
        var upper = PopupManager.Create(PopupFixture.Dialog("Upper"));
        Assert.Equal("Lower open start, Lower open end, Upper open start", PopupFixture.Take());

        // Upper has only begun to open. The tap is dropped and not kept for later: 0.3 seconds on,
        // the open has ended and both popups are still on the stack.
        Host.Tap(Key.Escape);
        Host.Run(0.3f);
        Assert.Equal("Upper open end", PopupFixture.Take());
        Assert.Equal(2, PopupManager.Count);

        Host.Tap(Key.Escape);
        Host.Run(0.3f);
        Assert.Equal("Upper close start, Upper close end", PopupFixture.Take());
        Assert.True(upper.IsDestroyed);
        Assert.False(lower.IsDestroyed);

        Host.Tap(Key.Escape);
        Host.Run(0.3f);
        Assert.Equal("Lower close start, Lower close end", PopupFixture.Take());
        Assert.Equal(0, PopupManager.Count);
        Assert.Equal(["opened Lower", "opened Upper", "closed Upper", "closed Lower"], stackEvents);
    }

    [IsolatedFact]
    public void A_locked_top_popup_holds_the_back_key_for_the_ones_below_until_forced_shut()
    {
        Launch(PopupFixture.SceneWithCanvas());
        var lower = PopupManager.Create(PopupFixture.Dialog("Lower"));
        var locked = PopupManager.Create(PopupFixture.Dialog("Locked", popup => popup._isLocked = true));
        Host.Run(0.3f);
        PopupFixture.Take();

        // Neither the key nor a plain Close moves the locked popup, and the key does not fall
        // through to Lower, so the log stays empty.
        Host.Tap(Key.Escape);
        locked.Close();
        Host.Run(0.3f);
        Assert.Equal("", PopupFixture.Take());

        // An immediate close reports its end at once and is put away at once; its disable reports the end again.
        locked.CloseForced(immediately: true);
        Assert.Equal("Locked close start, Locked close end", PopupFixture.Take());
        // The popup is disabled and destroyed only as the host steps, so the second end report
        // cannot be read before this.
        Host.Step();
        Assert.Equal("Locked close end", PopupFixture.Take());
        Assert.True(locked.IsDestroyed);
        // With the locked popup off the stack, the same key now reaches Lower.
        Host.Tap(Key.Escape);
        Host.Run(0.3f);
        Assert.Equal("Lower close start, Lower close end", PopupFixture.Take());
        Assert.True(lower.IsDestroyed);
    }

    [IsolatedFact]
    public void A_reused_popup_closes_at_its_own_speed_and_opens_again_at_its_open_speed()
    {
        Launch(PopupFixture.SceneWithCanvas());
        var template = PopupFixture.Dialog(
            "Reward",
            popup =>
            {
                // Twice the default close time, so that opening and closing need different speeds
                // on the same sequence.
                popup._openDuration = 0.4f;
                popup._deactiveOnClosed = true;
                popup._animations = [new PopupAnimationScale(), new PopupAnimationBackground()];
            }
        );
        var popup = PopupManager.Create(template);
        var background = popup.Transform.Parent!.SceneObject.Find("Reward Background")!;
        // One sibling index lower means the background is drawn just behind its popup.
        Assert.Equal(popup.Transform.SiblingIndex - 1, background.Transform.SiblingIndex);

        // The second round starts from the Show at the end of the first. It proves that the open
        // speed is restored: at the closing speed of 2 the open would end after 0.2 seconds, and
        // the check at 0.35 would fail.
        for (var round = 0; round < 2; round++)
        {
            Host.Run(0.35f);
            Assert.False(popup.canvasGroup.Interactable);
            Assert.Equal("Reward open start", PopupFixture.Take());
            Host.Run(0.05f);
            Assert.Equal("Reward open end", PopupFixture.Take());
            Assert.True(popup.canvasGroup.Interactable);
            Check.Near(Vector3.One, popup.Transform.LocalScale);
            Assert.Equal(0.5f, background.Get<Image>()!.Color.A, 0.001f);

            popup.Close();
            // Speed is open time over close time, 0.4 / 0.2 = 2, so closing takes 0.2 seconds:
            // still shown at 0.15, gone at 0.2.
            Assert.Equal(2f, popup.sequence!.Speed);
            Host.Run(0.15f);
            Assert.True(popup.SceneObject.IsShown);
            Host.Run(0.05f);
            Assert.Equal("Reward close start, Reward close end", PopupFixture.Take());
            // With _deactiveOnClosed set the popup is hidden rather than destroyed, and its
            // background is hidden along with it.
            Assert.False(popup.IsDestroyed || popup.SceneObject.IsShown || background.IsShown);

            popup.SceneObject.Show();
            Assert.True(background.IsShown);
        }
    }

    [IsolatedFact]
    public void A_close_duration_below_the_shortest_closes_in_the_shortest()
    {
        Launch(PopupFixture.SceneWithCanvas());
        var popup = PopupManager.Create(PopupFixture.Dialog("Quick", popup => popup._closeDuration = 0f));
        Host.Run(0.25f);
        popup.Close();
        // A close time of 0 would mean dividing by zero, so 0.01 is used as the shortest: 0.2 /
        // 0.01 = 20. Two steps are then enough to finish and destroy the popup.
        Assert.Equal(0.2f / 0.01f, popup.sequence!.Speed, 0.01f);
        Host.Step(2);
        Assert.True(popup.IsDestroyed);
    }

    [IsolatedTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_popup_without_pieces_waits_its_open_duration_in_game_time_unless_it_ignores_the_scale(
        bool ignoreTimeScale
    )
    {
        Launch(PopupFixture.SceneWithCanvas());
        // Stopped game time separates the two cases: only a popup that ignores the scale can get
        // through its open.
        Time.Scale = 0f;
        var popup = PopupManager.Create(
            PopupFixture.Dialog("Frozen", popup => popup._ignoreTimeScale = ignoreTimeScale)
        );
        Host.Run(0.1f);
        // At 0.1 of 0.2 seconds the popup is still opening in both cases, so this Close has no
        // effect and leaves no event in the log.
        popup.Close();
        Host.Run(0.15f);
        Assert.Equal(
            ignoreTimeScale ? "Frozen open start, Frozen open end" : "Frozen open start",
            PopupFixture.Take()
        );
        Assert.Equal(ignoreTimeScale, popup.canvasGroup.Interactable);

        Time.Scale = 1f;
        // The popup on game time gets its 0.2 seconds only now. Both cases are open by the next
        // Close, and differ just in whether "open end" falls into this batch of events.
        Host.Run(0.2f);
        popup.Close();
        Host.Run(0.25f);
        Assert.Equal(
            ignoreTimeScale
                ? "Frozen close start, Frozen close end"
                : "Frozen open end, Frozen close start, Frozen close end",
            PopupFixture.Take()
        );
    }

    [IsolatedFact]
    public void Disabling_a_popup_below_the_top_takes_it_off_without_changing_the_top()
    {
        Launch(PopupFixture.SceneWithCanvas());
        var bottom = PopupManager.Create(PopupFixture.Dialog("Bottom"));
        var middle = PopupManager.Create(PopupFixture.Dialog("Middle"));
        var top = PopupManager.Create(PopupFixture.Dialog("Top"));
        Host.Run(0.3f);
        PopupFixture.Take();

        // Hiding skips the closing animation, so only the end is reported, without a start. The
        // popup leaves the stack but is not destroyed, and two taps then close Top and Bottom.
        middle.SceneObject.Hide();
        Assert.Equal("Middle close end", PopupFixture.Take());
        Assert.Equal(2, PopupManager.Count);
        Host.Tap(Key.Escape);
        Host.Run(0.3f);
        Assert.Equal("Top close start, Top close end", PopupFixture.Take());
        Host.Tap(Key.Escape);
        Host.Run(0.3f);
        Assert.True(top.IsDestroyed && bottom.IsDestroyed);
        Assert.False(middle.IsDestroyed);
    }

    [IsolatedFact]
    public void A_background_click_closes_once_the_open_is_over_and_respects_the_lock()
    {
        Launch(PopupFixture.SceneWithCanvas());
        var template = PopupFixture.Dialog(
            "Ask",
            popup => popup._animations = [new PopupAnimationFade(), new PopupAnimationBackground()]
        );
        var popup = PopupManager.Create(template);
        Host.Run(0.1f);
        // Halfway through, with the default ease.
        Assert.Equal(0.75f, popup.canvasGroup.Alpha, 0.01f);
        // The point lies on the background. The open is at 0.1 of 0.2 seconds, so the click is
        // dropped, and the log shows only the open events.
        Host.Click(new Vector2(20, 20));
        Host.Run(0.2f);
        Assert.Equal("Ask open start, Ask open end", PopupFixture.Take());

        // The lock can be changed on a live popup, and it stops background clicks just as it stops
        // the back key.
        popup.isLocked = true;
        Host.Click(new Vector2(20, 20));
        Host.Run(0.3f);
        Assert.Equal("", PopupFixture.Take());

        popup.isLocked = false;
        Host.Click(new Vector2(20, 20));
        Host.Run(0.3f);
        Assert.Equal("Ask close start, Ask close end", PopupFixture.Take());
        Assert.True(popup.IsDestroyed);
        // The background is an object of its own beside the popup, so its removal has to be
        // checked separately.
        Assert.Null(Scenes.Find<Canvas>()!.SceneObject.Find("Ask Background"));
    }

    [IsolatedFact]
    public void A_temporary_root_setter_comes_to_life_after_the_other_setters_of_its_scene()
    {
        Launch(
            new Scene(
                "Shop",
                root =>
                {
                    var canvas = root.AddChild("UI", new RectTransform());
                    canvas.Add(new Canvas());
                    // The temporary setter stands first on purpose. If creation order decided, the
                    // ordinary setter after it would take the root, and the first assertion below
                    // would fail.
                    canvas.AddChild("Overlay").Add(new PopupRootSetterTemporary());
                    canvas.AddChild("Popups").Add(new PopupRootSetter());
                }
            )
        );
        var canvas = Scenes.Find<Canvas>()!.SceneObject;
        Assert.Same(canvas.Find("Overlay")!.Transform, PopupManager.root);
        // Hiding the temporary setter hands the root back to the ordinary one.
        canvas.Find("Overlay")!.Hide();
        Assert.Same(canvas.Find("Popups")!.Transform, PopupManager.root);
    }

    [IsolatedFact]
    public void Root_setters_answer_for_the_root_and_a_temporary_one_gives_it_back()
    {
        Launch(PopupFixture.SceneWithCanvas());
        var canvas = Scenes.Find<Canvas>()!.SceneObject;
        var layer = canvas.AddChild("Popups");
        // No setter exists yet, so the root falls back to the canvas.
        Assert.Same(canvas.Transform, PopupManager.root);

        PopupManager.SetRoot(null);
        var setter = layer.Add(new PopupRootSetter { _setupOnEnable = false });
        // With the stored root cleared again, Create has to look for one, and the setter's layer
        // is chosen over the canvas even though _setupOnEnable is off.
        PopupManager.SetRoot(null);
        Assert.Same(layer.Transform, PopupManager.Create(PopupFixture.Dialog("Answered")).Transform.Parent);

        var overlay = canvas.AddChild("Overlay");
        var temporary = overlay.Add(new PopupRootSetterTemporary());
        Assert.Same(overlay.Transform, PopupManager.root);
        Assert.Same(overlay.Transform, PopupManager.Create(PopupFixture.Dialog("Over")).Transform.Parent);
        overlay.Hide();
        Assert.Same(layer.Transform, PopupManager.root);
        Assert.True(setter.Exists() && temporary.Exists());

        // A template without a Popup component is refused with an exception. The copy made for it
        // must not stay behind, which is checked under the layer, the current root, after a step
        // has let the removal happen.
        Assert.Throws<InvalidOperationException>(() =>
            PopupManager.Create(Template.ForUI("Not a popup", _ => { }))
        );
        Host.Step();
        Assert.Null(layer.Find("Not a popup"));
    }
}
