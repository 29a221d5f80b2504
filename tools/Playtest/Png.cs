/*
 * Encodes one picture straight into a PNG file: the signature, then a header chunk, one chunk with
 * all the pixels, and an empty end chunk, in the order the format demands. Save drives the rest:
 * Compressed turns the pixels into a zlib stream, and Chunk frames each payload with its length,
 * type and checksum. The checksum table is built once and only read afterwards.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using Desktop;

namespace Playtest;

/// <summary>Writes a frame as an opaque 8-bit RGBA PNG file.</summary>
internal static class Png
{
    private const int BytesPerPixel = 4;
    private const byte ColorTypeRgba = 6;

    private static readonly byte[] s_signature = [137, 80, 78, 71, 13, 10, 26, 10];
    private static readonly uint[] s_crcTable = CrcTable();

    public static void Save(Picture picture, string path)
    {
        using var file = File.Create(path);
        file.Write(s_signature);
        // The last three bytes stay 0, which means deflate, the standard filters and no
        // interlacing.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, picture.Width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), picture.Height);
        header[8] = 8; // bits per channel
        header[9] = ColorTypeRgba;
        Chunk(file, "IHDR", header);
        Chunk(file, "IDAT", Compressed(picture));
        Chunk(file, "IEND", []);
    }

    /// <summary>Rows from the top, each after a filter byte of none; the picture's rows run from the bottom.</summary>
    private static byte[] Compressed(Picture picture)
    {
        // One buffer serves every row. Nothing writes index 0, so the filter byte stays 0; a row
        // of 2 pixels takes 9 bytes.
        var row = new byte[1 + picture.Width * BytesPerPixel];
        using var packed = new MemoryStream();
        // Disposing the zlib stream writes its final data and checksum, so the packed bytes are
        // complete only after this block.
        using (var zlib = new ZLibStream(packed, CompressionLevel.Fastest, leaveOpen: true))
        {
            for (var y = picture.Height - 1; y >= 0; y--)
            {
                for (var x = 0; x < picture.Width; x++)
                {
                    var colour = picture.Pixels[y * picture.Width + x];
                    var at = 1 + x * BytesPerPixel;
                    // The lowest byte of the packed colour goes first, as red; its top byte is
                    // dropped.
                    row[at] = (byte)colour;
                    row[at + 1] = (byte)(colour >> 8);
                    row[at + 2] = (byte)(colour >> 16);
                    row[at + 3] = 255;
                }
                zlib.Write(row);
            }
        }
        return packed.ToArray();
    }

    /// <summary>
    /// The length counts the data alone, while the checksum covers type and data.
    /// </summary>
    private static void Chunk(Stream file, string type, byte[] data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        file.Write(word);
        var typeBytes = Encoding.ASCII.GetBytes(type);
        file.Write(typeBytes);
        file.Write(data);
        BinaryPrimitives.WriteUInt32BigEndian(word, Crc(typeBytes, data));
        file.Write(word);
    }

    private static uint Crc(byte[] type, byte[] data)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var part in (byte[][])[type, data])
        {
            foreach (var value in part)
                crc = s_crcTable[(crc ^ value) & 0xFF] ^ (crc >> 8);
        }
        return crc ^ 0xFFFFFFFFu;
    }

    private static uint[] CrcTable()
    {
        var table = new uint[256];
        for (var n = 0u; n < table.Length; n++)
        {
            // For n = 128, seven shifts leave 1 and the eighth gives 0xEDB88320.
            var c = n;
            for (var bit = 0; bit < 8; bit++)
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }
}
