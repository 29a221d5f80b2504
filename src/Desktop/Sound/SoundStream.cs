using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Desktop;

/// <summary>Plays the engine's mix on the sound device; the device's thread asks the mixer for each buffer.</summary>
internal static unsafe class SoundStream
{
    private const int Channels = 2;
    private const int BitsPerSample = 32;

    private static AudioStream s_stream;
    private static bool s_isOpen;

    /// <summary>False, with a warning, when there is no sound device; the game then runs silent.</summary>
    public static bool Open()
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Warning("No sound device is available; the game runs silent.");
            return false;
        }
        s_stream = Raylib.LoadAudioStream((uint)AudioMixer.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(s_stream, &Fill);
        Raylib.PlayAudioStream(s_stream);
        s_isOpen = true;
        return true;
    }

    public static void Close()
    {
        if (!s_isOpen)
            return;
        s_isOpen = false;
        Raylib.StopAudioStream(s_stream);
        Raylib.UnloadAudioStream(s_stream);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames)
    {
        var samples = new Span<float>(buffer, (int)frames * Channels);
        try
        {
            AudioMixer.Fill(samples);
        }
        catch (Exception error)
        {
            // A failure must not end the process from the device's thread; the buffer plays silent.
            samples.Clear();
            Log.Error("Mixing failed", error);
        }
    }
}
