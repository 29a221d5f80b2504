using Game;

namespace Content;

/// <summary>
/// One world as a designer writes it: its mode and place in the mode, its course under its own look, the scenery
/// around it, and on which checkpoints its jetpacks stand; its skin pedestals stand beside its first straight.
/// </summary>
public sealed record WorldPage(MinigameType Mode, int ID, Course Course, WorldScenery Scenery)
{
    public string Name => Course.Name;
    public ThemeLook Look => Course.Theme;

    /// <summary>Varies the scenery and the lava, and is the same for the same world in every launch.</summary>
    public int Seed => (int)Mode * 16 + ID + 1;

    /// <summary>One more than the sections: a checkpoint before the first, between each two and after the last.</summary>
    public int CheckpointCount => Course.Sections.Count + 1;

    /// <summary>The floor is lava: a molten sea lies close under the whole course and kills whoever touches it.</summary>
    public bool IsLava { get; init; }

    /// <summary>The checkpoint on whose deck a free jetpack waits.</summary>
    public int FreeJetpackAt { get; init; } = 4;

    /// <summary>The checkpoint on whose deck a jetpack waits for an ad.</summary>
    public int RewardedJetpackAt { get; init; } = 9;
}
