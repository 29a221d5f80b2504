namespace Engine;

/// <summary>A text file of bounded size. When it is full it becomes the ".old" file beside it and starts afresh.</summary>
public sealed class Journal(string path, int maxBytes)
{
    private readonly Lock _lock = new();
    private bool _hasFailed;

    /// <summary>Adds a line. The first failure is logged, and ends the journal for this launch.</summary>
    public void Append(string line)
    {
        if (TryAppend(line) is { } error)
            Log.Warning($"Cannot write {path}: {error.Message}");
    }

    private Exception? TryAppend(string line)
    {
        lock (_lock)
        {
            if (_hasFailed)
                return null;
            try
            {
                var file = new FileInfo(path);
                file.Directory!.Create();
                if (file.Exists && file.Length + line.Length > maxBytes)
                    File.Move(path, path + ".old", overwrite: true);
                File.AppendAllText(path, line + "\n");
                return null;
            }
            catch (Exception error) when (SafeFile.IsFileError(error))
            {
                _hasFailed = true;
                return error;
            }
        }
    }
}
