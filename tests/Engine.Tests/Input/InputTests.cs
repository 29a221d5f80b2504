/*
 * Checks how key events fed through InputFeed turn into what the game reads from Input. Events
 * only queue up until Host.Step starts a frame, so each test feeds keys, steps, and then reads.
 */
namespace Engine.Tests;

public sealed class InputTests : EngineTest
{
    [IsolatedFact]
    public void Axes_follow_their_keys_smoothly_and_reverse_from_the_centre()
    {
        _ = Host;
        InputFeed.SetKey(Key.D, isDown: true);
        Host.Step();
        var first = Input.Axis("Horizontal");
        Host.Step(10);
        Assert.InRange(first, 0.05f, 0.5f);
        Assert.Equal(1f, Input.Axis("Horizontal"));

        InputFeed.SetKey(Key.D, isDown: false);
        InputFeed.SetKey(Key.Left, isDown: true);
        Host.Step();
        // The axis stood at 1 a frame ago. Easing down from there would leave it positive, so a
        // negative value shows that it snapped to the centre first.
        Assert.InRange(Input.Axis("Horizontal"), -0.5f, -0.05f);

        InputFeed.SetKey(Key.Left, isDown: false);
        InputFeed.SetKey(Key.W, isDown: true);
        Host.Step(20);
        Assert.Equal((0f, 1f), (Input.Axis("Horizontal"), Input.Axis("Vertical")));
        Assert.Throws<ArgumentException>(() => Input.Axis("Mouse X"));
    }

    [IsolatedFact]
    public void A_tap_faster_than_a_frame_is_still_seen_once()
    {
        _ = Host;
        var downs = 0;
        // Both events arrive before the frame: the press must be reported in one of the three
        // steps, though the key is up again.
        InputFeed.SetKey(Key.Space, isDown: true);
        InputFeed.SetKey(Key.Space, isDown: false);
        for (var i = 0; i < 3; i++)
        {
            Host.Step();
            downs += Input.WentDown(Key.Space) ? 1 : 0;
        }
        Assert.Equal(1, downs);
        Assert.False(Input.IsHeld(Key.Space));
    }

    [IsolatedFact]
    public void Keys_do_not_reach_the_game_while_the_keyboard_is_captured()
    {
        _ = Host;
        Input.IsKeyboardCaptured = true;
        InputFeed.SetKey(Key.Space, isDown: true);
        InputFeed.SetKey(Key.Pointer, isDown: true);
        Host.Step();
        Assert.False(Input.WentDown(Key.Space) || Input.IsHeld(Key.Space));
        // Capture hides keyboard keys from the game but leaves them to text entry, and the pointer
        // is not affected.
        Assert.True(Input.WentDownForText(Key.Space));
        Assert.True(Input.IsHeld(Key.Pointer));
    }
}
