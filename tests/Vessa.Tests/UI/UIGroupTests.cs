/*
 * Drives a UIGroup through Show and Hide on a running host and checks its events, its canvas
 * group's alpha and input flags, and whether its object stays active. NewGroup builds the object
 * and wires the four events to _calls, so a test acts, lets host time pass and compares the log in
 * order. The timings fit a fade of about 0.2 s between alpha 1 and 0.
 */
namespace Vessa.Tests;

public sealed class UIGroupTests : EngineTest
{
    private readonly List<string> _calls = [];

    [IsolatedFact]
    public void Showing_a_group_already_at_full_alpha_still_completes()
    {
        var (group, _) = NewGroup(alpha: 1f);

        group.Show();
        Host.Step(2);

        Assert.Equal(["show", "show complete"], _calls);
    }

    [IsolatedFact]
    public void Showing_halfway_through_a_fade_out_drops_it_and_fades_in_the_missing_share()
    {
        var (group, canvasGroup) = NewGroup(alpha: 1f);
        group.Hide(immediately: false);
        Host.Run(0.1f);
        Assert.Equal((false, false), (canvasGroup.BlocksPointer, canvasGroup.Interactable));
        Assert.Equal(0.5f, canvasGroup.Alpha, 2);

        group.Show();
        Host.Run(0.1f);
        Assert.DoesNotContain("show complete", _calls);
        // Half the alpha is missing, so the fade-in is still running after 0.1 s but is over by
        // 0.17 s.
        Host.Run(0.07f);

        Assert.Equal(["hide", "show", "show complete"], _calls);
        Assert.True(group.SceneObject.IsActive && canvasGroup.BlocksPointer && canvasGroup.Interactable);
        Assert.Equal(1f, canvasGroup.Alpha);
    }

    /// <summary>
    /// Starting at alpha 0.3 does not shorten the fade: 0.3 of 0.2 s is 0.06 s, yet the 0.1 s row
    /// expects the hide to be still running.
    /// </summary>
    [IsolatedTheory]
    [InlineData(false, 0.1f, new[] { "hide" })]
    [InlineData(false, 0.25f, new[] { "hide", "hide complete" })]
    [InlineData(true, 0f, new[] { "hide", "hide complete" })]
    public void Hiding_fades_out_in_full_then_deactivates(bool immediately, float after, string[] calls)
    {
        var (group, _) = NewGroup(alpha: 0.3f);

        group.Hide(immediately);
        Host.Run(after);

        Assert.Equal(calls, _calls);
        // A log of one entry means that the fade is unfinished, and the object has to stay active
        // until it is.
        Assert.Equal(calls.Length == 1, group.SceneObject.IsActive);
    }

    [IsolatedFact]
    public void Hiding_an_inactive_group_does_nothing()
    {
        var (group, canvasGroup) = NewGroup(alpha: 1f);
        // Deactivates the object behind the group's back, which logs nothing; BlocksPointer
        // staying true then shows that the group's Hide left the canvas group alone.
        group.SceneObject.Hide();

        group.Hide(immediately: false);
        Host.Run(0.3f);

        Assert.Empty(_calls);
        Assert.True(canvasGroup.BlocksPointer);
    }

    private (UIGroup Group, CanvasGroup CanvasGroup) NewGroup(float alpha)
    {
        var ui = NewObject("Panel", new RectTransform());
        var canvasGroup = ui.Add(new CanvasGroup { Alpha = alpha });
        var group = ui.Add(new UIGroup());
        group.OnShow += () => _calls.Add("show");
        group.OnShowComplete += () => _calls.Add("show complete");
        group.OnHide += () => _calls.Add("hide");
        group.OnHideComplete += () => _calls.Add("hide complete");
        return (group, canvasGroup);
    }
}
