namespace Engine;

/// <summary>Silence in place of the engine's mixer while the engine has none; the project file drops it once it has.</summary>
internal static class AudioMixer
{
    public const int SampleRate = 44100;

    public static void Fill(Span<float> interleavedStereo) => interleavedStereo.Clear();
}
