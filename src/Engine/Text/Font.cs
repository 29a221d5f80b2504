/*
 * Parses the tables of a TrueType file once, in the constructor, and answers layout questions from
 * the results. The nested FontFile finds each table by its tag and reads big-endian numbers at
 * byte positions; it is dropped after construction. What stays is a map from codepoint to glyph,
 * the advances by glyph, and the optional pair kerning. Advance and Kerning first turn codepoints
 * into glyphs through Glyph, then look up the number. The file counts in font units, so values are
 * divided by the units per em on the way out.
 */
using System.Buffers.Binary;

namespace Engine;

/// <summary>A TrueType font: the file for the renderer, and its metrics for laying text out. Metrics are in ems.</summary>
public sealed class Font : Asset
{
    private const int Fallback = '?';

    private static Font? s_default;

    private readonly Dictionary<int, int> _glyphs;
    /// <summary>
    /// In ems, by glyph index. The list may be shorter than the number of glyphs: the format lets
    /// the last advance stand for all later glyphs, which is why Advance clamps its index.
    /// </summary>
    private readonly float[] _advances;
    /// <summary>
    /// Null when the font has no GPOS table; Kerning then answers 0.
    /// </summary>
    private readonly PairKerning? _kerning;
    private readonly float _unitsPerEm;

    public Font(string name, byte[] data)
    {
        (Name, Data) = (name, data);
        var file = new FontFile(data);
        // Held as a float so that the divisions below keep their fractions: an ascender of 950 at
        // 1000 units per em gives 0.95, where integers would give 0.
        var unitsPerEm = _unitsPerEm = file.UnitsPerEm;
        (Ascent, Descent, LineHeight) = (
            file.Ascender / unitsPerEm,
            -file.Descender / unitsPerEm,
            (file.Ascender - file.Descender + file.LineGap) / unitsPerEm
        );
        _glyphs = file.CharacterMap();
        _advances = [.. file.Advances().Select(advance => advance / unitsPerEm)];
        _kerning = file.Kerning();
    }

    /// <summary>The game's one typeface, a bold sans serif.</summary>
    public static Font Default =>
        s_default ??= new Font("Inter Bold", FontPackage.Read("/Assets/Inter-Bold.ttf"));

    /// <summary>The font file's bytes.</summary>
    public ReadOnlyMemory<byte> Data { get; }

    /// <summary>From the baseline up to the top of the tallest letters.</summary>
    public float Ascent { get; }

    /// <summary>From the baseline down to the bottom of the lowest letters, as a positive number.</summary>
    public float Descent { get; }

    /// <summary>The distance between two baselines.</summary>
    public float LineHeight { get; }

    public bool Has(int codepoint) => _glyphs.ContainsKey(codepoint);

    /// <summary>How far the pen moves past a character. A character the font lacks has the advance of '?'.</summary>
    public float Advance(int codepoint) => _advances[Math.Min(Glyph(codepoint), _advances.Length - 1)];

    /// <summary>The extra space between two neighbouring characters, usually negative or 0.</summary>
    public float Kerning(int left, int right) =>
        _kerning is null ? 0f : _kerning.Adjustment(Glyph(left), Glyph(right)) / _unitsPerEm;

    /// <summary>
    /// If the font lacks '?' as well, this gives glyph 0, which TrueType reserves for the missing
    /// character.
    /// </summary>
    private int Glyph(int codepoint) =>
        _glyphs.TryGetValue(codepoint, out var glyph) ? glyph : _glyphs.GetValueOrDefault(Fallback);

    /// <summary>The tables of a font file that layout needs.</summary>
    private sealed class FontFile
    {
        private readonly byte[] _data;
        private readonly Dictionary<string, int> _tables = [];

        public FontFile(byte[] data)
        {
            _data = data;
            // The table count is at byte 4 and the 16-byte records start at byte 12, so record 2
            // is at 44. A record opens with its four-letter tag and has the table's position,
            // counted from the start of the file, at byte 8.
            for (var i = 0; i < U16(4); i++)
            {
                var record = 12 + i * 16;
                _tables[System.Text.Encoding.ASCII.GetString(data, record, 4)] = (int)U32(record + 8);
            }
            // Checked here so that Table can index the dictionary directly. GPOS is left out
            // because a font can do without it; see Kerning.
            foreach (var required in (string[])["head", "hhea", "hmtx", "cmap"])
            {
                if (!_tables.ContainsKey(required))
                    throw new InvalidDataException($"The font has no \"{required}\" table.");
            }
        }

        public int UnitsPerEm => U16(Table("head") + 18);
        public int Ascender => S16(Table("hhea") + 4);
        public int Descender => S16(Table("hhea") + 6);
        public int LineGap => S16(Table("hhea") + 8);

        public int[] Advances()
        {
            var count = U16(Table("hhea") + 34);
            var metrics = Table("hmtx");
            // An entry is four bytes, the advance and then the side bearing, which is skipped.
            return [.. Enumerable.Range(0, count).Select(i => U16(metrics + i * 4))];
        }

        /// <summary>Codepoints to glyphs, from the Unicode subtable of format 12 or, failing that, 4.</summary>
        public Dictionary<int, int> CharacterMap()
        {
            var cmap = Table("cmap");
            // Each 8-byte record holds two 16-bit ids and then a 32-bit offset from the start of
            // cmap. The ids are not read; the subtable is chosen by its format alone.
            var subtables = Enumerable
                .Range(0, U16(cmap + 2))
                .Select(i => cmap + (int)U32(cmap + 4 + i * 8 + 4))
                .ToList();
            // Find gives 0 when nothing matches, hence the test for a positive position. Format 12
            // goes first because it can hold codepoints above 0xFFFF, which format 4 cannot.
            if (subtables.Find(at => U16(at) == 12) is var full and > 0)
                return Format12(full);
            if (subtables.Find(at => U16(at) == 4) is var basic and > 0)
                return Format4(basic);
            throw new InvalidDataException("The font has no Unicode character map.");
        }

        public PairKerning? Kerning() =>
            _tables.TryGetValue("GPOS", out var gpos) ? new PairKerning(_data, gpos) : null;

        private Dictionary<int, int> Format12(int at)
        {
            Dictionary<int, int> map = [];
            for (var i = 0; i < U32(at + 12); i++)
            {
                // A group is three 32-bit numbers: first codepoint, last codepoint and the glyph
                // of the first. With 65, 67 and 10, codepoint 66 gets glyph 11.
                var group = at + 16 + i * 12;
                var (first, last, glyph) = ((int)U32(group), (int)U32(group + 4), (int)U32(group + 8));
                for (var codepoint = first; codepoint <= last; codepoint++)
                    map[codepoint] = glyph + codepoint - first;
            }
            return map;
        }

        private Dictionary<int, int> Format4(int at)
        {
            Dictionary<int, int> map = [];
            // The file stores twice the segment count. Four parallel arrays of 16-bit values
            // follow, with two bytes of padding after the first, so for 3 segments they start at
            // 14, 22, 28 and 34 from the subtable.
            var segments = U16(at + 6) / 2;
            var (ends, starts, deltas, offsets) = (
                at + 14,
                at + 16 + segments * 2,
                at + 16 + segments * 4,
                at + 16 + segments * 6
            );
            for (var i = 0; i < segments; i++)
            {
                var (start, end, delta, offset) = (
                    U16(starts + i * 2),
                    U16(ends + i * 2),
                    S16(deltas + i * 2),
                    U16(offsets + i * 2)
                );
                // 0xFFFF belongs to the segment that closes the table and is no character.
                for (var codepoint = start; codepoint <= end && codepoint != 0xFFFF; codepoint++)
                {
                    // A zero offset means the glyph is codepoint plus delta: 65 with delta -29
                    // gives 36. Otherwise the offset counts from its own place in the offsets
                    // array to a list of glyphs, where a raw 0 means no glyph and must not have
                    // the delta added.
                    var glyph =
                        offset == 0 ? codepoint + delta
                        : U16(offsets + i * 2 + offset + (codepoint - start) * 2) is var raw and > 0
                            ? raw + delta
                        : 0;
                    // Glyph sums wrap at 65536, so -35 becomes 65501. Glyph 0 is left out of the
                    // map, so that Has answers false and Glyph falls back to '?'.
                    if ((glyph & 0xFFFF) != 0)
                        map[codepoint] = glyph & 0xFFFF;
                }
            }
            return map;
        }

        private int Table(string tag) => _tables[tag];

        private int U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(_data.AsSpan(at));

        private int S16(int at) => BinaryPrimitives.ReadInt16BigEndian(_data.AsSpan(at));

        private uint U32(int at) => BinaryPrimitives.ReadUInt32BigEndian(_data.AsSpan(at));
    }
}
