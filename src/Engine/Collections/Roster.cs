using System.Runtime.InteropServices;

namespace Engine;

/// <summary>The members of some system: quick to join, leave and walk, in a repeatable but arbitrary order.</summary>
internal sealed class Roster<T>
    where T : class
{
    private readonly List<T> _members = [];
    private readonly Dictionary<T, int> _places = new(ReferenceEqualityComparer.Instance);

    /// <summary>Valid until the next change.</summary>
    public ReadOnlySpan<T> Members => CollectionsMarshal.AsSpan(_members);

    public void Add(T member)
    {
        if (_places.TryAdd(member, _members.Count))
            _members.Add(member);
    }

    public void Remove(T member)
    {
        if (!_places.Remove(member, out var place))
            return;
        var last = _members[^1];
        _members.RemoveAt(_members.Count - 1);
        if (last == member)
            return;
        _members[place] = last;
        _places[last] = place;
    }
}
