namespace Engine;

/// <summary>The running scene, its objects and the changes between scenes, which happen at the end of a frame.</summary>
public static class Scenes
{
    private static readonly Queue<SceneLoad> s_loads = [];
    private static List<Scene> s_scenes = [];
    private static Scene? s_requested;

    /// <summary>Raised with the previous and the new scene, after the new scene's components have come to life.</summary>
    public static event Action<Scene, Scene>? ActiveChanged;

    public static Scene Active { get; private set; } = new("", _ => { });

    internal static List<SceneObject> Roots { get; } = [];

    /// <summary>A scene's index, or -1 for an unknown name.</summary>
    public static int IndexOf(string name) => s_scenes.FindIndex(scene => scene.Name == name);

    /// <summary>Replaces the running scene at the end of this frame, overtaking any load under way.</summary>
    public static void Load(int index) => s_requested = At(index);

    /// <inheritdoc cref="Load(int)"/>
    public static void Load(string name) => s_requested = Named(name);

    public static SceneLoad LoadAsync(int index, SceneMode mode = SceneMode.Single) => Begin(At(index), mode);

    public static SceneLoad LoadAsync(string name, SceneMode mode = SceneMode.Single) =>
        Begin(Named(name), mode);

    /// <summary>The first component of a type on an active object. This walks the scene: keep the result.</summary>
    public static T? Find<T>()
        where T : class =>
        Roots
            .Where(root => root.IsActive)
            .Select(root => root.GetInChildren<T>())
            .FirstOrDefault(match => match is not null);

    /// <summary>Every component of a type, in hierarchy order. This walks the scene: keep the result.</summary>
    public static List<T> FindAll<T>(bool includeHidden = false)
        where T : class =>
        [
            .. Roots
                .Where(root => includeHidden || root.IsActive)
                .SelectMany(root => root.GetAllInChildren<T>(includeHidden)),
        ];

    internal static void Start(IEnumerable<Scene> scenes)
    {
        s_scenes = [.. scenes];
        Active = At(0);
        Wake(Active.Build());
    }

    internal static void ApplyChanges()
    {
        if (s_requested is { } requested)
        {
            s_requested = null;
            var overtaken = s_loads.ToArray();
            s_loads.Clear();
            Replace(requested, requested.Build());
            foreach (var load in overtaken)
                load.Finish();
        }
        else if (s_loads.TryPeek(out var load))
        {
            Advance(load);
        }
    }

    /// <summary>Gives a notice to every component on an active object.</summary>
    internal static void Broadcast(Hook hook, bool flag = false)
    {
        var listeners = FindAll<Component>().Where(component => component.Traits.Overrides(hook));
        foreach (var component in listeners.OrderBy(component => component.Traits.Order))
        {
            if (!component.IsDestroyed)
                component.Raise(hook, flag);
        }
    }

    internal static void DestroyAll(bool keptToo)
    {
        // Destruction hooks may make or unparent further objects.
        while (Roots.Find(root => keptToo || !root.IsKept) is { } root)
            root.DestroyNow();
    }

    private static Scene At(int index) =>
        s_scenes.ElementAtOrDefault(index)
        ?? throw new ArgumentException($"There is no scene {index}.", nameof(index));

    private static Scene Named(string name) =>
        s_scenes.Find(scene => scene.Name == name)
        ?? throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));

    private static SceneLoad Begin(Scene scene, SceneMode mode)
    {
        var load = new SceneLoad(scene, mode);
        s_loads.Enqueue(load);
        return load;
    }

    private static void Advance(SceneLoad load)
    {
        if (load.Objects is null)
        {
            load.Objects = load.Scene.Build();
            return;
        }
        if (load.IsHeld)
            return;
        s_loads.Dequeue();
        if (load.Mode == SceneMode.Single)
            Replace(load.Scene, load.Objects);
        else
            Wake(load.Objects);
        load.Finish();
    }

    private static void Replace(Scene scene, SceneObject[] objects)
    {
        DestroyAll(keptToo: false);
        Destruction.Run();
        TweenSystem.LeaveScene();
        Resources.UnloadUnused();
        var previous = Active;
        Active = scene;
        Wake(objects);
        foreach (var listener in Delegate.EnumerateInvocationList(ActiveChanged))
            Log.Guard(() => listener(previous, scene));
    }

    private static void Wake(SceneObject[] objects)
    {
        foreach (var sceneObject in objects)
            sceneObject.EnterScene();
        SceneObject.RefreshActivity(objects);
    }
}
