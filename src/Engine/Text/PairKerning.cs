/*
 * Looks up kerning in the raw bytes of a font's GPOS table. The constructor follows the table's
 * offsets from the "kern" features to their lookups and keeps only the positions of the pair
 * subtables. Adjustment asks these in order through Find, takes the first answer and remembers it.
 * Find uses Coverage to see whether a subtable deals with the left glyph, then searches a list of
 * pairs or indexes a matrix of classes. Nearly every offset is relative to the structure that
 * holds it, not to the start of the file.
 */
using System.Buffers.Binary;

namespace Engine;

/// <summary>
/// The pair adjustments of a font's glyph positioning table for its "kern" feature: per pair of glyphs, or per pair of
/// glyph classes. Only the first glyph's advance is read, which is all that horizontal text needs.
/// </summary>
internal sealed class PairKerning
{
    private const int PairAdjustment = 2;
    private const int Extension = 9;
    private const int XAdvanceFlag = 0x0004;

    private readonly byte[] _data;
    /// <summary>
    /// Positions in the data, in the order of their lookups. The order matters, because the first
    /// subtable with an answer wins.
    /// </summary>
    private readonly List<int> _subtables = [];
    /// <summary>
    /// Keyed by left and right glyph. Pairs without kerning are kept too, as 0, so they are not
    /// searched for again.
    /// </summary>
    private readonly Dictionary<(int, int), int> _known = [];

    public PairKerning(byte[] data, int gpos)
    {
        _data = data;
        var features = gpos + U16(gpos + 6);
        var lookups = gpos + U16(gpos + 8);
        // Several features tagged "kern" may name the same lookup; the set keeps its subtables
        // from being added twice.
        HashSet<int> kernLookups = [];
        for (var i = 0; i < U16(features); i++)
        {
            var record = features + 2 + i * 6;
            if (System.Text.Encoding.ASCII.GetString(data, record, 4) != "kern")
                continue;
            var feature = features + U16(record + 4);
            for (var j = 0; j < U16(feature + 2); j++)
                kernLookups.Add(U16(feature + 4 + j * 2));
        }
        // Lookups apply in the order of their index, not in the order in which features name them.
        foreach (var index in kernLookups.Order())
            AddLookup(lookups + U16(lookups + 2 + index * 2));
    }

    /// <summary>In font units.</summary>
    public int Adjustment(int left, int right)
    {
        if (_known.TryGetValue((left, right), out var known))
            return known;
        var found = 0;
        foreach (var subtable in _subtables)
        {
            // An answer of 0 also ends the search; only null passes on to the next subtable.
            if (Find(subtable, left, right) is { } value)
            {
                found = value;
                break;
            }
        }
        return _known[(left, right)] = found;
    }

    private void AddLookup(int lookup)
    {
        var type = U16(lookup);
        for (var i = 0; i < U16(lookup + 4); i++)
        {
            var subtable = lookup + U16(lookup + 6 + i * 2);
            // An extension subtable wraps another one: the real type is at byte 2, and at byte 4
            // is a 32-bit offset counted from the wrapper itself. Wrapped subtables of other types
            // are passed over.
            if (type == Extension && U16(subtable + 2) == PairAdjustment)
                _subtables.Add(subtable + (int)U32(subtable + 4));
            else if (type == PairAdjustment)
                _subtables.Add(subtable);
        }
    }

    private int? Find(int subtable, int left, int right)
    {
        var coverage = Coverage(subtable + U16(subtable + 2), left);
        var (format1, format2) = (U16(subtable + 4), U16(subtable + 6));
        // Null means that this subtable has no say: the left glyph is not covered, or its values
        // carry no advance.
        if (coverage < 0 || (format1 & XAdvanceFlag) == 0)
            return null;
        var (size1, size2) = (ValueSize(format1), ValueSize(format2));
        var advanceAt = XAdvanceOffset(format1);
        if (U16(subtable) == 1)
        {
            var set = subtable + U16(subtable + 10 + coverage * 2);
            // A record is the right glyph followed by both value blocks. With only an advance for
            // the first glyph that is 2 + 2 + 0 = 4 bytes. The binary search relies on the
            // format's rule that records are sorted by right glyph.
            var record = 2 + size1 + size2;
            var (low, high) = (0, U16(set) - 1);
            while (low <= high)
            {
                var middle = (low + high) / 2;
                var at = set + 2 + middle * record;
                var glyph = U16(at);
                if (glyph == right)
                    return S16(at + 2 + advanceAt);
                (low, high) = glyph < right ? (middle + 1, high) : (low, middle - 1);
            }
            return null;
        }
        var class1 = ClassOf(subtable + U16(subtable + 8), left);
        var class2 = ClassOf(subtable + U16(subtable + 10), right);
        var class2Count = U16(subtable + 14);
        // The matrix has a row per left class and a column per right class. For classes 2 and 3
        // with 5 columns and 2-byte cells, the cell is at 16 + 13 * 2 = 42. Every covered left
        // glyph gets an answer here, even if it is 0, so later subtables are not asked.
        var cell = subtable + 16 + (class1 * class2Count + class2) * (size1 + size2);
        return S16(cell + advanceAt);
    }

    /// <summary>The glyph's place in a coverage table, or -1.</summary>
    private int Coverage(int table, int glyph)
    {
        var count = U16(table + 2);
        for (var i = 0; i < count; i++)
        {
            if (U16(table) == 1)
            {
                if (U16(table + 4 + i * 2) == glyph)
                    return i;
                continue;
            }
            var range = table + 4 + i * 6;
            // A range holds its first glyph, last glyph and the coverage index of the first. For
            // 10 to 20 starting at index 5, glyph 12 has index 7.
            if (glyph >= U16(range) && glyph <= U16(range + 2))
                return U16(range + 4) + glyph - U16(range);
        }
        return -1;
    }

    /// <summary>
    /// Format 1 lists a class for each glyph from a first one on; otherwise the table is read as
    /// ranges with one class each. A glyph found in neither has class 0, which is a real row or
    /// column of the matrix.
    /// </summary>
    private int ClassOf(int table, int glyph)
    {
        if (U16(table) == 1)
        {
            var first = U16(table + 2);
            return glyph >= first && glyph < first + U16(table + 4)
                ? U16(table + 6 + (glyph - first) * 2)
                : 0;
        }
        for (var i = 0; i < U16(table + 2); i++)
        {
            var range = table + 4 + i * 6;
            if (glyph >= U16(range) && glyph <= U16(range + 2))
                return U16(range + 4);
        }
        return 0;
    }

    /// <summary>
    /// Each set bit in a value format stands for one 2-byte field, so 0x0005 takes 4 bytes, with
    /// the advance 2 bytes in.
    /// </summary>
    private static int ValueSize(int format) => 2 * System.Numerics.BitOperations.PopCount((uint)format);

    /// <summary>The placement fields come before the advance.</summary>
    private static int XAdvanceOffset(int format) =>
        2 * System.Numerics.BitOperations.PopCount((uint)(format & (XAdvanceFlag - 1)));

    private int U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(_data.AsSpan(at));

    private int S16(int at) => BinaryPrimitives.ReadInt16BigEndian(_data.AsSpan(at));

    private uint U32(int at) => BinaryPrimitives.ReadUInt32BigEndian(_data.AsSpan(at));
}
