/*
 * Drives the countdown and the banner through game time with Host.Run and reads the label, the
 * alpha and the shown state at chosen moments. The two Make helpers build each component on a bare
 * holder with its label wired by hand. The run times are picked to fall inside or just past a
 * phase, so a change to the components' timing means working them out again.
 */
namespace Game.Tests;

/// <summary>The stage countdown's timing, and the banner's pushes that take over from one another.</summary>
public sealed class AnnouncementTests : EngineTest
{
    private (Announcement_Coundown Countdown, Label Text) MakeCountdown()
    {
        var holder = NewObject("Countdown", new RectTransform());
        var text = holder.Add(new Label());
        return (holder.Add(new Announcement_Coundown { _txtCountdown = text }), text);
    }

    private (Announcement Banner, Label Text) MakeBanner()
    {
        var holder = NewObject("Banner", new RectTransform());
        var text = holder.AddChild("Text", new RectTransform()).Add(new Label());
        var banner = holder.Add(new Announcement { _txtMain = text });
        Host.Step();
        return (banner, text);
    }

    [IsolatedFact]
    public void The_countdown_shows_three_two_one_a_second_each_then_go_for_half_a_second()
    {
        var (countdown, text) = MakeCountdown();
        var run = countdown.Countdown();
        List<string> seen = [];
        // Each sample is read before its half second runs, at 0, 0.5 and so on to 3.5 seconds:
        // "GO!" is seen at 3.0 and the hidden screen at 3.5.
        for (var i = 0; i < 8; i++)
        {
            seen.Add(countdown.SceneObject.IsShown ? text.Text : "hidden");
            Host.Run(0.5f);
        }
        Assert.Equal(["3", "3", "2", "2", "1", "1", "GO!", "hidden"], seen);
        Assert.True(run.IsCompletedSuccessfully);
    }

    [IsolatedFact]
    public void A_countdown_whose_screen_goes_skips_go_and_still_completes()
    {
        var (countdown, text) = MakeCountdown();
        var run = countdown.Countdown();
        // The screen goes while "2" is up, and the next 3 seconds run past the moment "GO!" was
        // due.
        Host.Run(1.2f);
        countdown.SceneObject.Destroy();
        Host.Run(3f);
        Assert.True(run.IsCompletedSuccessfully);
        Assert.NotEqual("GO!", text.Text);
    }

    [IsolatedFact]
    public void A_message_pushed_while_the_last_one_fades_out_stays_its_full_time()
    {
        var (banner, text) = MakeBanner();
        Assert.False(banner.SceneObject.IsShown);
        banner.PushMesseage("First");
        Host.Run(1.1f);
        Assert.InRange(banner.Get<CanvasGroup>()!.Alpha, 0.01f, 0.99f);
        // Pushed in the middle of the first fade. Had that fade carried on, the banner would be
        // dim or hidden 0.9 seconds later.
        banner.PushMesseage("Second");
        Host.Run(0.9f);
        Assert.True(banner.SceneObject.IsShown);
        Assert.Equal(("Second", 1f), (text.Text, banner.Get<CanvasGroup>()!.Alpha));
        Host.Run(0.5f);
        Assert.False(banner.SceneObject.IsShown);
    }

    [IsolatedFact]
    public void A_second_push_restarts_the_timing_of_the_first()
    {
        var (banner, _) = MakeBanner();
        banner.PushMessageFadeIn("First");
        Host.Run(0.5f);
        banner.PushMessageScale("Second");
        // This is 1.9 seconds after the first push but only 1.4 after the second, whose timing
        // must be the one that counts.
        Host.Run(1.4f);
        Assert.True(banner.SceneObject.IsShown);
        Host.Run(0.4f);
        Assert.False(banner.SceneObject.IsShown);
    }
}
