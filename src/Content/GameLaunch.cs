namespace Content;

/// <summary>The game as every host launches it: its scenes, in build order, and what runs before and after the first.</summary>
public static class GameLaunch
{
    public const string Title = "Bike Vorra";

    public static GameDefinition Definition =>
        new(
            Title,
            [
                SplashScene.Splash,
                HomeScene.Home,
                .. WorldScenes.All,
                RaceScene.Race,
                DropperScene.Scene,
                RaceMasterScene.Scene,
                // No card leads here: the developers' driver rides it.
                CourseScene.Make("Practice", () => PracticeCourses.EverySection),
                .. RaceScene.StageRides,
            ]
        )
        {
            Version = "1.0",
            Identifier = "com.bikevorra.game",
            Prepare = Prepare,
            StartUpSteps =
            [
                Vessa.SceneLoaderHelper.LazyInit,
                Vessa.PoolPrefabGlobal.Init,
                Game.GameLaunchSettings.Apply,
                Game.LoadingScreenHelper.LazyInit,
            ],
        };

    private static void Prepare()
    {
        Physics.Gravity = RiderTuning.Gravity;
        // The music renders on pool threads while the splash shows.
        GameSounds.WarmUp().Forget();
        SettingsAssets.Register();
        SplashScene.Prepare();
        PrefabSettings.Register();
    }
}
