using System.Buffers.Binary;
using System.IO.Compression;
using Desktop;

namespace Scenarios;

/// <summary>The tour's pictures: a frame written as a PNG reads back, top row first, with a sound end chunk.</summary>
public sealed class PngTests
{
    [Fact]
    public void A_frame_reads_back_from_its_file_top_row_first()
    {
        // Two rows from the bottom: red, green over blue, white.
        var picture = new Picture(2, 2, [0xFF0000FF, 0xFF00FF00, 0xFFFF0000, 0x80FFFFFF]);
        var path = Path.Combine(Path.GetTempPath(), $"png-{Guid.NewGuid():N}.png");
        try
        {
            Png.Save(picture, path);
            var chunks = Chunks(File.ReadAllBytes(path));

            Assert.Equal(["IHDR", "IDAT", "IEND"], chunks.Select(chunk => chunk.Type));
            // The checksum of an empty end chunk is the same in every file.
            Assert.Equal(0xAE426082u, chunks[2].Crc);
            Assert.Equal(2, BinaryPrimitives.ReadInt32BigEndian(chunks[0].Data));
            using var inflated = new ZLibStream(new MemoryStream(chunks[1].Data), CompressionMode.Decompress);
            using var rows = new MemoryStream();
            inflated.CopyTo(rows);
            byte[] expected = [0, 0, 0, 255, 255, 255, 255, 255, 255, 0, 255, 0, 0, 255, 0, 255, 0, 255];
            Assert.Equal(expected, rows.ToArray());
        }
        finally
        {
            File.Delete(path);
        }
    }

    private static List<(string Type, byte[] Data, uint Crc)> Chunks(byte[] file)
    {
        Assert.Equal([137, 80, 78, 71, 13, 10, 26, 10], file[..8]);
        List<(string, byte[], uint)> chunks = [];
        for (var at = 8; at < file.Length; )
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
            var typeAndData = file.AsSpan(at + 4, 4 + length);
            var crc = BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(at + 8 + length));
            chunks.Add(
                (System.Text.Encoding.ASCII.GetString(typeAndData[..4]), typeAndData[4..].ToArray(), crc)
            );
            at += 12 + length;
        }
        return chunks;
    }
}
