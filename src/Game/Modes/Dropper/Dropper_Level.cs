namespace Game;

/// <summary>The root of a Dropper level: its checkpoints from the start to the landing, and its hole.</summary>
// Ahead of the riders made in the same frame, whose first frame puts them on the published checkpoints.
[ExecutionOrder(-5)]
public sealed class Dropper_Level : MonoCached
{
    private const string PipeName = "pipe";

    [Content]
    internal Checkpoint[] _checkpoints = [];

    [Content]
    internal Dropper_Hole? _hole;

    [Content]
    internal List<MeshRenderer> _pipeRenderers = [];

    /// <summary>The first is where the level starts, the last the landing.</summary>
    public Checkpoint[] Checkpoints => _checkpoints;

    public Dropper_Hole? Hole => _hole;

    /// <summary>Gathers the checkpoints and the hole when content did not list them.</summary>
    public void Init()
    {
        if (_checkpoints is { Length: > 0 })
            return;
        InitEditor();
    }

    /// <summary>Always gathers the checkpoints, in hierarchy order, and the first hole.</summary>
    public void InitEditor()
    {
        _checkpoints = [.. GetAllInChildren<Checkpoint>(includeHidden: true)];
        _hole = GetInChildren<Dropper_Hole>(includeHidden: true);
    }

    /// <summary>
    /// The level publishes its own checkpoints and their count, so that nothing that counts them (the stage skip)
    /// reads what an earlier mode left behind.
    /// </summary>
    protected override void OnFirstFrame()
    {
        _pipeRenderers.Clear();
        GlobalWorldCheckpoint.Init(MinigameType.Dropper, _checkpoints);
    }

    /// <summary>Every renderer of a descendant whose name contains "pipe", in any case.</summary>
    public void LoadAllPipe(Transform root)
    {
        foreach (var pipe in Pipes(root))
        {
            if (pipe.Get<MeshRenderer>() is { } renderer)
                _pipeRenderers.Add(renderer);
        }
    }

    public void DisableAllPipe(Transform root)
    {
        foreach (var pipe in Pipes(root))
            pipe.Hide();
    }

    public void EnableAllPipe(Transform root)
    {
        foreach (var pipe in Pipes(root))
            pipe.Show();
    }

    /// <summary>Logs the height of the gathered pipes, measured at unit scale.</summary>
    public void CaculateSizeY()
    {
        var scale = Transform.LocalScale;
        Transform.LocalScale = Vector3.One;
        Bounds? all = null;
        foreach (var renderer in _pipeRenderers)
            all = all is { } bounds ? bounds.Union(renderer.Bounds) : renderer.Bounds;
        Transform.LocalScale = scale;
        // A measure for whoever builds levels, not a fault.
        Log.Info($"size y: {all?.Size.Y ?? 0f}");
    }

    private static IEnumerable<SceneObject> Pipes(Transform root)
    {
        foreach (var child in root.Children.ToArray())
        {
            if (child.SceneObject.Name.Contains(PipeName, StringComparison.OrdinalIgnoreCase))
                yield return child.SceneObject;
            foreach (var below in Pipes(child))
                yield return below;
        }
    }
}
