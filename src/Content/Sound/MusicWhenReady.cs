using Game;
using Vessa;

namespace Content;

/// <summary>
/// Starts the scene's music once its clip is made. Music is made on a pool thread after the launch, so a scene
/// that opens early finds its track still without a clip, and the music's player plays nothing; this plays it as
/// soon as the clip is there.
/// </summary>
internal sealed class MusicWhenReady : Component
{
    [Content]
    internal AudioConfig? _track;

    protected override void OnCreate()
    {
        // Decided before the music's player looks at the track, which it does at its first frame.
        if (_track?.clip is not null)
            Enabled = false;
    }

    protected override void OnUpdate()
    {
        if (_track?.clip is null)
            return;
        Require<GameBGM>().PlayBGM(_track);
        Enabled = false;
    }

    /// <summary>Music for a scene: the mode's player of its track, and the wait for the track's clip.</summary>
    public static void Add(SceneObject holder, AudioConfig track)
    {
        holder.Add(new GameBGM { _sfxBGM = [track] });
        holder.Add(new MusicWhenReady { _track = track });
    }
}
