namespace Engine;

/// <summary>A TrueType font: the file for the renderer, and its metrics for laying text out. Metrics are in ems.</summary>
public sealed class Font : Asset
{
    public Font(string name, byte[] data) => (Name, Data) = (name, data);

    /// <summary>The game's one typeface, a bold sans serif.</summary>
    public static Font Default => throw new NotImplementedException();

    /// <summary>The font file's bytes.</summary>
    public ReadOnlyMemory<byte> Data { get; }

    /// <summary>From the baseline up to the top of the tallest letters.</summary>
    public float Ascent => throw new NotImplementedException();

    /// <summary>From the baseline down to the bottom of the lowest letters, as a positive number.</summary>
    public float Descent => throw new NotImplementedException();

    /// <summary>The distance between two baselines.</summary>
    public float LineHeight => throw new NotImplementedException();

    public bool Has(int codepoint) => throw new NotImplementedException();

    /// <summary>How far the pen moves past a character. A character the font lacks has the advance of '?'.</summary>
    public float Advance(int codepoint) => throw new NotImplementedException();

    /// <summary>The extra space between two neighbouring characters, usually negative or 0.</summary>
    public float Kerning(int left, int right) => throw new NotImplementedException();
}
