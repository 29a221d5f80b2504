/*
 * Hands Resources one factory for each settings asset, filed under the path that
 * SettingsAsset.PathOf gives for the asset's type. The public Register only stores lambdas; an
 * asset is built from the content catalogues when its lambda is run. A setting can be found here
 * only after the public Register has been called.
 */
using Game;
using Vessa;

namespace Content;

/// <summary>Registers the settings assets that content fills, where the settings singletons look for them.</summary>
public static class SettingsAssets
{
    public static void Register()
    {
        Register(() =>
            new FactoryConfig
            {
                _characters = [.. CharacterCatalogue.Configs],
                _minigames = [.. MinigameCatalogue.Configs],
                _iconNextStage = RewardIcons.Skip,
                _loadingScreenPrefab = LoadingCurtain.Template,
            }
        );
        Register(() =>
            new ConnectivitySettings
            {
                _probeUrl = Services.EmbeddedConnectivity.ProbeUrl,
                _homePageUrl = Services.EmbeddedConnectivity.HomePageUrl,
            }
        );
        // ToDictionary throws on a repeated ID, and does so when the factory runs, not at
        // registration. The worlds below are keyed by WorldID under the same rule.
        Register(() =>
            new FactoryBike { _configs = BikeCatalogue.Configs.ToDictionary(config => config.ID) }
        );
        Register(() =>
            new FactoryParkourNormal { _configs = WorldCatalogue.Normal.ToDictionary(world => world.WorldID) }
        );
        Register(() => new FactoryFloorIsLava { _configs = [.. WorldCatalogue.Lava] });
        Register(() => new FactoryParkourNoel { _configs = [.. WorldCatalogue.Christmas] });
        Register(() => new FactoryParkourHalloween { _configs = [.. WorldCatalogue.Halloween] });
        Register(() => DropperTuning.Factory());
        Register(() =>
            new FactoryParkourRace
            {
                _configs = RaceLevels.All,
                _totalPlayer = RaceLevels.Field,
                _speedByType = RaceLevels.SpeedByType,
            }
        );
        Register(() =>
            new FactoryBooster { _jetpack = new BoosterJetpackConfig { Icon = HudIcons.Jetpack } }
        );
        Register(() => new FactoryAudio { _uiButtonClick = GameSounds.Click });
    }

    /// <summary>
    /// T is inferred from what the lambda returns, so that static type picks the path:
    /// DropperTuning.Factory() is filed under its declared return type.
    /// </summary>
    private static void Register<T>(Func<T> make)
        where T : Asset => Resources.Register(SettingsAsset.PathOf(typeof(T)), make);
}
