/*
 * Calls one per-frame hook on its components in execution order. Add only queues an entry; Run
 * merges the queue into the sorted list, then raises the hook where it is due and drops lapsed
 * entries. Components added by a hook therefore leave the walk undisturbed and wait for the next
 * Run.
 */
namespace Engine;

/// <summary>The running components that want one per-frame hook, by execution order and then by when they were enabled.</summary>
internal sealed class HookList(Hook hook)
{
    private readonly List<Entry> _entries = [];
    private readonly List<Entry> _newcomers = [];

    public bool HasNewcomers => _newcomers.Count > 0;

    public void Add(Component component) => _newcomers.Add(new Entry(component, component.Run));

    public void Run()
    {
        AdmitNewcomers();
        var kept = 0;
        for (var i = 0; i < _entries.Count; i++)
        {
            var entry = _entries[i];
            var component = entry.Component;
            // An entry lapses once the component's Run differs from the number stored by Add.
            if (entry.Run != component.Run)
                continue;
            if (IsDue(component))
                component.Raise(hook);
            if (hook != Hook.FirstFrame || !component.HasHadFirstFrame)
                _entries[kept++] = entry;
        }
        _entries.RemoveRange(kept, _entries.Count - kept);
    }

    private bool IsDue(Component component) =>
        (!Application.IsPaused || component.Traits.RunsWhilePaused)
        && (hook == Hook.FirstFrame ? !component.HasHadFirstFrame : component.HasHadFirstFrame);

    private void AdmitNewcomers()
    {
        foreach (var newcomer in _newcomers)
        {
            var place = _entries.Count;
            // Stepping back only past greater orders keeps ties in arrival order: 0 added to 0, 5
            // lands at index 1.
            while (place > 0 && _entries[place - 1].Component.Traits.Order > newcomer.Component.Traits.Order)
                place--;
            _entries.Insert(place, newcomer);
        }
        _newcomers.Clear();
    }

    private readonly record struct Entry(Component Component, int Run);
}
