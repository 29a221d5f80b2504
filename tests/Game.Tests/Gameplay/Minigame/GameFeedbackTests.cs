/*
 * Drives the launch settings, vibration, checkpoint sound and music from outside and checks what
 * comes out at the other end. A test builds the component under test on a scene object, then posts
 * on the static event bus, changes a saved value or calls the music component directly. Haptic
 * answers are read from a motor that logs its calls as text; sounds are read by searching the
 * scenes for players of one particular config. The listening component must be in place before the
 * posts, since the checks read only what those posts left behind.
 */
namespace Game.Tests;

/// <summary>The launch settings, the checkpoint sound, the music and the haptic answers.</summary>
public sealed class GameFeedbackTests : EngineTest
{
    /// <summary>
    /// The clip's generator returns 0 for each sample, so the sound is silent. Each call makes a
    /// new config, which is what lets a test tell its players apart.
    /// </summary>
    private static AudioConfig Sound(string name, AudioType type = AudioType.Sound)
    {
        var sound = new AudioConfig { _type = type };
        sound.Construct(AudioClip.Generate(name, 0.5f, _ => 0f));
        return sound;
    }

    /// <summary>
    /// Matches by config reference and by a source that is playing at this moment, so a stopped
    /// player that is still in the scene does not count.
    /// </summary>
    private static List<AudioScript> Playing(AudioConfig sound) =>
        Scenes
            .FindAll<AudioScript>()
            .FindAll(player => player.config == sound && player.audioSource.IsPlaying);

    [IsolatedFact]
    public void The_saved_volumes_and_vibration_switch_reach_their_channels_at_launch_and_on_every_change()
    {
        _ = Host;
        DataSettings.musicVolume.value = 0.4f;
        GameLaunchSettings.Apply();
        // The sound volume was not set, so 1 is its starting value; only the music was changed
        // before launch.
        Assert.Equal((0.4f, 1f), (AudioManager.volumeMusic.value, AudioManager.volumeSound.value));

        // Apply is not called again from here on, so the new values can reach the channels only
        // through a subscription to the saved ones.
        DataSettings.musicVolume.value = 0.1f;
        DataSettings.soundVolume.value = 0.6f;
        DataSettings.vibration.value = false;

        Assert.Equal((0.1f, 0.6f), (AudioManager.volumeMusic.value, AudioManager.volumeSound.value));
        Assert.False(Haptics.IsEnabled || Haptics.IsVibrationEnabled);
        DataSettings.vibration.value = true;
        Assert.True(Haptics.IsEnabled && Haptics.IsVibrationEnabled);
    }

    [IsolatedFact]
    public void The_haptics_answer_presets_the_players_checkpoints_skipped_stages_and_stuns()
    {
        var motor = new MotorLog();
        Haptics.Motor = motor;
        NewObject("Vibration").Add<GameVibration>();
        var (player, bot) = (TestRider.Spawn(), TestRider.Spawn(new Vector3(5, 0, 0), isPlayer: false));

        // The log keeps the order of the posts, so the expected list checks order as well as
        // strength. The bot's checkpoint comes before the player's, and the last two events carry
        // null, so their handlers must not read the payload.
        StaticBus<EventVibrationPreset>.Post(new EventVibrationPreset(HapticPreset.MediumImpact));
        StaticBus<EventCheckpointUnlocked>.Post(new EventCheckpointUnlocked(bot, 1));
        StaticBus<EventCheckpointUnlocked>.Post(new EventCheckpointUnlocked(player, 1));
        StaticBus<EventStageNextUnlockComplete>.Post(null!);
        StaticBus<EventCharacterStun>.Post(null!);

        Assert.Equal(HapticPreset.LightImpact, Haptics.Fallback);
        Assert.Equal(
            [
                "MediumImpact",
                "constant 0.08 0.08 0.025",
                "constant 0.08 0.08 0.025",
                "constant 0.11 0.11 0.035",
                "SoftImpact",
            ],
            motor.Calls
        );
    }

    [IsolatedFact]
    public void The_checkpoint_sound_plays_once_for_a_new_checkpoint_and_for_a_skipped_stage()
    {
        var sound = Sound("Checkpoint");
        NewObject("Audio").Add(new GameAudio { _sfxCheckpointUnlock = sound });

        StaticBus<EventCheckpointPlayerUnlocked>.Post(new EventCheckpointPlayerUnlocked(2));
        StaticBus<EventStageNextUnlockComplete>.Post(null!);

        var players = Playing(sound);
        // Two posts give two players at once: the second sound does not cut off or reuse the first
        // while that is still playing.
        Assert.Equal(2, players.Count);
        Assert.All(players, player => Assert.False(player.audioSource.Loop));
    }

    [IsolatedFact]
    public void The_music_loops_one_of_its_tracks_from_the_first_frame_a_new_track_replaces_it_and_it_stops_with_the_scene_object()
    {
        var tracks = new[] { Sound("Tune A", AudioType.Music), Sound("Tune B", AudioType.Music) };
        // With a single track in the list the pick is certain. The second track is left out of the
        // list, so it can start only through PlayBGM.
        var music = NewObject("Music").Add(new GameBGM { _sfxBGM = [tracks[0]] });
        Host.Step();
        var first = Assert.Single(Playing(tracks[0]));
        Assert.True(first.audioSource.Loop);

        music.PlayBGM(tracks[1]);
        Assert.Empty(Playing(tracks[0]));
        Assert.Single(Playing(tracks[1]));
        // Null stops the current track and puts nothing in its place.
        music.PlayBGM(null);
        Assert.Empty(Playing(tracks[1]));

        music.PlayBGM(tracks[0]);
        music.SceneObject.Destroy();
        Host.Step();
        Assert.Empty(Playing(tracks[0]));
    }

    private sealed class MotorLog : IHapticMotor
    {
        public List<string> Calls { get; } = [];

        public void Play(HapticPreset preset) => Calls.Add(preset.ToString());

        public bool TryPlayConstant(float amplitude, float frequency, float seconds)
        {
            // The invariant culture keeps the decimal point, so the expected text matches on a
            // machine that writes 0,08.
            Calls.Add(FormattableString.Invariant($"constant {amplitude} {frequency} {seconds}"));
            return true;
        }
    }
}
