namespace Engine;

/// <summary>
/// The machine that a game runs on. A host starts the <see cref="Application"/>, feeds it input and asks it for
/// frames until it quits.
/// </summary>
public interface IHost
{
    /// <summary>Where the game keeps its files. It need not exist yet, nor be writable.</summary>
    string DataFolder { get; }

    /// <summary>The folder of the settings files that ship with the game.</summary>
    string ResourcesFolder { get; }

    /// <summary>Seconds since start-up.</summary>
    double Clock { get; }

    DateTimeOffset Now { get; }
    int Seed { get; }
    Display Display { get; }

    /// <summary>Null for a host that shows nothing.</summary>
    IRenderer? Renderer { get; }

    void OpenLink(Uri address);

    /// <summary>
    /// Runs work on a pool thread. A host with a real clock lets it run beside the frames; one that steps its own
    /// clock may finish it before it steps again, as no time passes for the game while it waits.
    /// </summary>
    Task RunInBackground(Func<Task> work);
}
