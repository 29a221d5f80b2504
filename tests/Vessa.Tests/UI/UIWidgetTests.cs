/*
 * Checks small UI components one at a time: fit scaling, press feedback, a layout that switches
 * itself off, safe-area anchors, scroll restoring and the lookups of text components. Each test
 * builds a little object tree, adds the component under test, and reads the result from
 * transforms, anchors or fields. Some effects are there as soon as the component is added, while
 * others need the host to step or run first, so where a test steps is part of what it checks.
 */
namespace Vessa.Tests;

public sealed class UIWidgetTests : EngineTest
{
    /// <summary>
    /// The content is 2000 by 500, and the scale is the smallest of width ratio, height ratio and
    /// 1. For a parent of 1000 by 500 that is min(0.5, 1, 1) = 0.5; for 4000 by 200 it is min(2,
    /// 0.4, 1) = 0.4; for 4000 by 1000 both ratios are 2, so 1 wins.
    /// </summary>
    [IsolatedTheory]
    [InlineData(1000f, 500f, 0.5f)] // too wide
    [InlineData(4000f, 200f, 0.4f)] // too tall
    [InlineData(4000f, 1000f, 1f)] // room to spare: never larger than made
    public void Scaling_to_fit_shrinks_content_evenly_until_it_fits_its_parent(
        float width,
        float height,
        float scale
    )
    {
        var parent = NewObject("Screen", new RectTransform());
        parent.Rect.SizeDelta = new Vector2(width, height);
        // Anchors from zero to one with no size delta stretch this rect over its parent, so its
        // own size follows the parent's.
        var fit = parent.AddChild("Fit");
        (fit.Rect.AnchorMin, fit.Rect.AnchorMax, fit.Rect.SizeDelta) = (
            Vector2.Zero,
            Vector2.One,
            Vector2.Zero
        );
        fit.Add(new UIScaleToFit { _size = new Vector2(2000f, 500f) });

        Host.Step();

        Assert.Equal(new Vector3(scale, scale, 1f), fit.Transform.LocalScale);
    }

    [IsolatedFact]
    public void A_press_shrinks_the_target_in_real_time_and_every_way_out_returns_it_to_rest()
    {
        var (scale, target) = NewPressable(interactable: true);
        // With game time stopped, a tween that ran on scaled time would never leave its first
        // value.
        Time.Scale = 0f;

        scale.OnPointerDown(new PointerEvent());
        // The press goes from 1 to 0.9 in 0.1 s. Half the time on a quadratic ease-out covers 1 -
        // 0.5² = 0.75 of the way, which gives 1 - 0.1 × 0.75 = 0.925.
        Host.Run(0.05f);
        // Halfway through the press, on the tweens' default ease-out.
        Assert.Equal(0.925f, target.LocalScale.X, 0.002f);
        scale.OnPointerExit(new PointerEvent());
        Host.Run(0.1f);
        Assert.Equal(Vector3.One, target.LocalScale);

        // The pointer left without being released, so coming back resumes the press and shrinks
        // the target again.
        scale.OnPointerEnter(new PointerEvent());
        Host.Run(0.2f);
        Assert.Equal(new Vector3(0.9f), target.LocalScale);
        scale.OnPointerUp(new PointerEvent());
        // After a release the same enter is a mere hover and must not shrink anything.
        scale.OnPointerEnter(new PointerEvent());
        Host.Run(0.2f);
        Assert.Equal(Vector3.One, target.LocalScale);

        scale.OnPointerDown(new PointerEvent());
        Host.Run(0.05f);
        scale.Enabled = false;
        // No host time passes after the disabling, so the target has to snap to rest, not tween
        // there.
        Assert.Equal(Vector3.One, target.LocalScale);
    }

    [IsolatedFact]
    public void A_button_that_takes_no_input_shows_no_press()
    {
        var (scale, target) = NewPressable(interactable: false);

        scale.OnPointerDown(new PointerEvent());
        // Twice as long as a press takes, so a press that had started would be plain to see.
        Host.Run(0.2f);

        Assert.Equal(Vector3.One, target.LocalScale);
    }

    /// <summary>
    /// With 0 frames the layout is off as soon as the optimizer is added, so both children stay
    /// where they were made, at a gap of 0. With 1 frame it gets to place them 100 apart before it
    /// is switched off.
    /// </summary>
    [IsolatedTheory]
    [InlineData(0, false, 0f)]
    [InlineData(1, true, 100f)]
    public void A_layout_works_for_the_frames_it_is_given_then_stops(int frames, bool arranged, float gap)
    {
        var canvas = NewObject("Canvas", new RectTransform());
        canvas.Add(new Canvas());
        var list = canvas.AddChild("List");
        var layout = list.Add(new VerticalLayout());
        var first = list.AddChild("First").Rect;
        var second = list.AddChild("Second").Rect;

        list.Add(new UILayoutOptimize { _waitForFrameCount = frames });
        Assert.Equal(frames > 0, layout.Enabled);
        Host.Step(2);

        Assert.False(layout.Enabled);
        Assert.Equal(arranged, first.LocalPosition != second.LocalPosition);
        Assert.Equal(gap, MathF.Abs(first.LocalPosition.Y - second.LocalPosition.Y));
    }

    /// <summary>
    /// On a 1000 by 500 screen the margins give a lower corner of 100/1000 = 0.1 and 50/500 = 0.1,
    /// and an upper one of 1 - 100/1000 = 0.9 and 1 - 0/500 = 1. An axis that is not followed keeps
    /// the full span from 0 to 1.
    /// </summary>
    [IsolatedTheory]
    [InlineData(true, true, 0.1f, 0.1f, 0.9f, 1f)]
    [InlineData(false, true, 0f, 0.1f, 1f, 1f)]
    [InlineData(true, false, 0.1f, 0f, 0.9f, 1f)]
    public void The_safe_area_sets_the_anchors_on_the_axes_it_follows(
        bool conformX,
        bool conformY,
        float minX,
        float minY,
        float maxX,
        float maxY
    )
    {
        Host.Display = new Display(1000, 500) { UnsafeMargins = (new Vector2(100, 50), new Vector2(100, 0)) };
        var rect = NewObject("Safe", new RectTransform())
            .Add(new UISafeArea { _conformX = conformX, _conformY = conformY });

        Assert.Equal(
            (new Vector2(minX, minY), new Vector2(maxX, maxY)),
            (rect.SceneObject.Rect.AnchorMin, rect.SceneObject.Rect.AnchorMax)
        );
    }

    [IsolatedFact]
    public void The_safe_area_follows_a_change_and_refuses_an_empty_screen_or_a_negative_area()
    {
        var safe = NewObject("Safe", new RectTransform()).Add(new UISafeArea { _refreshOnUpdate = true });
        var rect = safe.SceneObject.Rect;
        Assert.Equal((Vector2.Zero, Vector2.One), (rect.AnchorMin, rect.AnchorMax));

        Host.Display = new Display(1000, 500) { UnsafeMargins = (new Vector2(0, 50), Vector2.Zero) };
        // The component refreshes on update, so one frame is enough to pick up the new margins:
        // 50/500 = 0.1.
        Host.Step();
        Assert.Equal(new Vector2(0, 0.1f), rect.AnchorMin);

        safe.ApplySafeArea(new Rect(-10, 0, 100, 100));
        // NaN needs a case of its own, because a comparison such as x < 0 is false for it.
        safe.ApplySafeArea(new Rect(float.NaN, 0, 100, 100));
        Host.Display = new Display(0, 0);
        safe.Refresh();
        Assert.Equal(new Vector2(0, 0.1f), rect.AnchorMin);
    }

    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_scroll_view_is_put_back_at_its_start_when_enabled(bool vertical)
    {
        var view = NewObject("Scroll", new RectTransform());
        var scroll = view.Add(new ScrollView { Vertical = vertical, Horizontal = !vertical });
        var content = view.AddChild("Content").Rect;
        content.Size = new Vector2(300);
        scroll.Content = content;
        // Moves the view off its start first, so that being at the start afterwards is the work of
        // the component. The start is 1 for a vertical view and 0 for a horizontal one.
        scroll.NormalizedPosition = new Vector2(0.5f);
        var restore = view.Add(new UIScrollViewRestore());

        Assert.Equal(vertical ? 1f : 0f, vertical ? scroll.VerticalPosition : scroll.HorizontalPosition, 3);
        scroll.NormalizedPosition = new Vector2(0.5f);
        restore.Enabled = false;
        restore.Enabled = true;
        Assert.Equal(vertical ? 1f : 0f, vertical ? scroll.VerticalPosition : scroll.HorizontalPosition, 3);
    }

    [IsolatedFact]
    public void Floating_texts_find_a_label_below_and_a_canvas_group_above()
    {
        var panel = NewObject("Panel", new RectTransform());
        var group = panel.Add(new CanvasGroup());
        var item = panel.AddChild("Item");
        var label = item.AddChild("Text").Add(new Label());

        var floating = item.Add(new FloatingText());

        Assert.Same(label, floating._text);
        Assert.Same(group, floating.CanvasGroup);
        // Item has a label on its child but none on itself, so the plain base class does not
        // search below as the floating one does.
        Assert.Null(item.Add(new PlainText()).text);
    }

    private (UIGraphicScale Scale, Transform Target) NewPressable(bool interactable)
    {
        var ui = NewObject("Button", new RectTransform());
        ui.Add(new Button { Interactable = interactable });
        var target = ui.AddChild("Face").Transform;
        return (ui.Add(new UIGraphicScale { _tfTarget = target }), target);
    }

    private sealed class FloatingText : UIFloatingTextBase;

    private sealed class PlainText : UITextBase;
}
