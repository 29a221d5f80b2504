/*
 * Turns saved blocks into MessagePack bytes and back for CDataHelper, which catches the
 * serialization exceptions raised here. Write and Read share one set of options, so that both
 * sides agree on the layout; its resolver asks the vector formatter first and leaves other types
 * to the standard one.
 */
using MessagePack;
using MessagePack.Formatters;
using MessagePack.Resolvers;

namespace Vessa;

/// <summary>How saved blocks are written: MessagePack, fields by name, private ones too, read as untrusted input.</summary>
internal static class SaveFormat
{
    public static MessagePackSerializerOptions Options { get; } =
        MessagePackSerializerOptions
            .Standard.WithResolver(
                CompositeResolver.Create([new Vector2Formatter()], [StandardResolverAllowPrivate.Instance])
            )
            .WithSecurity(MessagePackSecurity.UntrustedData);

    public static byte[] Write<T>(T data) => MessagePackSerializer.Serialize(data, Options);

    public static T Read<T>(ReadOnlyMemory<byte> bytes) =>
        MessagePackSerializer.Deserialize<T>(bytes, Options);

    internal sealed class Vector2Formatter : IMessagePackFormatter<Vector2>
    {
        public void Serialize(
            ref MessagePackWriter writer,
            Vector2 value,
            MessagePackSerializerOptions options
        )
        {
            writer.WriteArrayHeader(2);
            writer.Write(value.X);
            writer.Write(value.Y);
        }

        public Vector2 Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
        {
            // The count must match the header that Serialize writes; any other makes the whole
            // block unreadable, not just this vector.
            if (reader.ReadArrayHeader() != 2)
                throw new MessagePackSerializationException("A 2D vector has two numbers.");
            return new Vector2(reader.ReadSingle(), reader.ReadSingle());
        }
    }
}
