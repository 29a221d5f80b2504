/*
 * Checks how text animation pieces add their tweens to a shared Sequence through Apply. A piece's
 * _durationRage holds the start and end of its share of the text's _liveTime, as fractions from 0
 * to 1. NewText builds the text under a canvas with a CanvasGroup for fades, and the host then
 * plays the sequence.
 */
namespace Vessa.Tests;

public sealed class TextAnimationTests : EngineTest
{
    [IsolatedFact]
    public void A_piece_takes_its_share_of_the_live_time_and_at_least_a_hundredth_of_a_second()
    {
        var text = NewText(liveTime: 2f);
        var late = new Sequence();
        // Half to all of a 2 second life: the piece starts at 1 second and ends at 2, so at 1.5
        // the scale is midway between its two values.
        new TextAnimationScale { _durationRage = new Vector2(0.5f, 1f), _ease = Ease.Linear }.Apply(
            text,
            late
        );
        Assert.Equal(2f, late.Duration, 4);

        Host.Run(1.5f);
        Assert.Equal(0.65f, text.Transform.LocalScale.X, 2);

        var empty = new Sequence();
        new TextAnimationScale { _durationRage = new Vector2(0.3f, 0.3f) }.Apply(text, empty);
        // An empty range still gets the shortest length: start 0.3 × 2 = 0.6, plus 0.01.
        Assert.Equal(0.61f, empty.Duration, 4);
    }

    [IsolatedFact]
    public void Pieces_that_start_at_zero_run_together_from_their_start_values()
    {
        var text = NewText(liveTime: 1f);
        var sequence = new Sequence();
        new TextAnimationFade { _fadeStart = 1f, _fadeEnd = 0f }.Apply(text, sequence);
        new TextAnimationLocalMove
        {
            _startConfig = new() { absolutePoint = new Vector3(0, 0, 7) },
            _endConfig = new() { absolutePoint = new Vector3(100, 50, 7) },
            _ease = Ease.Linear,
        }.Apply(text, sequence);
        // The pieces overlap instead of following one another, so the length is 1 second and not
        // 2.
        Assert.Equal(1f, sequence.Duration, 4);

        Host.Run(0.5f);
        Assert.Equal(0.5f, text.CanvasGroup!.Alpha, 2);
        // Both points have a depth of 7, yet the text stays at 0: the move affects only x and y.
        Assert.Equal(new Vector3(50, 25, 0), text.Transform.LocalPosition, new Vector3Near(0.5f));
    }

    [IsolatedTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_circle_move_leaves_from_the_text_itself_to_a_point_at_the_radius(bool is3D)
    {
        var text = NewText(liveTime: 1f);
        var from = new Vector3(5, 2, 3);
        text.Transform.Position = from;
        var sequence = new Sequence();
        new TextAnimationMove
        {
            _radius = 2f,
            _is3D = is3D,
            _ease = Ease.Linear,
        }.Apply(text, sequence);

        Host.Step();
        Assert.True(Vector3.Distance(from, text.Transform.Position) < 0.1f);
        Host.Run(1.1f);
        var offset = text.Transform.Position - from;
        Assert.Equal(2f, offset.Length(), 3);
        // The circle lies flat on the ground in 3D, so Y is unchanged, and faces the screen in 2D,
        // so Z is.
        Assert.Equal(0f, is3D ? offset.Y : offset.Z);
    }

    private FloatingText NewText(float liveTime)
    {
        var canvas = NewObject("Canvas", new RectTransform());
        canvas.Add(new Canvas());
        var ui = canvas.AddChild("Text");
        ui.Add(new CanvasGroup());
        return ui.Add(new FloatingText { _liveTime = liveTime });
    }

    private sealed class FloatingText : UIFloatingTextBase;

    private sealed class Vector3Near(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) <= tolerance;

        /// <summary>
        /// Values within the tolerance count as equal and equal values must share a hash, so a
        /// constant is the only simple choice.
        /// </summary>
        public int GetHashCode(Vector3 obj) => 0;
    }
}
