namespace Engine;

/// <summary>Hears the sources from its object's place and facing. Of several running listeners, the first one hears.</summary>
[ExecutionOrder(ExecutionOrderAttribute.BuiltIn)]
public sealed class AudioListener : Component
{
    private static readonly List<AudioListener> s_running = [];

    /// <summary>Scales the whole mix, from 0 to 1.</summary>
    public static float MasterVolume { get; set; } = 1f;

    /// <summary>Null while no listener runs, and then nothing is heard.</summary>
    internal static AudioListener? Current => s_running.Count > 0 ? s_running[0] : null;

    protected override void OnEnable() => s_running.Add(this);

    protected override void OnDisable() => s_running.Remove(this);

    // A host need not run frames while paused or quitting, so the mixer hears of these at once.
    protected override void OnPause(bool isPaused) => AudioSystem.Publish();

    protected override void OnQuit() => AudioSystem.Publish();
}
