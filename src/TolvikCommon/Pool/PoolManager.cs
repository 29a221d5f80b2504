namespace TolvikCommon;

/// <summary>Keeps ready-made copies by group and kind, hands them out and takes them back.</summary>
public sealed class PoolManager : Component
{
    /// <summary>Where idle copies wait, out of sight.</summary>
    private static readonly Vector3 s_idlePosition = new(1000f, 1000f, 1000f);

    [Content]
    public List<PoolGroup> Groups { get; set; } = [];

    private readonly Dictionary<(int Group, int Id), List<SceneObject>> _free = [];
    private readonly Dictionary<(int Group, int Id), List<SceneObject>> _active = [];

    public static PoolManager? INSTANCE { get; private set; }

    protected override void OnCreate()
    {
        SceneObject.KeepAcrossScenes();
        INSTANCE = this;
    }

    protected override void OnFirstFrame()
    {
        foreach (var group in Groups)
        {
            foreach (var kind in group.ListPoolObject)
            {
                var free = FreeList((group.Id, kind.Id));
                for (var i = 0; i < kind.Amount; i++)
                {
                    if (MakeCopy(kind) is { } copy)
                        free.Add(copy);
                }
            }
        }
    }

    protected override void OnDestroy()
    {
        if (INSTANCE == this)
            INSTANCE = null;
    }

    /// <summary>An idle copy, shown; the pool grows by one when all are out. Null for an unknown kind.</summary>
    public SceneObject? Activate(int groupId, int id)
    {
        if (!_free.TryGetValue((groupId, id), out var free))
            return null;
        free.RemoveAll(copy => copy.IsDestroyed);
        var index = free.FindIndex(copy => !copy.IsShown);
        SceneObject? chosen;
        if (index >= 0)
        {
            chosen = free[index];
            free.RemoveAt(index);
        }
        else
        {
            chosen = FindKind(groupId, id) is { } kind ? MakeCopy(kind) : null;
            if (chosen is null)
                return null;
        }
        chosen.Show();
        ActiveList((groupId, id)).Add(chosen);
        return chosen;
    }

    public void Deactivate(int groupId, int id, SceneObject copy)
    {
        if (!_active.TryGetValue((groupId, id), out var active))
            return;
        copy.Hide();
        active.Remove(copy);
        var free = FreeList((groupId, id));
        if (!free.Contains(copy))
            free.Add(copy);
    }

    private SceneObject? MakeCopy(PoolObject kind)
    {
        if (kind.Ob is null)
            return null;
        var copy = kind.Ob.Instantiate(s_idlePosition, Quaternion.Identity, Transform);
        copy.Hide();
        return copy;
    }

    private PoolObject? FindKind(int groupId, int id)
    {
        foreach (var group in Groups)
        {
            if (group.Id != groupId)
                continue;
            foreach (var kind in group.ListPoolObject)
            {
                if (kind.Id == id)
                    return kind;
            }
        }
        return null;
    }

    private List<SceneObject> FreeList((int, int) key) => ListOf(_free, key);

    private List<SceneObject> ActiveList((int, int) key) => ListOf(_active, key);

    private static List<SceneObject> ListOf(Dictionary<(int, int), List<SceneObject>> lists, (int, int) key)
    {
        if (!lists.TryGetValue(key, out var list))
            lists[key] = list = [];
        return list;
    }
}
