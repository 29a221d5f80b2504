/*
 * Reads one file out of an assembly that is itself embedded as a resource in this one. Read opens
 * the embedded assembly, ResourceBlock copies out the managed resource with the matching name, and
 * Read then walks the index at its head until the path matches. The Cursor carries the position
 * through the index, so its reads must follow the order of the fields. A missing package, resource
 * or path throws InvalidOperationException.
 */
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Engine;

/// <summary>
/// Takes a font file out of the font package that is embedded in this assembly. The package keeps its files in one
/// managed resource: an index of names, offsets and sizes, followed by the files.
/// </summary>
internal static class FontPackage
{
    private const string EmbeddedName = "Engine.Text.Fonts.dll";
    private const string ResourceName = "!AvaloniaResources";

    public static byte[] Read(string path)
    {
        using var package =
            typeof(FontPackage).Assembly.GetManifestResourceStream(EmbeddedName)
            ?? throw new InvalidOperationException("The font package is missing from the engine.");
        using var pe = new PEReader(package);
        var files = ResourceBlock(pe);
        var index = files.ReadInt32();
        // File offsets count from the end of the index. Offset is 4 here, past the length just
        // read, so an index of 100 bytes puts the files at 104. Taking Offset after further reads
        // would shift every file.
        var start = files.Offset + index;
        files.ReadInt32(); // the index's version
        for (var count = files.ReadInt32(); count > 0; count--)
        {
            var name = ReadString(ref files);
            var (offset, size) = (files.ReadInt32(), files.ReadInt32());
            if (name == path)
                return files.Block(start + offset, size);
        }
        throw new InvalidOperationException($"The font package has no \"{path}\".");
    }

    private static Cursor ResourceBlock(PEReader pe)
    {
        var metadata = pe.GetMetadataReader();
        var directory = pe.PEHeaders.CorHeader!.ResourcesDirectory;
        // The directory gives an address as laid out in memory; GetSectionData translates it to
        // the bytes in the file.
        var resources = pe.GetSectionData(directory.RelativeVirtualAddress).GetContent(0, directory.Size);
        foreach (var handle in metadata.ManifestResources)
        {
            var resource = metadata.GetManifestResource(handle);
            if (metadata.GetString(resource.Name) != ResourceName)
                continue;
            var offset = (int)resource.Offset;
            // A resource's offset counts from the start of the directory, and its bytes follow a
            // four-byte length.
            var length = BitConverter.ToInt32(resources.AsSpan()[offset..]);
            return new Cursor(resources.AsSpan().Slice(offset + 4, length).ToArray());
        }
        throw new InvalidOperationException("The font package holds no files.");
    }

    /// <summary>A length in seven-bit groups, then UTF-8.</summary>
    private static string ReadString(ref Cursor cursor)
    {
        // The lowest seven bits come first, and a set top bit means that another byte follows:
        // 0xAC 0x02 gives 44 + (2 << 7) = 300.
        var (length, shift) = (0, 0);
        byte part;
        do
        {
            part = cursor.ReadByte();
            length |= (part & 0x7F) << shift;
            shift += 7;
        } while ((part & 0x80) != 0);
        return System.Text.Encoding.UTF8.GetString(cursor.Take(length));
    }

    private sealed class Cursor(byte[] bytes)
    {
        public int Offset { get; private set; }

        public byte ReadByte() => bytes[Offset++];

        public int ReadInt32() => BitConverter.ToInt32(Take(4));

        public ReadOnlySpan<byte> Take(int count)
        {
            var span = bytes.AsSpan(Offset, count);
            Offset += count;
            return span;
        }

        /// <summary>
        /// Takes an absolute position and leaves Offset alone, unlike Take. The result is a copy.
        /// </summary>
        public byte[] Block(int offset, int size) => bytes.AsSpan(offset, size).ToArray();
    }
}
