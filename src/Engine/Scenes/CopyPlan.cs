using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>Which fields of a type a copy has to look at.</summary>
/// <param name="IsMarked">Whether the fields are the type's content members, as opposed to the references of a plain record.</param>
internal sealed record CopyPlan(FieldInfo[] Fields, bool IsMarked)
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // Content may build templates off the main thread, as a loading screen does.
    private static readonly ConcurrentDictionary<Type, CopyPlan> s_plans = [];
    private static readonly ConcurrentDictionary<Type, bool> s_shared = [];

    public static CopyPlan Of(Type type) => s_plans.GetOrAdd(type, Make);

    /// <summary>Whether a value of the type can be handed to a copy as it is.</summary>
    public static bool IsShared(Type type)
    {
        if (s_shared.TryGetValue(type, out var isShared))
            return isShared;
        return s_shared[type] =
            type.IsPrimitive
            || type == typeof(string)
            || type.IsAssignableTo(typeof(Asset))
            || type.IsValueType && type.GetFields(Declared).All(field => IsShared(field.FieldType));
    }

    private static CopyPlan Make(Type type)
    {
        List<FieldInfo> all = [];
        for (var level = type; level is not null; level = level.BaseType)
            all.AddRange(level.GetFields(Declared));
        var marked = all.Where(IsContent).ToArray();
        return marked.Length > 0
            ? new CopyPlan(marked, IsMarked: true)
            : new CopyPlan([.. all.Where(field => !IsShared(field.FieldType))], IsMarked: false);
    }

    private static bool IsContent(FieldInfo field)
    {
        // The compiler names the field behind a property "<Property>k__BackingField".
        MemberInfo? member = field.Name.StartsWith('<')
            ? field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared)
            : field;
        return member?.IsDefined(typeof(ContentAttribute)) ?? false;
    }
}
