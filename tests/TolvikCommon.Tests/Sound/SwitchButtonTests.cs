/*
 * Clicks a button that controls several sound switches and checks the switches, the pictures and
 * the saved preference. The manager is created first because the button reads and changes its
 * switches. Sound and vibration are chosen and music is not, so music must stay on after the
 * click.
 */
namespace TolvikCommon.Tests;

public sealed class SwitchButtonTests : CommonTest
{
    [IsolatedFact]
    public void A_click_flips_the_chosen_switches_and_shows_the_leading_one()
    {
        NewObject("Sounds").Add<SoundManager>();
        var canvas = NewObject("Canvas", new RectTransform());
        canvas.Add<Canvas>();
        // The box is stretched over the whole canvas, so the click below hits it without any
        // layout sums.
        var box = canvas.AddChild("Switch");
        (box.Rect.AnchorMin, box.Rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        box.Add<Image>();
        box.Add<Button>();
        var on = box.AddChild("On");
        var off = box.AddChild("Off");
        box.Add(
            new BtnOnOffSound
            {
                Sound = true,
                Vibration = true,
                BodyOn = on,
                BodyOff = off,
            }
        );
        Host.Step();
        Assert.Equal((true, false), (on.IsShown, off.IsShown));

        Host.Click(new Vector2(640f, 360f));

        Assert.Equal(
            (false, true, false),
            (SoundManager.IsSoundOn, SoundManager.IsMusicOn, SoundManager.IsVibrationOn)
        );
        Assert.Equal((false, true), (on.IsShown, off.IsShown));
        // The fallback of 1 ensures that the 0 was really written.
        Assert.Equal(0, Preferences.GetInt(SoundManager.VibrationKey, 1));
    }
}
