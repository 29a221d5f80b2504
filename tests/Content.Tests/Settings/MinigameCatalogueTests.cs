/*
 * Checks the list of game modes against the enum of modes, the scenes of the launch definition and
 * the cards' own names and pictures. The first test registers the settings and reads the modes
 * through FactoryConfig, while the second reads MinigameCatalogue directly and paints its banners
 * without registering anything.
 */
using Game;

namespace Content.Tests;

public sealed class MinigameCatalogueTests : EngineTest
{
    [IsolatedFact]
    public void The_home_lists_each_mode_once_the_normal_world_mode_first_and_only_modes_with_scenes_open()
    {
        SettingsAssets.Register();
        var scenes = GameLaunch.Definition.Scenes.Select(scene => scene.Name).ToHashSet();

        Assert.Equal(MinigameType.ParkourNormal, FactoryConfig.Minigames[0].Type);
        // Both sides are sorted, so this compares them as bags: a missing mode fails, and so does
        // one listed twice, whatever the list's order.
        Assert.Equal(
            Enum.GetValues<MinigameType>().Order(),
            FactoryConfig.Minigames.Select(mode => mode.Type).Order()
        );
        // FindIndex gives -1 when no scene has the home name, so a missing home scene shows up
        // here as well as a moved one.
        Assert.Equal(
            GameConstant.SceneHomeIndex,
            GameLaunch.Definition.Scenes.ToList().FindIndex(s => s.Name == GameConstant.SceneHome)
        );
        // Unequal booleans mean exactly one is true: a mode has its scene or is marked as coming
        // soon. Both together, or neither, fail.
        Assert.All(
            FactoryConfig.Minigames,
            mode =>
                Assert.True(
                    scenes.Contains(mode.SceneName) != mode.IsCommingSoon,
                    $"{mode.BannerName}: scene \"{mode.SceneName}\", coming soon {mode.IsCommingSoon}."
                )
        );
        // Unlike the sorted check above, this one depends on order, so moving an open mode within
        // the list breaks it.
        Assert.Equal(
            [
                MinigameType.ParkourNormal,
                MinigameType.FloorIsLava,
                MinigameType.ParkourNoel,
                MinigameType.ParkourHalloween,
                MinigameType.ParkourRace,
                MinigameType.Dropper,
                MinigameType.RaceMaster,
            ],
            FactoryConfig.Minigames.Where(mode => !mode.IsCommingSoon).Select(mode => mode.Type)
        );
    }

    [IsolatedFact]
    public void Every_card_has_a_name_and_a_picture_of_its_own()
    {
        var pictures = MinigameCatalogue
            .Configs.Select(mode => ((PixelTexture)mode.Banner!.Texture).Paint())
            .ToList();

        Assert.All(
            MinigameCatalogue.Configs,
            mode => Assert.False(string.IsNullOrWhiteSpace(mode.BannerName))
        );
        Assert.Equal(
            pictures.Count,
            MinigameCatalogue.Configs.Select(mode => mode.BannerName).Distinct().Count()
        );
        // More than 50 distinct pixel values rule out a blank or nearly flat picture.
        Assert.All(pictures, pixels => Assert.True(pixels.Distinct().Count() > 50));
        for (var a = 0; a < pictures.Count; a++)
        {
            for (var b = a + 1; b < pictures.Count; b++)
            {
                // Zip pairs pixels by position, so the count is of places where both cards have
                // the same value; half the picture or more fails.
                var same = pictures[a].Zip(pictures[b]).Count(pair => pair.First == pair.Second);
                Assert.True(same < pictures[a].Length / 2, $"Cards {a} and {b} share {same} pixels.");
            }
        }
    }
}
