namespace Engine;

/// <summary>One sounding clip as the main thread sees it, for one slot of the mixer.</summary>
internal struct VoiceFrame
{
    /// <summary>0 for an empty slot. A new number starts the clip afresh at <see cref="StartTime"/>.</summary>
    public int Id;

    public AudioClip? Clip;

    /// <summary>Seconds into the clip.</summary>
    public double StartTime;

    /// <summary>The playback rate.</summary>
    public float Pitch;

    public float LeftGain;
    public float RightGain;
    public bool Loop;
}
