namespace Engine;

/// <summary>A TrueType font: the file for the renderer, and its metrics for laying text out.</summary>
public sealed class Font : Asset
{
    public Font(string name, byte[] data) => (Name, Data) = (name, data);

    /// <summary>The font file's bytes.</summary>
    public ReadOnlyMemory<byte> Data { get; }
}
