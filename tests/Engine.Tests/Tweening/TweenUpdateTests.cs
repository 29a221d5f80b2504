/*
 * Checks at which point of a frame a tween writes its value, as chosen by SetUpdate. One test lets
 * a tween and a component's late update fight over the same position; the other compares a
 * frame-driven tween with one driven by physics steps.
 */
namespace Engine.Tests;

public sealed class TweenUpdateTests : EngineTest
{
    /// <summary>
    /// The component resets the position in its late update. A normal tween has written before that
    /// and loses, leaving 0; a late tween writes afterwards, so its 5 stays.
    /// </summary>
    [IsolatedTheory]
    [InlineData(TweenUpdate.Normal, 0f)]
    [InlineData(TweenUpdate.Late, 5f)]
    public void A_late_tween_has_the_last_word_over_late_updates(TweenUpdate update, float x)
    {
        Host.FrameRate = 10;
        var holder = NewObject().Add(new HoldAtZero());
        Tween
            .To(() => holder.Transform.Position.X, v => holder.Transform.Position = new(v, 0, 0), 10f, 1f)
            .SetEase(Ease.Linear)
            .SetUpdate(update);

        Host.Step(5);

        Assert.Equal(x, holder.Transform.Position.X, 3);
    }

    [IsolatedFact]
    public void A_physics_tween_moves_only_in_physics_steps_and_by_their_length()
    {
        Host.FrameRate = 100;
        var (normal, physics) = (0f, 0f);
        Tween.To(() => normal, v => normal = v, 1f, 1f).SetEase(Ease.Linear);
        Tween.To(() => physics, v => physics = v, 1f, 1f).SetEase(Ease.Linear).SetUpdate(TweenUpdate.Physics);

        Host.Step();
        Assert.Equal((0.01f, 0f), (normal, physics));
        Host.Step(2);
        Assert.Equal(0.03f, normal, 4);
        // The tween gains 1 unit a second, so its value equals the time it was given: exactly one
        // physics step after three frames of 0.01 s.
        Assert.Equal(Time.PhysicsStep, physics, 4);
    }

    private sealed class HoldAtZero : Component
    {
        protected override void OnLateUpdate() => Transform.Position = Vector3.Zero;
    }
}
