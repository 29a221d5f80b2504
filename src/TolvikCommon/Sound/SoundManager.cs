namespace TolvikCommon;

/// <summary>Plays the sounds beneath it by name, and keeps the sound, music and vibration switches in preferences.</summary>
public sealed class SoundManager : Component
{
    public const string SoundKey = "onSound";
    public const string MusicKey = "onMusic";
    public const string VibrationKey = "onVibration";

    private const int On = 1;

    private readonly Dictionary<string, Sound> _sounds = [];
    private readonly List<Sound> _music = [];

    public static SoundManager? INSTANCE { get; private set; }

    public static bool IsSoundOn { get; private set; } = true;
    public static bool IsMusicOn { get; private set; } = true;
    public static bool IsVibrationOn { get; private set; } = true;

    protected override void OnCreate()
    {
        INSTANCE = this;
        SceneObject.KeepAcrossScenes();
        IsSoundOn = Preferences.GetInt(SoundKey, On) == On;
        IsMusicOn = Preferences.GetInt(MusicKey, On) == On;
        IsVibrationOn = Preferences.GetInt(VibrationKey, On) == On;
        foreach (var sound in GetAllInChildren<Sound>())
        {
            var name = sound.SceneObject.Name;
            if (!_sounds.TryAdd(name, sound))
            {
                Log.Error("Sound exist: " + name);
                break;
            }
            if (sound.IsMusic)
                _music.Add(sound);
        }
    }

    protected override void OnDestroy()
    {
        if (INSTANCE == this)
            INSTANCE = null;
    }

    public static bool IsRegistered(string name) => INSTANCE?._sounds.ContainsKey(name) == true;

    public static void Play(string name)
    {
        if (INSTANCE?._sounds.TryGetValue(name, out var sound) == true)
            sound.Play();
    }

    public static void Stop(string name)
    {
        if (INSTANCE?._sounds.TryGetValue(name, out var sound) == true)
            sound.Stop();
    }

    public static void OnSound(bool on)
    {
        IsSoundOn = on;
        Preferences.Set(SoundKey, on ? On : 0);
    }

    public static void OnMusic(bool on)
    {
        IsMusicOn = on;
        Preferences.Set(MusicKey, on ? On : 0);
        ApplyMusicSwitch();
    }

    public static void OnVibration(bool on)
    {
        IsVibrationOn = on;
        Preferences.Set(VibrationKey, on ? On : 0);
    }

    public static void Vibrate()
    {
        if (IsVibrationOn)
            Haptics.Vibrate(HapticPreset.LightImpact);
    }

    public static void VibrateMedium()
    {
        if (IsVibrationOn)
            Haptics.Vibrate(HapticPreset.MediumImpact);
    }

    /// <summary>Gives each music sound its starting volume while music is on, and silence while it is off.</summary>
    internal static void ApplyMusicSwitch()
    {
        if (INSTANCE is null)
            return;
        foreach (var music in INSTANCE._music)
        {
            if (IsMusicOn)
                music.ResetVolumn();
            else
                music.SetVolumn(0f);
        }
    }
}
