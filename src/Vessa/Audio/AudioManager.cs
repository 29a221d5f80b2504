namespace Vessa;

/// <summary>Plays every sound on a pooled player that follows the music or the sound volume.</summary>
public sealed class AudioManager : MonoSingleton<AudioManager>
{
    private const int PoolCapacity = 10;
    private const int MaxIdlePlayers = 10000;

    public static readonly CValue<float> volumeMusic = new(1f);
    public static readonly CValue<float> volumeSound = new(1f);

    private Pool<AudioScript> _pool = null!;

    /// <summary>Null, and no player taken, when the sound or its clip is missing.</summary>
    public static AudioScript? Play(AudioConfig? config, bool loop)
    {
        if (config?.clip is null || instance is not { } manager)
            return null;
        var player = manager._pool.Get();
        player.Play(config, loop);
        return player;
    }

    public static void ReturnPool(AudioScript audioScript) => instance?._pool.Release(audioScript);

    protected override void OnCreate()
    {
        base.OnCreate();
        _pool = new Pool<AudioScript>(CreatePlayer, PoolCapacity, MaxIdlePlayers)
        {
            OnGet = static player => player.SceneObject.Show(),
            OnRelease = static player => player.SceneObject.Hide(),
            RefusesDoubleRelease = true,
        };
    }

    private AudioScript CreatePlayer()
    {
        // Made under the manager at once, so that a scene change before its first frame cannot take it.
        var player = SceneObject.AddChild(typeof(AudioScript).FullName!);
        player.Add<AudioSource>();
        return player.Add<AudioScript>();
    }
}
