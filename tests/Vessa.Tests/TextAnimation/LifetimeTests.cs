/*
 * Checks components that remove their own object after a delay: AutoDestructObject, which counts
 * real time, and VfxAutoPlay, which counts game time. The tests run the host to just before and
 * just after the expected moment, and count the events raised on the way.
 */
using Game;

namespace Vessa.Tests;

public sealed class LifetimeTests : EngineTest
{
    [IsolatedFact]
    public void Auto_destruct_waits_its_full_real_time_delay_from_each_enabling()
    {
        var thing = NewObject("Thing");
        var destruct = thing.Add(new AutoDestructObject { _delay = 1f });
        var raised = 0;
        destruct.eventDestruct += () => raised++;
        // At quarter speed a delay counted in game time would take four real seconds, so the end
        // after 0.9 + 0.2 shows that real time is used.
        Time.Scale = 0.25f;

        Host.Run(0.5f);
        // Hiding discards the half second already waited; after Show the full delay starts over.
        thing.Hide();
        Host.Run(1f);
        Assert.False(thing.IsDestroyed);
        Assert.Equal(0, raised);

        thing.Show();
        Host.Run(0.9f);
        Assert.False(thing.IsDestroyed);
        Host.Run(0.2f);
        Assert.True(thing.IsDestroyed);
        Assert.Equal(1, raised);
    }

    [IsolatedFact]
    public void Auto_destruct_can_only_hide()
    {
        var thing = NewObject("Thing");
        thing.Add(new AutoDestructObject { _delay = 0.5f, _deactiveOnly = true });
        Host.Run(0.6f);
        Assert.False(thing.IsShown);
        Assert.False(thing.IsDestroyed);
    }

    [IsolatedFact]
    public void An_effect_plays_and_ends_after_the_longer_of_its_durations_in_game_time()
    {
        var effect = NewObject("Effect");
        // Hidden first, so that the handler is attached before the effect is enabled and starts.
        effect.Hide();
        var particles = effect.Add(new ParticleSystem());
        var play = effect.Add(new VfxAutoPlay { _particle = particles, _duration = 5f });
        var completed = 0;
        play.OnCompleted += () => completed++;
        effect.Show();
        Assert.True(particles.IsPlaying);
        Assert.False(particles.PlaysOnWake);

        Host.Run(4.9f);
        Assert.False(effect.IsDestroyed);
        Host.Run(0.2f);
        Assert.True(effect.IsDestroyed);
        // One run raises the event twice by the time the object is destroyed, so a handler must
        // bear being called again.
        Assert.Equal(2, completed);
    }
}
