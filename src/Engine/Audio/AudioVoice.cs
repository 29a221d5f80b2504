namespace Engine;

/// <summary>One clip that a source plays, as the main thread keeps count of it.</summary>
internal sealed class AudioVoice
{
    public AudioSource Source { get; set; } = null!;
    public AudioClip Clip { get; set; } = null!;

    /// <summary>Seconds into the clip.</summary>
    public double Time { get; set; }

    /// <summary>The mixer slot that sounds it, or -1 while it waits for one.</summary>
    public int Slot { get; set; } = -1;

    /// <summary>Changes whenever the mixer is to start the clip afresh at <see cref="Time"/>.</summary>
    public int Id { get; set; }

    /// <summary>Begun or moved during this frame: its time starts to count with the next one.</summary>
    public bool IsFresh { get; set; }

    public bool Loops => Source.Loop;
}
