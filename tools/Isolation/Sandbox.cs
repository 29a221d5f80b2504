using System.Reflection;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace Isolation;

/// <summary>A private copy of the game's assemblies, and so of all its static state. One launch runs in one sandbox.</summary>
public sealed class Sandbox : IDisposable
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly PrivateContext _context = new();

    /// <summary>The sandbox's own version of a type.</summary>
    public Type Twin(Type type)
    {
        if (type.IsArray)
            return Twin(type.GetElementType()!).MakeArrayType();
        if (type.IsConstructedGenericType)
            return Twin(type.GetGenericTypeDefinition())
                .MakeGenericType([.. type.GenericTypeArguments.Select(Twin)]);
        return _context
            .LoadFromAssemblyName(type.Assembly.GetName())
            .GetType(type.FullName!, throwOnError: true)!;
    }

    /// <summary>The sandbox's own version of a method that is not generic.</summary>
    public MethodInfo Twin(MethodInfo method) =>
        Twin(method.DeclaringType!)
            .GetMethods(Fields | BindingFlags.Static | BindingFlags.DeclaredOnly)
            .Single(candidate => candidate.MetadataToken == method.MetadataToken);

    /// <summary>Carries a value in: standard types as they are, our own enums, arrays and records as copies.</summary>
    public object? Import(object? value) => Import(value, new(ReferenceEqualityComparer.Instance));

    /// <summary>Runs a lambda inside. It gets copies of what it captured, so writes to those do not come back.</summary>
    public void Run(Action action) => Invoke(action);

    /// <summary>Runs a lambda inside and brings back a result of a standard type.</summary>
    public T Run<T>(Func<T> question) => (T)Invoke(question)!;

    public void Dispose() => _context.Unload();

    private object? Invoke(Delegate lambda)
    {
        try
        {
            return Twin(lambda.Method).Invoke(Import(lambda.Target), null);
        }
        catch (TargetInvocationException wrapper)
        {
            ExceptionDispatchInfo.Throw(wrapper.InnerException!);
            throw;
        }
    }

    private object? Import(object? value, Dictionary<object, object> imported)
    {
        if (value is null)
            return null;
        if (imported.TryGetValue(value, out var known))
            return known;
        var (type, twin) = (value.GetType(), Twin(value.GetType()));
        if (value is Delegate lambda)
            return ImportLambda(lambda, twin, imported);
        if (twin == type)
            return value;
        if (value is Enum)
            return Enum.ToObject(twin, Convert.ChangeType(value, Enum.GetUnderlyingType(type), null));
        return value is Array array
            ? ImportArray(array, twin, imported)
            : ImportRecord(value, twin, imported);
    }

    private Delegate ImportLambda(Delegate lambda, Type twin, Dictionary<object, object> imported) =>
        Twin(lambda.Method).CreateDelegate(twin, Import(lambda.Target, imported));

    private Array ImportArray(Array array, Type twin, Dictionary<object, object> imported)
    {
        var copy = Array.CreateInstanceFromArrayType(twin, array.Length);
        for (var i = 0; i < array.Length; i++)
            copy.SetValue(Import(array.GetValue(i), imported), i);
        return copy;
    }

    private object ImportRecord(object record, Type twin, Dictionary<object, object> imported)
    {
        var copy = imported[record] = System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(
            twin
        );
        for (
            var (from, to) = (record.GetType(), twin);
            from != to;
            (from, to) = (from.BaseType!, to.BaseType!)
        )
        {
            foreach (var field in from.GetFields(Fields | BindingFlags.DeclaredOnly))
                to.GetField(field.Name, Fields)!.SetValue(copy, Import(field.GetValue(record), imported));
        }
        return copy;
    }

    private sealed class PrivateContext() : AssemblyLoadContext(isCollectible: true)
    {
        // Assertion failures and sandboxes cross the boundary, so their types must be the same on both sides.
        private static readonly string[] s_shared = ["xunit", "Microsoft.", "System.", nameof(Isolation)];

        protected override Assembly? Load(AssemblyName assemblyName)
        {
            var name = assemblyName.Name!;
            var path = Path.Combine(AppContext.BaseDirectory, name + ".dll");
            var isShared = s_shared.Any(prefix => name.StartsWith(prefix, StringComparison.Ordinal));
            return !isShared && File.Exists(path) ? LoadFromAssemblyPath(path) : null;
        }
    }
}
