/*
 * Checks the easing curves that Eases.Evaluate computes from an Ease and a progress between 0 and
 * 1. Ends and symmetry are tested by walking the enum, so a new member is covered without editing
 * those tests, while midpoints are compared with worked-out values.
 */
namespace Engine.Tests;

public sealed class EaseTests
{
    [Fact]
    public void Every_ease_starts_at_0_and_ends_at_1()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // The ends are compared without a tolerance, so a tween lands exactly on its target;
            // progress past 1, here 1.5, is held at the end value.
            Assert.Equal(0f, Eases.Evaluate(ease, 0f));
            Assert.Equal(1f, Eases.Evaluate(ease, 1f));
            Assert.Equal(1f, Eases.Evaluate(ease, 1.5f));
        }
    }

    /// <summary>
    /// Each value is the curve's formula at 0.5: InQuad is 0.5² = 0.25, OutQuint is 1 − 0.5⁵ =
    /// 0.96875 and InExpo is 2⁻⁵ = 0.03125. Back and elastic curves overshoot, hence results below
    /// 0 or above 1.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f)]
    [InlineData(Ease.InSine, 0.292893f)]
    [InlineData(Ease.OutSine, 0.707107f)]
    [InlineData(Ease.InQuad, 0.25f)]
    [InlineData(Ease.OutQuad, 0.75f)]
    [InlineData(Ease.InCubic, 0.125f)]
    [InlineData(Ease.OutCubic, 0.875f)]
    [InlineData(Ease.InQuart, 0.0625f)]
    [InlineData(Ease.OutQuint, 0.96875f)]
    [InlineData(Ease.InExpo, 0.03125f)]
    [InlineData(Ease.OutExpo, 0.96875f)]
    [InlineData(Ease.InCirc, 0.133975f)]
    [InlineData(Ease.OutCirc, 0.866025f)]
    [InlineData(Ease.InBack, -0.087698f)]
    [InlineData(Ease.OutBack, 1.087698f)]
    [InlineData(Ease.InElastic, -0.015625f)]
    [InlineData(Ease.OutElastic, 1.015625f)]
    [InlineData(Ease.InBounce, 0.234375f)]
    [InlineData(Ease.OutBounce, 0.765625f)]
    public void An_ease_at_its_midpoint(Ease ease, float expected) =>
        Assert.Equal(expected, Eases.Evaluate(ease, 0.5f), 1e-4f);

    [Fact]
    public void In_out_eases_are_half_way_at_half_time_and_mirror_their_halves()
    {
        foreach (
            var ease in Enum.GetValues<Ease>()
                .Where(ease => ease.ToString().StartsWith("InOut", StringComparison.Ordinal))
        )
        {
            Assert.Equal(0.5f, Eases.Evaluate(ease, 0.5f), 1e-4f);
            Assert.Equal(1f - Eases.Evaluate(ease, 0.2f), Eases.Evaluate(ease, 0.8f), 1e-4f);
        }
    }
}
