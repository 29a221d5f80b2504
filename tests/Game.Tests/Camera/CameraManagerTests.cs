/*
 * Checks the manager around the game's cameras: the blend used by each mode, hiding of the
 * gameplay camera at home, the speed lines, and the depth of the main camera in the race. Each
 * test begins with Enter, which launches a scene holding only the rig and runs one frame, so the
 * start-up choices are already made when the checks begin. After that the tests call static
 * methods or post bus events and read the scene.
 */
namespace Game.Tests;

public sealed class CameraManagerTests : EngineTest
{
    private static CameraBrain Brain => Scenes.Find<CameraBrain>()!;

    /// <summary>
    /// Hidden cameras are included because the tests read this while it is hidden. Single fails if
    /// the rig holds more than one such camera.
    /// </summary>
    private static SceneObject GameplayCamera =>
        Scenes.FindAll<FreeLookCamera>(includeHidden: true).Single().SceneObject;

    private static SceneObject SpeedLines =>
        Scenes
            .FindAll<Canvas>(includeHidden: true)
            .Single(canvas => canvas.SceneObject.Name == "Speed lines")
            .SceneObject;

    /// <summary>A scene of a name that holds the rig, entered with a mode or with none.</summary>
    private void Enter(string scene, MinigameType? mode)
    {
        // The mode is set before the launch, because the rig makes its choices from it when the
        // scene starts.
        GameStatic.Minigame = mode is { } type ? new MinigameConfig { Type = type } : null;
        Launch(new Scene(scene, root => Content.CameraRig.Rig.Instantiate(root.Transform)));
        Host.Step();
    }

    [IsolatedTheory]
    [InlineData(MinigameType.Dropper, BlendStyle.EaseInOut, 0.75f)]
    [InlineData(MinigameType.ParkourRace, BlendStyle.Cut, 1f)]
    [InlineData(MinigameType.ParkourNormal, BlendStyle.EaseInOut, 2f)]
    [InlineData(MinigameType.RaceMaster, BlendStyle.EaseInOut, 2f)]
    public void Each_mode_blends_between_cameras_its_own_way(
        MinigameType mode,
        BlendStyle style,
        float seconds
    )
    {
        Enter("Riding", mode);
        Assert.Equal(new CameraBlend(style, seconds), Brain.DefaultBlend);
        Assert.True(GameplayCamera.IsShown);

        // An override replaces the style and the time together, and going back must restore the
        // mode's own pair and not a common default.
        CameraManager.OverrideBlend(0.3f, BlendStyle.Linear);
        Assert.Equal(new CameraBlend(BlendStyle.Linear, 0.3f), Brain.DefaultBlend);
        CameraManager.BackCameraBlend();
        Assert.Equal(new CameraBlend(style, seconds), Brain.DefaultBlend);
    }

    /// <summary>
    /// The camera is hidden only when the scene is "Home" and a mode is set; if either is missing
    /// it stays shown.
    /// </summary>
    [IsolatedTheory]
    [InlineData("Home", true, false)]
    [InlineData("Home", false, true)]
    [InlineData("Riding", false, true)]
    public void The_home_scene_hides_the_gameplay_camera_and_without_a_mode_nothing_changes(
        string scene,
        bool hasMode,
        bool isShown
    )
    {
        Enter(scene, hasMode ? MinigameType.ParkourNormal : null);
        Assert.Equal(isShown, GameplayCamera.IsShown);
        // Stopping and playing must work from either starting state, so both run for each row.
        CameraManager.StopMainCamera();
        Assert.False(GameplayCamera.IsShown);
        CameraManager.PlayMainCamera();
        Assert.True(GameplayCamera.IsShown);
    }

    [IsolatedFact]
    public void Speed_lines_show_for_at_least_a_fifth_of_a_second_also_while_game_time_stands()
    {
        Enter("Riding", MinigameType.ParkourNormal);
        // At 100 frames a second a frame lasts 0.01 s, fine enough to test on both sides of the
        // 0.2 s limit.
        Host.FrameRate = 100f;
        Assert.False(SpeedLines.IsShown);

        StaticBus<EventVfxSpeedUpStart>.Post(null!);
        Assert.True(SpeedLines.IsShown);
        Host.Run(0.05f);
        // With game time stopped, the remaining wait can only end if it is counted in unscaled
        // time.
        Time.Scale = 0f;
        StaticBus<EventVfxSpeedUpEnd>.Post(null!);
        // The lines have now shown for 0.05 + 0.14 = 0.19 s, just short of the limit. The next
        // 0.02 s brings them to 0.21 s.
        Host.Run(0.14f);
        Assert.True(SpeedLines.IsShown);
        Host.Run(0.02f);
        Assert.False(SpeedLines.IsShown);

        // A boost that has shown long enough ends at once, and a new start cancels a pending end.
        StaticBus<EventVfxSpeedUpStart>.Post(null!);
        // 0.25 s is past the limit, so the end event has to hide the lines within the post, with
        // no frame in between.
        Host.Run(0.25f);
        StaticBus<EventVfxSpeedUpEnd>.Post(null!);
        Assert.False(SpeedLines.IsShown);
        StaticBus<EventVfxSpeedUpStart>.Post(null!);
        StaticBus<EventVfxSpeedUpEnd>.Post(null!);
        StaticBus<EventVfxSpeedUpStart>.Post(null!);
        // Half a second is well past the time of the earlier end, so an end that was not cancelled
        // would have hidden the lines by now.
        Host.Run(0.5f);
        Assert.True(SpeedLines.IsShown);
    }

    [IsolatedFact]
    public void The_race_puts_the_main_camera_below_the_others_while_it_looks_for_players()
    {
        Enter("Riding", MinigameType.ParkourRace);
        var main = Camera.Main!;
        // The depth is remembered because the events below must restore this very value.
        var depth = main.Depth;

        CameraManager.SetCameraFindBox();
        Assert.Equal(-5f, main.Depth);
        StaticBus<EventParkourRace_LobbyClose>.Post(null!);
        Assert.Equal(depth, main.Depth);
        // The depth is lowered again because the first event has already restored it, and this
        // second event must do so on its own.
        CameraManager.SetCameraFindBox();
        StaticBus<EventParkourNormal_ConstructComplete>.Post(null!);
        Assert.Equal(depth, main.Depth);
    }
}
