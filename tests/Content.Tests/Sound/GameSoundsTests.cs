namespace Content.Tests;

public sealed class GameSoundsTests
{
    /// <summary>Seconds over which the loudness of a sound is taken while it sounds.</summary>
    private const float Moment = 0.05f;

    /// <summary>Seconds over which the loudness of music is taken: a phrase, the level a listener hears.</summary>
    private const float Phrase = 1f;

    /// <summary>How much louder than the music an effect sounds: 3 dB.</summary>
    private const float Above = 1.4f;

    /// <summary>Samples on either side of a loop's seam whose steps it is measured against: 10 ms.</summary>
    private const int Around = 441;

    public static TheoryData<string> Names => Rendered.Names;

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_sound_is_there_audible_below_the_ceiling_and_centred(string name)
    {
        var config = Rendered.Named(name);
        var clip = Rendered.Clip(config);
        Assert.Equal(Rendered.IsMusic(config) ? 2 : 1, clip.Channels);
        Assert.InRange(config.volumeScale, 0.1f, 1f);
        for (var channel = 0; channel < clip.Channels; channel++)
        {
            var samples = Measure.Channel(clip, channel);
            Assert.All(samples, sample => Assert.True(float.IsFinite(sample)));
            Assert.InRange(Measure.Peak(samples), 0.3f, 0.9f);
            Assert.True(Measure.LoudestRms(samples, Moment) > 0.05f, $"{name} is all but silent.");
            Assert.InRange(Measure.Mean(samples), -0.002f, 0.002f);
        }
    }

    [Fact]
    public void Music_plays_half_a_minute_and_loops_as_smoothly_as_it_plays()
    {
        var loops = Rendered.Music.Append(GameSounds.Jetpack).ToList();
        Assert.Equal(4, loops.Count);
        foreach (var config in loops)
        {
            var clip = Rendered.Clip(config);
            if (Rendered.IsMusic(config))
                Assert.True(clip.Length >= 30f, $"{clip.Name} lasts only {clip.Length} s.");
            for (var channel = 0; channel < clip.Channels; channel++)
            {
                var samples = Measure.Channel(clip, channel);
                var seam = MathF.Abs(samples[0] - samples[^1]);
                var nearby = MathF.Max(
                    Measure.LargestStep(samples.AsSpan(0, Around)),
                    Measure.LargestStep(samples.AsSpan(samples.Length - Around))
                );
                Assert.True(
                    seam <= Measure.LargestStep(samples) && seam <= 1.5f * nearby,
                    $"{clip.Name} jumps by {seam} from its end to its start, where its steps are at most {nearby}."
                );
            }
        }
    }

    [Fact]
    public void One_shots_start_and_end_at_rest()
    {
        foreach (var config in Rendered.Effects.Where(config => config != GameSounds.Jetpack))
        {
            var samples = Measure.Channel(Rendered.Clip(config), 0);
            Assert.True(MathF.Abs(samples[0]) < 0.05f, $"{config.Name} starts with a click.");
            Assert.True(MathF.Abs(samples[^1]) < 0.01f, $"{config.Name} ends with a click.");
        }
    }

    [Fact]
    public void Each_effect_sounds_unlike_every_other()
    {
        var clips = Rendered.Effects.Select(Rendered.Clip).Distinct().ToList();
        var prints = clips.Select(Fingerprint).ToList();
        for (var a = 0; a < clips.Count; a++)
        {
            for (var b = a + 1; b < clips.Count; b++)
            {
                var distance = MathF.Sqrt(prints[a].Zip(prints[b], (x, y) => (x - y) * (x - y)).Sum());
                Assert.True(
                    distance > 0.15f,
                    $"{clips[a].Name} and {clips[b].Name} sound alike ({distance})."
                );
            }
        }
    }

    [Fact]
    public void Effects_sit_above_the_music_and_together_they_leave_headroom()
    {
        var music = Rendered.Music.ToList();
        var effects = Rendered.Effects.ToList();
        var loudestMusic = music.Max(config => Level(config, Measure.LoudestRms(Mono(config), Phrase)));
        // A bot's jump is meant to stay in the background.
        foreach (var effect in effects.Where(config => config != GameSounds.BotJump))
        {
            var level = Level(effect, Measure.LoudestRms(Mono(effect), Moment));
            Assert.True(
                level > Above * loudestMusic,
                $"{effect.Name} at {level} sinks into the music at {loudestMusic}."
            );
        }
        var peakMusic = music.Max(config => Level(config, Measure.Peak(Measure.All(Rendered.Clip(config)))));
        var peakEffect = effects.Max(config =>
            Level(config, Measure.Peak(Measure.All(Rendered.Clip(config))))
        );
        Assert.True(
            peakMusic + peakEffect < 1f,
            $"Music at {peakMusic} and an effect at {peakEffect} would clip."
        );
    }

    [Fact]
    public void The_player_jump_stands_out_over_twenty_bots_jumping_around_it()
    {
        var player = GameSounds.Jump;
        var bot = GameSounds.BotJump;
        var jump = Measure.Channel(Rendered.Clip(Rendered.Named(nameof(GameSounds.Jump))), 0);
        var crowd = new float[AudioClip.SampleRate * 2];
        // Bots ride from beside the camera to 25 m away from it and jump within one second.
        var random = new Random(3);
        for (var i = 0; i < 20; i++)
        {
            var gain = bot.volumeScale * Fade(3f + 22f * random.NextSingle(), bot.distance);
            var start = (int)(random.NextSingle() * AudioClip.SampleRate);
            for (var f = 0; f < jump.Length; f++)
                crowd[start + f] += jump[f] * gain;
        }
        // The player rides ten metres ahead of the camera and jumps in the middle of the crowd's second.
        var at = AudioClip.SampleRate / 2;
        var own = player.volumeScale * Fade(10f, player.distance) * Measure.Rms(jump);
        var others = Measure.Rms(crowd.AsSpan(at, jump.Length));
        Assert.True(own > 2f * others, $"The player's jump at {own} is lost among the bots' at {others}.");
    }

    /// <summary>The players' linear roll-off: full volume within x metres, silent from y on.</summary>
    private static float Fade(float metres, Vector2 distance) =>
        Math.Clamp((distance.Y - metres) / (distance.Y - distance.X), 0f, 1f);

    private static float Level(AudioConfig config, float level) => level * config.volumeScale;

    private static float[] Mono(AudioConfig config) => Measure.Mono(Rendered.Clip(config));

    /// <summary>Where a clip's energy lies across the octaves, and how long it lasts, on comparable scales.</summary>
    private static float[] Fingerprint(AudioClip clip) =>
        [.. Measure.Bands(Measure.Mono(clip)), MathF.Log2(1f + clip.Length) / 4f];
}
