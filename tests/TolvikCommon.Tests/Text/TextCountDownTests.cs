/*
 * Runs a countdown against host time and checks its label, its final value and its end callback.
 * The second test restarts the count from inside that callback, so finishing one count must not
 * wipe out the next.
 */
namespace TolvikCommon.Tests;

public sealed class TextCountDownTests : CommonTest
{
    [IsolatedFact]
    public void The_label_counts_whole_numbers_down_and_stops_at_the_end_with_one_call()
    {
        var canvas = NewObject("Canvas", new RectTransform());
        canvas.Add<Canvas>();
        var label = canvas.AddChild("Count").Add<Label>();
        var countDown = canvas.Add(new TextCountDown { Text = label });
        var calls = 0;
        countDown.StartCountDown(5f, 2f, () => calls++);

        Host.Run(1.5f);
        // After 1.5 of the 3 seconds, 3.5 is left and the label rounds it down to 3.
        Assert.Equal(("3", 0), (label.Text, calls));

        Host.Run(3f);
        // The run goes 1.5 seconds past the end, so the value must stay clamped at 2 and the
        // callback must not repeat.
        Assert.Equal(("2", 1), (label.Text, calls));
        Assert.Equal(2f, countDown.TimeLeft);
    }

    [IsolatedFact]
    public void The_end_call_may_start_the_next_count()
    {
        // No label is assigned, so counting has to work without one.
        var countDown = NewObject().Add<TextCountDown>();
        var rounds = 0;
        void Next()
        {
            if (++rounds < 3)
                countDown.StartCountDown(1f, 0f, Next);
        }
        countDown.StartCountDown(1f, 0f, Next);

        Host.Run(5f);

        Assert.Equal(3, rounds);
    }
}
