namespace Engine;

/// <summary>What the main thread last asked the mixer to play: one frame for each of the mixer's slots.</summary>
internal sealed class MixSnapshot
{
    public VoiceFrame[] Voices { get; } = new VoiceFrame[AudioMixer.VoiceCount];

    /// <summary>Holds every voice where it is, as while the application is paused.</summary>
    public bool IsSilent { get; set; }
}
