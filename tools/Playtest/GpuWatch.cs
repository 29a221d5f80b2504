using System.Globalization;
using Content;
using Desktop;
using Game;
using Vessa;
using static Playtest.Waits;

namespace Playtest;

/// <summary>
/// In the game's window, goes from home into every mode and back, round after round, and counts at home after each
/// round the meshes and textures that the renderer holds on the GPU. What a round leaves behind shows as a count
/// that keeps rising.
/// </summary>
[RunsWhilePaused]
internal sealed class GpuWatch : Component
{
    public const int Rounds = 6;

    private const float SceneWait = 10f; // seconds for a scene to show and be ready
    private const float Settle = 1.5f; // seconds in a scene before moving on

    /// <summary>Seconds at home before a count: past the renderer's sweep for copies of collected assets, and its idle span.</summary>
    private const float HomeStay = 12f;

    /// <summary>The count of the first round is left out: it lays what is kept for the whole run.</summary>
    private const int FirstComparedRound = 1;

    private IEnumerator<Func<bool>>? _steps;

    public List<(int Meshes, int Textures)> Counts { get; } = [];

    public List<string> Misses { get; } = [];

    protected override void OnFirstFrame() => _steps = Watch().GetEnumerator();

    /// <summary>Routines stop while an ad pauses the game, so the watch steps itself: each step waits for a condition.</summary>
    protected override void OnUpdate()
    {
        while (_steps is { } steps && (steps.Current?.Invoke() ?? true))
        {
            if (!steps.MoveNext())
            {
                _steps = null;
                Application.Quit();
            }
        }
    }

    /// <summary>Rounds whose fewest meshes or textures are above the most of the earlier ones.</summary>
    public IEnumerable<string> Growth()
    {
        var compared = Counts.Skip(FirstComparedRound).ToList();
        if (compared.Count < 2)
            yield break;
        var (earlier, later) = (compared[..(compared.Count / 2)], compared[(compared.Count / 2)..]);
        if (later.Min(count => count.Meshes) > earlier.Max(count => count.Meshes))
            yield return $"GPU meshes grew from round to round: {string.Join(", ", Counts.Select(count => count.Meshes))}";
        if (later.Min(count => count.Textures) > earlier.Max(count => count.Textures))
            yield return $"GPU textures grew from round to round: {string.Join(", ", Counts.Select(count => count.Textures))}";
    }

    private IEnumerable<Func<bool>> Watch()
    {
        yield return Within(() => Scenes.Active.Name == GameConstant.SceneHome, SceneWait);
        for (var round = 0; round < Rounds; round++)
        {
            foreach (var mode in MinigameCatalogue.Configs)
            {
                GameStatic.Minigame = mode;
                foreach (var step in Visit(mode.SceneName))
                    yield return step;
            }
            foreach (var step in Visit(GameConstant.SceneHome))
                yield return step;
            // What the rounds left is garbage by now; collected, its copies go at the renderer's next sweep.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            yield return After(HomeStay);
            var renderer = (WindowRenderer)DesktopHost.Current!.Renderer!;
            Counts.Add((renderer.Meshes.Count, renderer.Textures.Count));
            Console.WriteLine(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"round {round + 1} home: {renderer.Meshes.Count} meshes, {renderer.Textures.Count} textures on the GPU"
                )
            );
        }
    }

    private IEnumerable<Func<bool>> Visit(string scene)
    {
        SceneLoaderHelper.Load(scene);
        yield return Within(() => Scenes.Active.Name == scene, SceneWait);
        if (Scenes.Active.Name != scene)
            Misses.Add($"{scene} did not show within {SceneWait:0} s");
        yield return After(Settle);
    }
}
