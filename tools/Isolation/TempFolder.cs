namespace Isolation;

/// <summary>A fresh folder that is deleted afterwards.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("bike-vorra-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
