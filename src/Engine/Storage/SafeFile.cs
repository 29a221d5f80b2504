namespace Engine;

/// <summary>File writes that a crash or a full disk cannot leave half done.</summary>
public static class SafeFile
{
    private const string UnfinishedSuffix = ".tmp";

    /// <summary>Replaces a file whole or not at all, making its folder if need be.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var unfinished = path + UnfinishedSuffix;
        try
        {
            using (var stream = File.Create(unfinished))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(unfinished, path, overwrite: true);
        }
        catch (Exception error) when (IsFileError(error))
        {
            // On a full disk the half-written file holds space that the next write needs.
            TryDelete(unfinished);
            throw;
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (IsFileError(error)) { }
    }

    /// <summary>Whether an exception is the file system's doing rather than a bug.</summary>
    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;
}
