namespace Content.Tests;

/// <summary>Every clip of the catalogue, rendered once for all the tests that listen to them.</summary>
internal static class Rendered
{
    private static readonly Lazy<IReadOnlyList<SoundEntry>> s_all = new(() =>
    {
        GameSounds.WarmUp().Wait(TimeSpan.FromMinutes(1));
        return GameSounds.All;
    });

    public static IReadOnlyList<SoundEntry> All => s_all.Value;

    public static TheoryData<string> Names => [.. GameSounds.All.Select(entry => entry.Settings.Name)];

    public static SoundEntry Named(string name) => All.Single(entry => entry.Settings.Name == name);

    public static AudioClip Clip(SoundEntry entry) =>
        entry.Settings.clip ?? throw new InvalidOperationException($"{entry.Settings.Name} has no clip.");
}
