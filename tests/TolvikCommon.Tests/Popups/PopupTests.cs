/*
 * Drives a small popup through its life: found by name, shown with data, scaled in, completed,
 * closed and destroyed. TestPopup counts completions and can close itself from inside its begin
 * hook. NewPopup builds the canvas, holder and body, and the tests then run the host for set times
 * to look at the popup between animation stages.
 */
namespace TolvikCommon.Tests;

public sealed class TestPopup : BasePopup<TestPopup>
{
    public int Completions { get; private set; }

    public bool ClosesAtBegin { get; set; }

    protected override void PopupShowBegin()
    {
        if (ClosesAtBegin)
            Close();
    }

    protected override void PopupShowComplete() => Completions++;
}

public sealed class PopupTests : CommonTest
{
    private TestPopup NewPopup()
    {
        var canvas = NewObject("Canvas", new RectTransform());
        canvas.Add<Canvas>();
        // The holder bears the type's name because Instance looks the popup up by that name.
        var holder = canvas.AddChild(nameof(TestPopup));
        var popup = holder.Add<TestPopup>();
        popup.Body = holder.AddChild("Body");
        return popup;
    }

    [IsolatedFact]
    public void The_instance_is_the_popup_found_by_name_and_holds_the_data_it_was_shown_with()
    {
        var popup = NewPopup();

        TestPopup.Instance.Show(("level", 3), ("name", null));

        Assert.Same(popup, TestPopup.Instance);
        Assert.Equal(3, popup.GetData("level", 0));
        Assert.Equal(-1, popup.GetData("missing", -1));
        // The value under "level" is the number 3, so asking for a string gives the default
        // instead of a failed cast.
        Assert.Equal("none", popup.GetData("level", "none"));
    }

    [IsolatedFact]
    public void Showing_scales_the_body_in_then_completes_and_closing_scales_it_out_then_destroys()
    {
        var popup = NewPopup();
        popup.Show();
        // Show sets the scale to zero at once, before any frame has run.
        Assert.Equal((Vector3.Zero, 0), (popup.Body!.Transform.LocalScale, popup.Completions));

        Host.Run(0.35f);
        Assert.Equal((Vector3.One, 1), (popup.Body.Transform.LocalScale, popup.Completions));
        Assert.Equal(Vector2.Zero, popup.SceneObject.Rect.AnchorMin);
        Assert.Equal(Vector2.One, popup.SceneObject.Rect.AnchorMax);

        popup.Close();
        // Closing must still be under way after 0.1 seconds and be over by 0.25, which shows that
        // destruction waits for the scale-out.
        Host.Run(0.1f);
        Assert.False(popup.IsDestroyed);
        Host.Run(0.15f);
        Assert.True(popup.IsDestroyed);
    }

    [IsolatedFact]
    public void A_show_closed_at_its_beginning_never_completes()
    {
        var popup = NewPopup();
        popup.ClosesAtBegin = true;

        popup.Show();
        // Half a second exceeds the 0.35 seconds in which a normal show completes, so a completion
        // left pending would be caught.
        Host.Run(0.5f);

        Assert.Equal(0, popup.Completions);
        Assert.True(popup.IsDestroyed);
    }

    [IsolatedFact]
    public void Without_an_object_or_a_resource_the_instance_is_made_on_a_kept_object()
    {
        var made = TestPopup.Instance;

        Assert.Equal(nameof(TestPopup), made.SceneObject.Name);
        Assert.Same(made, TestPopup.Instance);
    }
}
