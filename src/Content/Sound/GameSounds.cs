using Vessa;

namespace Content;

/// <summary>
/// Every sound and piece of music of the game, made by code. Effects sit above the music, the player's jump above
/// the bots', and a loud effect over the loudest music still leaves headroom. <see cref="WarmUp"/> renders them all
/// off the main thread at start-up; an effect asked for sooner is rendered then, and music is never rendered on the
/// caller's thread: its clip is missing until it is ready, which plays as no sound.
/// </summary>
public static class GameSounds
{
    private const float MusicVolume = 0.4f;

    /// <summary>
    /// Metres: the camera rides about ten metres behind the player, so the player's own jump plays at full volume and
    /// jumps of others fade with their distance from the camera.
    /// </summary>
    private static readonly Vector2 JumpDistance = new(12f, 40f);

    /// <summary>Metres over which a bot's jump fades out: quiet beside the player and gone across the course.</summary>
    private static readonly Vector2 BotJumpDistance = new(3f, 30f);

    private static readonly SoundEntry s_click = Effect("Click", 0.7f, ShowEffects.Click);
    private static readonly SoundEntry s_jump = Effect("Jump", 0.55f, RideEffects.Jump, JumpDistance);
    private static readonly SoundEntry s_botJump = Effect(
        "Bot Jump",
        0.18f,
        () => Jump.clip!,
        BotJumpDistance
    );
    private static readonly SoundEntry s_pedalTick = Effect("Pedal Tick", 0.55f, RideEffects.PedalTick);
    private static readonly SoundEntry s_checkpoint = Effect("Checkpoint", 0.7f, RideEffects.Checkpoint);
    private static readonly SoundEntry s_death = Effect("Death", 0.45f, RideEffects.Death);
    private static readonly SoundEntry s_revive = Effect("Revive", 0.6f, RideEffects.Revive);
    private static readonly SoundEntry s_countdown = Effect("Countdown", 0.5f, ShowEffects.Countdown);
    private static readonly SoundEntry s_fireworks = Effect("Fireworks", 0.5f, ShowEffects.Fireworks);
    private static readonly SoundEntry s_win = Effect("Win", 0.85f, ShowEffects.Win);
    private static readonly SoundEntry s_lose = Effect("Lose", 0.6f, ShowEffects.Lose);
    private static readonly SoundEntry s_jetpack = Effect("Jetpack", 0.45f, RideEffects.Jetpack);
    private static readonly SoundEntry s_homeMusic = Music(ToyboxMorning.Song);
    private static readonly SoundEntry s_sunnyMusic = Music(PedalPower.Song);
    private static readonly SoundEntry s_spookyMusic = Music(PumpkinHop.Song);

    private static readonly SoundEntry[] s_all =
    [
        s_click,
        s_jump,
        s_botJump,
        s_pedalTick,
        s_checkpoint,
        s_death,
        s_revive,
        s_countdown,
        s_fireworks,
        s_win,
        s_lose,
        s_jetpack,
        s_homeMusic,
        s_sunnyMusic,
        s_spookyMusic,
    ];

    private static readonly Lazy<Task> s_warmUp = new(() => Task.Run(RenderAll));

    /// <summary>A button pressed.</summary>
    public static AudioConfig Click => s_click.Config;

    /// <summary>The player's jump, placed at the bike.</summary>
    public static AudioConfig Jump => s_jump.Config;

    /// <summary>A bot's jump: the same sound, quieter, and fading sooner with distance.</summary>
    public static AudioConfig BotJump => s_botJump.Config;

    /// <summary>One turn of the pedals; its clip is what the pedalling loop repeats.</summary>
    public static AudioConfig PedalTick => s_pedalTick.Config;

    public static AudioConfig Checkpoint => s_checkpoint.Config;
    public static AudioConfig Death => s_death.Config;
    public static AudioConfig Revive => s_revive.Config;

    /// <summary>The race's countdown as one sound, played as its board starts: "3", "2", "1" a second apart, then "GO!".</summary>
    public static AudioConfig Countdown => s_countdown.Config;

    public static AudioConfig Fireworks => s_fireworks.Config;
    public static AudioConfig Win => s_win.Config;
    public static AudioConfig Lose => s_lose.Config;

    /// <summary>The jetpack's burner, to play looped.</summary>
    public static AudioConfig Jetpack => s_jetpack.Config;

    /// <summary>The home screen's music, to play looped.</summary>
    public static AudioConfig HomeMusic => s_homeMusic.Config;

    /// <summary>Music for the bright worlds and races, to play looped.</summary>
    public static AudioConfig SunnyMusic => s_sunnyMusic.Config;

    /// <summary>Music for the Halloween and Christmas worlds, to play looped.</summary>
    public static AudioConfig SpookyMusic => s_spookyMusic.Config;

    /// <summary>
    /// Renders every clip on pool threads: the pieces of music side by side, and the effects one after another
    /// beside them. Calling it again returns the same task; it ends when every clip is there.
    /// </summary>
    public static Task WarmUp() => s_warmUp.Value;

    private static Task RenderAll()
    {
        var music = new List<Task>();
        foreach (var entry in s_all)
        {
            if (entry.IsMusic)
                music.Add(entry.RenderInBackground());
        }
        foreach (var entry in s_all)
        {
            if (!entry.IsMusic)
                entry.Render();
        }
        return Task.WhenAll(music);
    }

    private static SoundEntry Effect(
        string name,
        float volume,
        Func<AudioClip> render,
        Vector2? distance = null
    ) =>
        new(
            new AudioConfig
            {
                Name = name,
                _volumeScale = volume,
                _is3D = distance is not null,
                _distance = distance ?? new(1, 10),
            },
            render
        );

    private static SoundEntry Music(Song song) =>
        new(
            new AudioConfig
            {
                Name = song.Name,
                _type = AudioType.Music,
                _volumeScale = MusicVolume,
            },
            song.Render
        );
}
