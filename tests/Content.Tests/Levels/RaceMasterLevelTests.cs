/*
 * Checks the race master's level list as plain data: how many levels there are, how many
 * checkpoints each has, and that no name or sky material is used twice.
 */
namespace Content.Tests;

public sealed class RaceMasterLevelTests
{
    [Fact]
    public void Eight_levels_of_five_to_eight_checkpoints_each_under_a_sky_of_its_own()
    {
        var levels = RaceMasterLevels.All;
        Assert.Equal(8, levels.Count);
        Assert.All(levels, level => Assert.InRange(level.CheckpointCount, 5, 8));
        Assert.Equal(8, levels.Select(level => level.Name).Distinct().Count());
        Assert.Equal(8, RaceMasterLevels.Configs.Select(config => config.SkyboxMaterial).Distinct().Count());
        Assert.All(RaceMasterLevels.Configs, config => Assert.NotNull(config.SkyboxMaterial));
    }
}
