namespace Content;

/// <summary>
/// Streaks that rush outward from around the middle of the screen to its edges while the player's speed is boosted.
/// Each streak comes back at a new angle, so the pattern never repeats in a way the eye can follow.
/// </summary>
internal sealed class SpeedLines : Component
{
    private const float Cycle = 0.32f; // seconds for a streak to rush out
    private const float Inner = 0.55f; // of the way from the middle to the edge, where a streak starts
    private const float Outer = 1.08f; // where it leaves the screen
    private const float Brightest = 0.7f; // alpha
    private const float GoldenTurn = 137.508f; // degrees between neighbours, so that none line up
    private const float RoundTurn = 47.3f; // degrees by which a streak moves on each time round
    private const float PhaseSpread = 0.618034f; // of a cycle between neighbours

    [Content]
    internal List<Image> _streaks = [];

    private float _clock; // seconds shown

    protected override void OnEnable() => _clock = 0f;

    protected override void OnUpdate()
    {
        _clock += Time.Delta;
        var half = SceneObject.Rect.Rect.Size / 2f;
        for (var i = 0; i < _streaks.Count; i++)
        {
            var time = _clock / Cycle + i * PhaseSpread;
            var round = MathF.Floor(time);
            var phase = time - round;
            var angle = Maths.Wrap(i * GoldenTurn + round * RoundTurn, 360f);
            var way = new Vector2(MathF.Cos(Maths.Radians(angle)), MathF.Sin(Maths.Radians(angle)));
            var edge = MathF.Min(
                half.X / MathF.Max(MathF.Abs(way.X), 1e-3f),
                half.Y / MathF.Max(MathF.Abs(way.Y), 1e-3f)
            );
            var streak = _streaks[i];
            streak.Rect.AnchoredPosition = way * edge * Maths.Lerp(Inner, Outer, phase);
            streak.Transform.LocalRotation = Quaternion.About(Vector3.Forward, angle - 90f);
            streak.Color = streak.Color.WithAlpha(Brightest * MathF.Sin(MathF.PI * phase));
        }
    }
}
