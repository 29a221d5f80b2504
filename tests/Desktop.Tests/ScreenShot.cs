/*
 * Turns the X server's root window into pixels that tests can count and compare. Take runs xwd,
 * which inherits DISPLAY from the test process, and hands the dump to Read, which decodes it.
 * ColourCount then tells a drawn screen from a blank one, and ShareChanged compares two shots,
 * which must be of the same size because one index serves both.
 */
using System.Buffers.Binary;
using System.Diagnostics;

namespace Desktop.Tests;

/// <summary>The whole virtual screen, read with the X window dump tool, as packed 0xRRGGBB pixels.</summary>
public sealed class ScreenShot
{
    private const int HeaderWords = 25;

    private ScreenShot(int width, int height, int[] pixels) =>
        (Width, Height, Pixels) = (width, height, pixels);

    public int Width { get; }
    public int Height { get; }

    /// <summary>Row by row from the top.</summary>
    public int[] Pixels { get; }

    public static ScreenShot Take()
    {
        var dump = new ProcessStartInfo("xwd") { UseShellExecute = false, RedirectStandardOutput = true };
        foreach (var argument in (string[])["-root", "-silent"])
            dump.ArgumentList.Add(argument);
        using var process =
            Process.Start(dump) ?? throw new InvalidOperationException("The window dump tool did not start.");
        using var bytes = new MemoryStream();
        // Drained before the wait: a full pipe would block xwd while the test waited for it to
        // exit.
        process.StandardOutput.BaseStream.CopyTo(bytes);
        process.WaitForExit();
        return Read(bytes.ToArray());
    }

    /// <summary>How many different colours the picture holds.</summary>
    public int ColourCount => Pixels.Distinct().Count();

    /// <summary>The share of the pixels in an area, clipped to the screen, that differ from another picture's.</summary>
    public double ShareChanged(ScreenShot other, Rectangle area)
    {
        // An area at X -10 and 30 wide covers columns 0 to 19. One wholly off the screen returns 0
        // below, which also avoids dividing by zero.
        var (left, top) = (Math.Max(area.X, 0), Math.Max(area.Y, 0));
        var (right, bottom) = (Math.Min(area.X + area.Width, Width), Math.Min(area.Y + area.Height, Height));
        if (right <= left || bottom <= top)
            return 0;
        var changed = 0;
        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x++)
                changed += Pixels[y * Width + x] == other.Pixels[y * Width + x] ? 0 : 1;
        }
        return changed / (double)((right - left) * (bottom - top));
    }

    private static ScreenShot Read(byte[] file)
    {
        var header = new int[HeaderWords];
        // The header's words are read as big-endian whatever order the pixels use; a dump cut
        // short here throws.
        for (var i = 0; i < HeaderWords; i++)
            header[i] = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(i * 4));
        var (headerSize, width, height) = (header[0], header[4], header[5]);
        var (isLittleEndian, bitsPerPixel, bytesPerLine, colourCount) = (
            header[7] == 0,
            header[11],
            header[12],
            header[19]
        );
        if (bitsPerPixel != 32)
            throw new InvalidDataException($"Expected 32 bits a pixel, found {bitsPerPixel}.");
        // The pixels follow the header and a colour table of 12 bytes an entry.
        var start = headerSize + colourCount * 12;
        var pixels = new int[width * height];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                // Rows advance by bytesPerLine, which may exceed width * 4 when they are padded.
                var at = file.AsSpan(start + y * bytesPerLine + x * 4);
                var value = isLittleEndian
                    ? BinaryPrimitives.ReadInt32LittleEndian(at)
                    : BinaryPrimitives.ReadInt32BigEndian(at);
                // Drops the top byte, so 0xFF102030 and 0x00102030 count as one colour.
                pixels[y * width + x] = value & 0xFFFFFF;
            }
        }
        return new ScreenShot(width, height, pixels);
    }
}
