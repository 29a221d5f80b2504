using Raylib_cs;

namespace Desktop;

/// <summary>
/// A font's characters as a signed-distance-field texture, made once: each texel holds how far it lies from a glyph's
/// edge, so that one texture draws text crisp at every size and with an outline.
/// </summary>
internal sealed unsafe class TextAtlas : IDisposable
{
    /// <summary>Ems of distance from a glyph's edge to where the field reaches 0 or 1; an outline can be this wide.</summary>
    public const float Spread = 0.2f;

    /// <summary>Pixels from the font's ascent to its descent when rasterised; the field is measured at this size.</summary>
    private const int RasterHeight = 160;

    /// <summary>Raster pixels to an atlas texel along each side.</summary>
    private const int Downsample = 2;

    private const int AtlasWidth = 2048;

    private readonly Dictionary<int, AtlasGlyph> _glyphs = [];

    public TextAtlas(Engine.Font font)
        : this(MakeCells(font)) { }

    private TextAtlas(List<Cell> cells) => Texture = Pack(cells);

    public Texture2D Texture { get; }

    /// <summary>
    /// Starts making a font's glyph fields on another thread, as they take long and need no GL; the function
    /// answers the atlas, waiting for them if need be, and must be called on the drawing thread.
    /// </summary>
    public static Func<TextAtlas> Begin(Engine.Font font)
    {
        var cells = Task.Run(() => MakeCells(font));
        return () => new TextAtlas(cells.GetAwaiter().GetResult());
    }

    private static List<Cell> MakeCells(Engine.Font font)
    {
        var codepoints = Characters(font);
        var emPixels = RasterHeight / (font.Ascent + font.Descent);
        // The rasteriser measures each glyph's top from the ascent, cut to whole pixels.
        var ascentPixels = (int)(RasterHeight * font.Ascent / (font.Ascent + font.Descent));
        var pad = (int)MathF.Ceiling(Spread * emPixels / Downsample) * Downsample;
        var cells = new List<Cell>();
        fixed (byte* data = font.Data.Span)
        fixed (int* wanted = codepoints)
        {
            var glyphs = Raylib.LoadFontData(
                data,
                font.Data.Length,
                RasterHeight,
                wanted,
                codepoints.Length,
                FontType.Default
            );
            // Each glyph's field is its own work, and together they are most of the start-up: they are made side
            // by side, then taken in order.
            var made = new Cell?[codepoints.Length];
            var glyphData = (nint)glyphs;
            Parallel.For(
                0,
                codepoints.Length,
                i => made[i] = MakeCell(((GlyphInfo*)glyphData)[i], pad, emPixels)
            );
            for (var i = 0; i < codepoints.Length; i++)
            {
                if (made[i] is { } cell)
                {
                    var left = glyphs[i].OffsetX - pad;
                    var top = ascentPixels - glyphs[i].OffsetY + pad;
                    cells.Add(
                        cell with
                        {
                            Codepoint = codepoints[i],
                            Min = new Vector2(left, top - cell.Height * Downsample) / emPixels,
                            Max = new Vector2(left + cell.Width * Downsample, top) / emPixels,
                        }
                    );
                }
            }
            Raylib.UnloadFontData(glyphs, codepoints.Length);
        }
        return cells;
    }

    /// <summary>The glyph of a character, or of '?' for one the atlas lacks; false for a character without ink.</summary>
    public bool TryGet(int codepoint, out AtlasGlyph glyph) =>
        _glyphs.TryGetValue(codepoint, out glyph)
        || (codepoint is not ' ' and not '\u00A0' && _glyphs.TryGetValue('?', out glyph));

    public void Dispose() => Rlgl.UnloadTexture(Texture.Id);

    /// <summary>Latin letters with their accents, and the punctuation that typed text uses.</summary>
    private static int[] Characters(Engine.Font font)
    {
        var wanted = new List<int>();
        for (var c = 32; c < 0x250; c++)
            wanted.Add(c);
        for (var c = 0x1E00; c < 0x1F00; c++)
            wanted.Add(c);
        wanted.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201A, 0x201C, 0x201D, 0x201E, 0x2022, 0x2026]);
        wanted.AddRange([0x2030, 0x2039, 0x203A, 0x20AC, 0x2122, 0x2190, 0x2191, 0x2192, 0x2193, 0x2212]);
        return [.. wanted.Where(c => c is >= 32 and < 127 || (c != 127 && font.Has(c)))];
    }

    private static Cell? MakeCell(GlyphInfo glyph, int pad, float emPixels)
    {
        var image = glyph.Image;
        var coverage = (byte*)image.Data;
        if (coverage == null || image.Width <= 0 || image.Height <= 0)
            return null;
        var width = RoundUp(image.Width + 2 * pad);
        var height = RoundUp(image.Height + 2 * pad);
        var inside = new bool[width * height];
        var hasInk = false;
        for (var y = 0; y < image.Height; y++)
        {
            for (var x = 0; x < image.Width; x++)
            {
                var isInside = coverage[y * image.Width + x] >= 128;
                inside[(y + pad) * width + x + pad] = isInside;
                hasInk |= isInside;
            }
        }
        if (!hasInk)
            return null;
        var toInside = Distances(inside, width, height, sourceIsInside: true);
        var toOutside = Distances(inside, width, height, sourceIsInside: false);
        var (cellWidth, cellHeight) = (width / Downsample, height / Downsample);
        var field = new byte[cellWidth * cellHeight];
        for (var cy = 0; cy < cellHeight; cy++)
        {
            for (var cx = 0; cx < cellWidth; cx++)
            {
                var sum = 0f;
                for (var dy = 0; dy < Downsample; dy++)
                {
                    for (var dx = 0; dx < Downsample; dx++)
                    {
                        var i = (cy * Downsample + dy) * width + cx * Downsample + dx;
                        sum += inside[i] ? MathF.Sqrt(toOutside[i]) - 0.5f : 0.5f - MathF.Sqrt(toInside[i]);
                    }
                }
                var ems = sum / (Downsample * Downsample) / emPixels;
                field[cy * cellWidth + cx] = (byte)(Maths.Clamp01(0.5f + ems / (2f * Spread)) * 255f + 0.5f);
            }
        }
        return new Cell(field, cellWidth, cellHeight);
    }

    private static int RoundUp(int pixels) => (pixels + Downsample - 1) / Downsample * Downsample;

    /// <summary>Squared distances from each pixel to the nearest source pixel, by two passes of the lower envelope of parabolas.</summary>
    private static float[] Distances(bool[] inside, int width, int height, bool sourceIsInside)
    {
        // Farther than any pixel can be, yet small enough that adding squares to it stays exact in floats.
        var far = (float)(width + height) * (width + height);
        var grid = new float[width * height];
        for (var i = 0; i < grid.Length; i++)
            grid[i] = inside[i] == sourceIsInside ? 0f : far;
        var longest = Math.Max(width, height);
        var line = new float[longest];
        var result = new float[longest];
        var parabolas = new int[longest];
        var bounds = new float[longest + 1];
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < height; y++)
                line[y] = grid[y * width + x];
            Envelope(line, height, result, parabolas, bounds);
            for (var y = 0; y < height; y++)
                grid[y * width + x] = result[y];
        }
        for (var y = 0; y < height; y++)
        {
            Array.Copy(grid, y * width, line, 0, width);
            Envelope(line, width, result, parabolas, bounds);
            Array.Copy(result, 0, grid, y * width, width);
        }
        return grid;
    }

    private static void Envelope(float[] f, int n, float[] d, int[] v, float[] z)
    {
        var k = 0;
        (v[0], z[0], z[1]) = (0, float.NegativeInfinity, float.PositiveInfinity);
        for (var q = 1; q < n; q++)
        {
            var s = Crossing(f, q, v[k]);
            while (s <= z[k])
                s = Crossing(f, q, v[--k]);
            k++;
            (v[k], z[k], z[k + 1]) = (q, s, float.PositiveInfinity);
        }
        k = 0;
        for (var q = 0; q < n; q++)
        {
            while (z[k + 1] < q)
                k++;
            d[q] = (q - v[k]) * (q - v[k]) + f[v[k]];
        }
    }

    /// <summary>Where the parabolas rooted at <paramref name="q"/> and <paramref name="p"/> cross.</summary>
    private static float Crossing(float[] f, int q, int p) =>
        (f[q] + q * q - (f[p] + p * p)) / (2f * (q - p));

    /// <summary>Lays the cells out on shelves, tallest first, and uploads them; rows run from the bottom as in GL.</summary>
    private Texture2D Pack(List<Cell> cells)
    {
        cells.Sort(static (a, b) => b.Height.CompareTo(a.Height));
        var places = new (int X, int Y)[cells.Count];
        var (x, shelf, shelfHeight) = (1, 1, 0);
        for (var i = 0; i < cells.Count; i++)
        {
            if (x + cells[i].Width + 1 > AtlasWidth)
                (x, shelf, shelfHeight) = (1, shelf + shelfHeight + 1, 0);
            places[i] = (x, shelf);
            x += cells[i].Width + 1;
            shelfHeight = Math.Max(shelfHeight, cells[i].Height);
        }
        var atlasHeight = shelf + shelfHeight + 1;
        var texels = new byte[AtlasWidth * atlasHeight];
        var size = new Vector2(AtlasWidth, atlasHeight);
        for (var i = 0; i < cells.Count; i++)
        {
            var (cell, (left, bottom)) = (cells[i], places[i]);
            // The cell's rows run from its top.
            for (var row = 0; row < cell.Height; row++)
                Array.Copy(
                    cell.Field,
                    row * cell.Width,
                    texels,
                    (bottom + cell.Height - 1 - row) * AtlasWidth + left,
                    cell.Width
                );
            _glyphs[cell.Codepoint] = new AtlasGlyph(
                cell.Min,
                cell.Max,
                new Vector2(left, bottom) / size,
                new Vector2(left + cell.Width, bottom + cell.Height) / size
            );
        }
        uint id;
        fixed (byte* data = texels)
            id = Rlgl.LoadTexture(data, AtlasWidth, atlasHeight, PixelFormat.UncompressedGrayscale, 1);
        var texture = new Texture2D
        {
            Id = id,
            Width = AtlasWidth,
            Height = atlasHeight,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedGrayscale,
        };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    private sealed record Cell(byte[] Field, int Width, int Height)
    {
        public int Codepoint { get; init; }
        public Vector2 Min { get; init; }
        public Vector2 Max { get; init; }
    }
}

/// <summary>Where a glyph sits around the pen, in ems with y up, and where it lies in the atlas.</summary>
internal readonly record struct AtlasGlyph(Vector2 Min, Vector2 Max, Vector2 UVMin, Vector2 UVMax);
