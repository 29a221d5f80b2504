/*
 * Checks that the catalogue's clips are rendered in the background by one shared task, and that
 * settings handed out early receive their clips later, in place.
 */
namespace Content.Tests;

public sealed class WarmUpTests
{
    private static readonly TimeSpan s_patience = TimeSpan.FromSeconds(30);

    [IsolatedFact]
    public async Task Warming_up_returns_at_once_and_renders_every_clip_elsewhere()
    {
        var warming = GameSounds.WarmUp();
        // This holds while rendering outlasts the call, so nothing may have warmed the catalogue
        // up beforehand.
        Assert.False(warming.IsCompleted);
        Assert.Same(warming, GameSounds.WarmUp());
        await warming.WaitAsync(s_patience);
        Assert.All(Rendered.Catalogue(), config => Assert.NotNull(config.clip));
    }

    [IsolatedFact]
    public async Task Music_asked_for_early_has_no_clip_until_ready_while_an_effect_is_made_at_once()
    {
        var music = GameSounds.SunnyMusic;
        Assert.Null(music.clip);
        Assert.Equal(AudioType.Music, music.type);
        Assert.NotNull(GameSounds.Jump.clip);
        Assert.True(SpinWait.SpinUntil(() => music.clip is not null, s_patience));
        // Kept to show that finishing the warm-up does not replace a clip already handed out.
        var clip = music.clip;
        await GameSounds.WarmUp().WaitAsync(s_patience);
        Assert.Same(music, GameSounds.SunnyMusic);
        Assert.Same(clip, music.clip);
        Assert.Same(GameSounds.Jump.clip, GameSounds.BotJump.clip);
    }
}
