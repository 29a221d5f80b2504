/*
 * Turns linear progress into eased progress with pure functions that share no state. Evaluate
 * settles both ends itself, then picks a formula by ease. The power eases go through In, Out and
 * InOut, the elastic ones shape Wave with an exponential envelope, and the bounce ones mirror or
 * halve OutBounce. Two-part eases switch formula at 0.5, where both halves give 0.5.
 */
namespace Engine;

/// <summary>Evaluates eases: each maps progress 0 to 0 and 1 to 1, and Back and Elastic overshoot on the way.</summary>
public static class Eases
{
    private const float BackOvershoot = 1.70158f;
    /// <summary>
    /// InOutBack halves its curve, so a larger overshoot is needed to keep the dip near 0.1, about
    /// the depth InBack reaches with the plain constant.
    /// </summary>
    private const float InOutBackOvershoot = BackOvershoot * 1.525f;
    private const float ElasticPeriod = 0.3f;
    /// <summary>
    /// Measured on doubled progress: InOutElastic passes 2t - 1, so one wave takes 0.225 of t.
    /// </summary>
    private const float InOutElasticPeriod = 0.45f;
    private const float BounceStrength = 7.5625f;
    private const float BounceSpan = 2.75f;

    public static float Evaluate(Ease ease, float t)
    {
        // Holds progress outside 0 to 1 at the ends, and makes the ends exact: the InExpo formula
        // alone would give about 0.001 at 0.
        if (t <= 0f)
            return 0f;
        if (t >= 1f)
            return 1f;
        // An ease without an arm of its own plays as linear.
        return ease switch
        {
            Ease.Linear => t,
            Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2f),
            Ease.InOutSine => -(MathF.Cos(MathF.PI * t) - 1f) / 2f,
            Ease.InQuad => In(t, 2),
            Ease.OutQuad => Out(t, 2),
            Ease.InOutQuad => InOut(t, 2),
            Ease.InCubic => In(t, 3),
            Ease.OutCubic => Out(t, 3),
            Ease.InOutCubic => InOut(t, 3),
            Ease.InQuart => In(t, 4),
            Ease.OutQuart => Out(t, 4),
            Ease.InOutQuart => InOut(t, 4),
            Ease.InQuint => In(t, 5),
            Ease.OutQuint => Out(t, 5),
            Ease.InOutQuint => InOut(t, 5),
            Ease.InExpo => MathF.Pow(2f, 10f * t - 10f),
            Ease.OutExpo => 1f - MathF.Pow(2f, -10f * t),
            Ease.InOutExpo => t < 0.5f
                ? MathF.Pow(2f, 20f * t - 10f) / 2f
                : (2f - MathF.Pow(2f, -20f * t + 10f)) / 2f,
            Ease.InCirc => 1f - MathF.Sqrt(1f - t * t),
            Ease.OutCirc => MathF.Sqrt(1f - (t - 1f) * (t - 1f)),
            Ease.InOutCirc => t < 0.5f
                ? (1f - MathF.Sqrt(1f - 4f * t * t)) / 2f
                : (MathF.Sqrt(1f - (2f * t - 2f) * (2f * t - 2f)) + 1f) / 2f,
            Ease.InBack => t * t * ((BackOvershoot + 1f) * t - BackOvershoot),
            Ease.OutBack => 1f - Evaluate(Ease.InBack, 1f - t),
            Ease.InOutBack => t < 0.5f
                ? 4f * t * t * ((InOutBackOvershoot + 1f) * 2f * t - InOutBackOvershoot) / 2f
                : (
                    (2f * t - 2f)
                        * (2f * t - 2f)
                        * ((InOutBackOvershoot + 1f) * (2f * t - 2f) + InOutBackOvershoot)
                    + 2f
                ) / 2f,
            Ease.InElastic => -MathF.Pow(2f, 10f * t - 10f) * Wave(t - 1f, ElasticPeriod),
            Ease.OutElastic => MathF.Pow(2f, -10f * t) * Wave(t, ElasticPeriod) + 1f,
            Ease.InOutElastic => t < 0.5f
                ? -MathF.Pow(2f, 20f * t - 10f) * Wave(2f * t - 1f, InOutElasticPeriod) / 2f
                : MathF.Pow(2f, -20f * t + 10f) * Wave(2f * t - 1f, InOutElasticPeriod) / 2f + 1f,
            Ease.InBounce => 1f - OutBounce(1f - t),
            Ease.OutBounce => OutBounce(t),
            Ease.InOutBounce => t < 0.5f
                ? (1f - OutBounce(1f - 2f * t)) / 2f
                : (1f + OutBounce(2f * t - 1f)) / 2f,
            _ => t,
        };
    }

    private static float In(float t, int power) => MathF.Pow(t, power);

    /// <summary>
    /// In turned about the middle: with power 2, t = 0.5 gives 1 - 0.25 = 0.75.
    /// </summary>
    private static float Out(float t, int power) => 1f - MathF.Pow(1f - t, power);

    /// <summary>
    /// The factor makes the first half end at 0.5. With power 2, t = 0.25 gives 2 * 0.0625 = 0.125,
    /// and t = 0.75 gives 1 - 0.25 / 2 = 0.875.
    /// </summary>
    private static float InOut(float t, int power) =>
        t < 0.5f ? MathF.Pow(2f, power - 1) * MathF.Pow(t, power) : 1f - MathF.Pow(-2f * t + 2f, power) / 2f;

    /// <summary>A sine that starts a quarter period early, so that the wave is 1 where its envelope meets the end.</summary>
    private static float Wave(float t, float period) =>
        MathF.Sin((t - period / 4f) * (2f * MathF.PI) / period);

    /// <summary>
    /// Four parabolas that meet at height 1. The strength is the span squared, so the first arc
    /// reaches 1 at t = 1 / 2.75.
    /// </summary>
    private static float OutBounce(float t)
    {
        if (t < 1f / BounceSpan)
            return BounceStrength * t * t;
        // The assignment moves t to the arc's lowest point before the second factor reads it. At
        // the arc's edges t is 0.5 / 2.75 away, which gives 0.25 + 0.75 = 1.
        if (t < 2f / BounceSpan)
            return BounceStrength * (t -= 1.5f / BounceSpan) * t + 0.75f;
        if (t < 2.5f / BounceSpan)
            return BounceStrength * (t -= 2.25f / BounceSpan) * t + 0.9375f;
        return BounceStrength * (t -= 2.625f / BounceSpan) * t + 0.984375f;
    }
}
