/*
 * Checks the registration of sounds and the three switches for sound, music and vibration, which
 * are kept in preferences. NewSounds builds a holder with one child per name and adds the manager
 * last. The switches are static members of SoundManager, and the recording motor captures the
 * haptic pulses that get through.
 */
namespace TolvikCommon.Tests;

public sealed class SoundManagerTests : CommonTest
{
    private SceneObject NewSounds(params string[] names)
    {
        var holder = NewObject("Sounds");
        foreach (var name in names)
        {
            var child = holder.AddChild(name);
            child.Add<AudioSource>().Volume = 0.6f;
            // A name beginning with "Music" marks the child as music, so a test chooses the kind
            // through the name it passes.
            child.Add(new Sound { IsMusic = name.StartsWith("Music", StringComparison.Ordinal) });
        }
        // The children must exist first, because the manager registers them as it comes to life.
        holder.Add<SoundManager>();
        return holder;
    }

    [IsolatedFact]
    public void A_repeated_name_ends_the_registration_there()
    {
        NewSounds("Click", "Win", "Click", "Lose");

        // Lose comes after the second Click, where registration stopped, so it stays unknown
        // although its own name is unique.
        Assert.Equal([true, true, false], new[] { "Click", "Win", "Lose" }.Select(SoundManager.IsRegistered));
        ExpectError("Sound exist: Click");
    }

    [IsolatedFact]
    public void The_music_switch_silences_music_and_gives_back_its_own_volume()
    {
        var music = NewSounds("Music", "Click").Find("Music")!.Require<AudioSource>();

        SoundManager.OnMusic(false);
        // The fallback is the opposite of the expected value, so a switch that was not saved would
        // fail the check.
        Assert.Equal((0f, 0), (music.Volume, Preferences.GetInt(SoundManager.MusicKey, 1)));

        SoundManager.OnMusic(true);
        Assert.Equal((0.6f, 1), (music.Volume, Preferences.GetInt(SoundManager.MusicKey, 0)));
    }

    [IsolatedFact]
    public void The_switches_are_read_from_preferences_when_the_manager_comes_to_life()
    {
        // Written before the manager exists, since it reads them on coming to life. The music key
        // is left unset and reads as on.
        Preferences.Set(SoundManager.SoundKey, 0);
        Preferences.Set(SoundManager.VibrationKey, 0);

        NewSounds();

        Assert.Equal(
            (false, true, false),
            (SoundManager.IsSoundOn, SoundManager.IsMusicOn, SoundManager.IsVibrationOn)
        );
    }

    [IsolatedFact]
    public void Vibration_plays_its_pulse_only_while_switched_on()
    {
        var motor = new RecordingMotor();
        Haptics.Motor = motor;
        NewSounds();

        SoundManager.Vibrate();
        SoundManager.VibrateMedium();
        SoundManager.OnVibration(false);
        SoundManager.Vibrate();

        // Three calls to Vibrate and VibrateMedium yield two pulses, because the last came after
        // the switch was turned off.
        Assert.Equal([HapticPreset.LightImpact, HapticPreset.MediumImpact], motor.Played);
    }

    private sealed class RecordingMotor : IHapticMotor
    {
        public List<HapticPreset> Played { get; } = [];

        public void Play(HapticPreset preset) => Played.Add(preset);

        public bool TryPlayConstant(float amplitude, float frequency, float seconds) => false;
    }
}
