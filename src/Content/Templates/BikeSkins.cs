using Game;

namespace Content;

/// <summary>A bike look made into a skin that the game can ride: the built model with its skin component wired to its parts.</summary>
public static class BikeSkins
{
    /// <summary>Seconds between two ticks while pedalling: about one each half turn of the crank at full speed.</summary>
    private const float TickPause = 0.4f;

    public static Template Template(BikeLook look) =>
        new($"Bike Skin {look.Name}", root => Build(root, look));

    public static void Build(SceneObject root, BikeLook look)
    {
        BikeBuilder.Build(root, look);
        var paint = root.GetAllInChildren<MeshRenderer>(includeHidden: true)
            .Where(renderer => renderer.SceneObject.Name == "Paint")
            .ToList();
        root.Add(
            new BikeSkin
            {
                _handle = Part(root, "Handle"),
                _frontWheel = Part(root, "FrontWheel"),
                _backWheel = Part(root, "BackWheel"),
                _crank = root.Find("Crank")?.Transform,
                _pedalLeft = Part(root, "PedalLeft"),
                _pedalRight = Part(root, "PedalRight"),
                _controlHandLeft = Part(root, "ControlHandLeft"),
                _controlHandRight = Part(root, "ControlHandRight"),
                _trailContainer = Part(root, "TrailContainer"),
                _applyMaterialRenderers = paint,
                _applyColorMaterial = ArtMaterials.Glossy,
                _asTick = Tick(root),
            }
        );
    }

    private static AudioLoopWithDelay Tick(SceneObject root)
    {
        var tick = root.AddChild("Tick");
        var sound = GameSounds.PedalTick;
        var source = tick.Add(new AudioSource { Clip = sound.clip, Loop = false });
        return tick.Add(
            new AudioLoopWithDelay
            {
                loopAudioSource = source,
                delayBetweenLoops = TickPause,
                _volume = sound.volumeScale,
            }
        );
    }

    private static Transform Part(SceneObject root, string name) =>
        root.Find(name)?.Transform ?? throw new InvalidOperationException($"{root} has no \"{name}\".");
}
