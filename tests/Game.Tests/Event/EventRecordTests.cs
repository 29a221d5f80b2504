/*
 * Holds the event records to one shape by reflection, so that a record added later is checked
 * without a test of its own. The first test proves that the fields match the parameters of the
 * longest constructor by name, and the second relies on that to look up the field for each
 * argument. The last two tests cover behaviour that reflection cannot see: a default direction and
 * the meaning of a missing record.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Game.Tests;

public sealed class EventRecordTests
{
    /// <summary>
    /// Selected by namespace and name prefix alone, so any type in Game whose name starts with
    /// Event has to keep the rules below.
    /// </summary>
    private static readonly Type[] s_records =
    [
        .. typeof(EventHomeReturn)
            .Assembly.GetTypes()
            .Where(type =>
                type.Namespace == "Game" && type.Name.StartsWith("Event", StringComparison.Ordinal)
            ),
    ];

    [Fact]
    public void Every_record_is_a_sealed_plain_event_whose_fields_are_each_set_once_by_its_constructor()
    {
        // Guards the loops: a filter that matched nothing would let them pass without checking
        // anything. Adding or removing a record means changing this number.
        Assert.Equal(78, s_records.Length);
        foreach (var type in s_records)
        {
            Assert.True(type.IsSealed && type.BaseType == typeof(object), type.Name);
            Assert.True(typeof(IEvent).IsAssignableFrom(type), type.Name);
            // Non-public fields are included so that a private field, or the hidden one behind an
            // auto-property, fails the check.
            var fields = type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
            Assert.All(
                fields,
                field => Assert.True(field.IsPublic && field.IsInitOnly, $"{type.Name}.{field.Name}")
            );
            // A record may have shorter constructors that fill in defaults, so the longest is the
            // one that must cover each field. Names are compared sorted and without case, so
            // declaration order is free.
            var constructor = type.GetConstructors().MaxBy(c => c.GetParameters().Length)!;
            Assert.Equal(
                fields.Select(field => field.Name.ToUpperInvariant()).Order(),
                constructor.GetParameters().Select(parameter => parameter.Name!.ToUpperInvariant()).Order()
            );
        }
    }

    [Fact]
    public void Each_constructor_argument_lands_in_the_field_of_its_name_and_nowhere_else()
    {
        foreach (var type in s_records)
        {
            var constructor = type.GetConstructors().MaxBy(c => c.GetParameters().Length)!;
            var parameters = constructor.GetParameters();
            // Only one argument at a time is marked. If two int parameters were swapped, the
            // marked 7 would turn up in the wrong field and a 0 in its own.
            for (var marked = 0; marked < parameters.Length; marked++)
            {
                var arguments = parameters
                    .Select((p, i) => i == marked ? Marked(p.ParameterType) : Unmarked(p.ParameterType))
                    .ToArray();
                var record = constructor.Invoke(arguments);
                foreach (var (parameter, argument) in parameters.Zip(arguments))
                {
                    var field = type.GetField(
                        parameter.Name!,
                        BindingFlags.Instance | BindingFlags.Public | BindingFlags.IgnoreCase
                    )!;
                    Assert.True(Equals(argument, field.GetValue(record)), $"{type.Name}.{field.Name}");
                }
            }
        }
    }

    [Fact]
    public void The_stop_in_order_faces_forward_unless_given_a_direction()
    {
        var stop = new EventCharacterStopIn(0.15f);
        Assert.Equal((Vector3.UnitZ, 0.15f), (stop.Direction, stop.Duration));
        Assert.Equal(-Vector3.UnitX, new EventCharacterStopIn(-Vector3.UnitX, 1).Direction);
    }

    [Fact]
    public void No_record_reads_as_the_default_of_the_three_records_also_posted_without_one()
    {
        Assert.Equal((-1, -1), (EventBikeSkinUpdate.IdOf(null), EventCharacterSkinUpdate.IdOf(null)));
        // An ID of 0 must come back as 0, distinct from the -1 that stands for no record.
        Assert.Equal((4, 0), (EventBikeSkinUpdate.IdOf(new(4)), EventCharacterSkinUpdate.IdOf(new(0))));

        var (mine, other) = (new Character(), new Character());
        // A missing record and a record without a character both concern everyone; only a record
        // naming another character does not.
        Assert.True(EventCharacterDeactive.Concerns(null, mine));
        Assert.True(EventCharacterDeactive.Concerns(new(null), mine));
        Assert.True(EventCharacterDeactive.Concerns(new(mine), mine));
        Assert.False(EventCharacterDeactive.Concerns(new(other), mine));
        Assert.True(EventCharacterActive.Concerns(null, mine));
        Assert.False(EventCharacterActive.Concerns(new(other), mine));
    }

    /// <summary>
    /// Gives a value that differs from the type's default. Strings need their own case because
    /// GetUninitializedObject refuses them; for other classes it makes an instance without running
    /// a constructor.
    /// </summary>
    private static object Marked(Type type) =>
        type switch
        {
            _ when type == typeof(int) => 7,
            _ when type == typeof(float) => 2.5f,
            _ when type == typeof(bool) => true,
            _ when type == typeof(string) => "marked",
            _ when type == typeof(Vector3) => new Vector3(1, 2, 3),
            { IsEnum: true } => Enum.ToObject(type, 1),
            _ => RuntimeHelpers.GetUninitializedObject(type),
        };

    /// <summary>
    /// Invoke would accept null for a value type, but null would not equal the boxed zero later
    /// read from the field.
    /// </summary>
    private static object? Unmarked(Type type) => type.IsValueType ? Activator.CreateInstance(type) : null;
}
