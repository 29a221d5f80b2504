using System.Reflection;

namespace Content.Tests;

/// <summary>Every sound that the catalogue offers, rendered once for all the tests that listen to them.</summary>
internal static class Rendered
{
    private static readonly PropertyInfo[] s_sounds =
    [
        .. typeof(GameSounds)
            .GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(property => property.PropertyType == typeof(AudioConfig)),
    ];

    private static readonly Lazy<IReadOnlyList<AudioConfig>> s_all = new(() =>
    {
        Assert.True(GameSounds.WarmUp().Wait(TimeSpan.FromMinutes(1)));
        return Catalogue();
    });

    /// <summary>The catalogue's sounds, by the names of their properties.</summary>
    public static TheoryData<string> Names => [.. s_sounds.Select(property => property.Name)];

    public static IReadOnlyList<AudioConfig> All => s_all.Value;

    public static IEnumerable<AudioConfig> Music => All.Where(IsMusic);

    public static IEnumerable<AudioConfig> Effects => All.Where(config => !IsMusic(config));

    /// <summary>The settings as the catalogue hands them out, whether or not their clips are there yet.</summary>
    public static IReadOnlyList<AudioConfig> Catalogue() =>
        [.. s_sounds.Select(property => (AudioConfig)property.GetValue(null)!)];

    public static AudioConfig Named(string property)
    {
        _ = All;
        return (AudioConfig)s_sounds.Single(sound => sound.Name == property).GetValue(null)!;
    }

    public static bool IsMusic(AudioConfig config) => config.type == AudioType.Music;

    public static AudioClip Clip(AudioConfig config) =>
        config.clip ?? throw new InvalidOperationException($"{config.Name} has no clip.");
}
