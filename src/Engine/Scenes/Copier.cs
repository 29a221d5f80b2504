/*
 * Copies a scene tree in two passes. CopyStructure first makes each object and a blank for each
 * component, noting source and copy in _copies; only then does Copy fill the components' fields
 * through CopyValue, so a reference to a part of the tree that comes later still finds its copy.
 * CopyValue recurses through arrays, lists, dictionaries and records, while Redirect binds
 * delegates to the copied targets. An instance holds the state of a single copy.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// The one copy operation. Components and other classes with <see cref="ContentAttribute"/> members are made anew
/// and get only those; any other class is a plain record and is copied whole. Assets are shared, and whatever points
/// into the copied tree points into the copy.
/// </summary>
internal sealed class Copier
{
    private static readonly Func<object, object> s_clone = typeof(object)
        .GetMethod(nameof(MemberwiseClone), BindingFlags.Instance | BindingFlags.NonPublic)!
        .CreateDelegate<Func<object, object>>();

    /// <summary>
    /// Compares by identity, so two distinct sources that count as equal still get a copy each.
    /// </summary>
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Source, Component Copy)> _components = [];

    /// <summary>An inert copy of a tree.</summary>
    public static SceneObject Copy(SceneObject source)
    {
        var copier = new Copier();
        var root = copier.CopyStructure(source);
        foreach (var (from, to) in copier._components)
            copier.CopyFields(from, to, CopyPlan.Of(from.GetType()).Fields);
        return root;
    }

    private SceneObject CopyStructure(SceneObject source)
    {
        var copy = SceneObject.Draft(source.Name, Blank(source.Transform));
        (copy.Tag, copy.Layer, copy.IsShown) = (source.Tag, source.Layer, source.IsShown);
        _copies[source] = copy;
        // Starts at 1, as the transform was already made blank and given to Draft above.
        for (var i = 1; i < source.Components.Count; i++)
            copy.Add(Blank(source.Components[i]));
        foreach (var child in source.Transform.Children)
            CopyStructure(child.SceneObject).Transform.Link(copy.Transform);
        return copy;
    }

    private T Blank<T>(T source)
        where T : Component
    {
        // Runs the parameterless constructor, private or not, so fields outside the plan keep the
        // values it sets.
        var blank = (T)Activator.CreateInstance(source.GetType(), nonPublic: true)!;
        _copies[source] = blank;
        _components.Add((source, blank));
        return blank;
    }

    private void CopyFields(object from, object to, FieldInfo[] fields)
    {
        foreach (var field in fields)
            field.SetValue(to, CopyValue(field.GetValue(from)));
    }

    private object? CopyValue(object? value)
    {
        if (value is null || CopyPlan.IsShared(value.GetType()))
            return value;
        // A source met again gives the same copy, which keeps references shared and ends cycles.
        if (_copies.TryGetValue(value, out var known))
            return known;
        // The order matters: a scene element missing from _copies lies outside the tree and must
        // be kept before the last case would clone it.
        return value switch
        {
            SceneElement outsideTheTree => outsideTheTree,
            Delegate handlers => Redirect(handlers),
            Array array => CopyArray(array),
            IList list => CopyList(list),
            IDictionary dictionary => CopyDictionary(dictionary),
            _ => CopyRecord(value),
        };
    }

    private Array CopyArray(Array source)
    {
        var copy = (Array)source.Clone();
        if (!CopyPlan.IsShared(source.GetType().GetElementType()!))
        {
            for (var i = 0; i < copy.Length; i++)
                copy.SetValue(CopyValue(source.GetValue(i)), i);
        }
        return copy;
    }

    private IList CopyList(IList source)
    {
        var copy = (IList)Activator.CreateInstance(source.GetType())!;
        foreach (var item in source)
            copy.Add(CopyValue(item));
        return copy;
    }

    private IDictionary CopyDictionary(IDictionary source)
    {
        var copy = (IDictionary)Activator.CreateInstance(source.GetType())!;
        foreach (DictionaryEntry entry in source)
            copy.Add(CopyValue(entry.Key)!, CopyValue(entry.Value));
        return copy;
    }

    private object CopyRecord(object source)
    {
        var plan = CopyPlan.Of(source.GetType());
        // A marked class starts from its constructor, an unmarked one from a shallow clone whose
        // planned fields are then replaced.
        var copy = plan.IsMarked
            ? Activator.CreateInstance(source.GetType(), nonPublic: true)!
            : s_clone(source);
        // Noted before its fields are filled, so a record that leads back to itself finds this
        // copy instead of recursing without end.
        _copies[source] = copy;
        CopyFields(source, copy, plan.Fields);
        return copy;
    }

    private Delegate? Redirect(Delegate handlers)
    {
        Delegate? redirected = null;
        foreach (var handler in handlers.GetInvocationList())
        {
            var target = RedirectTarget(handler.Target);
            // With one handler on a component in the tree and a second on one outside, the first
            // is bound anew to the copy and the second kept, in the same order. Static handlers
            // have a null target and are kept too.
            redirected = Delegate.Combine(
                redirected,
                target == handler.Target ? handler : handler.Method.CreateDelegate(handler.GetType(), target)
            );
        }
        return redirected;
    }

    /// <summary>A lambda's captured variables are redirected too, but what they merely see is not copied.</summary>
    private object? RedirectTarget(object? target)
    {
        if (target is null)
            return null;
        if (_copies.TryGetValue(target, out var known))
            return known;
        if (!target.GetType().IsDefined(typeof(CompilerGeneratedAttribute)))
            return target;
        var closure = _copies[target] = s_clone(target);
        foreach (var field in CopyPlan.Of(target.GetType()).Fields)
        {
            var captured = field.GetValue(target);
            // Nested delegates are followed, but a captured list or record that has no copy yet
            // stays shared with the source.
            field.SetValue(closure, captured is Delegate inner ? Redirect(inner) : RedirectTarget(captured));
        }
        return closure;
    }
}
