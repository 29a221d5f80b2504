/*
 * Gives each world mode one short course, used in two places. Register, run in the launch's
 * preparation, lists a world config made from the course in the mode's settings asset; Scenes
 * makes the playable scene from the same course, with Corner adding the settings button. The
 * config's checkpoint count and sky come from the course, so both places have to name the same
 * course for a mode. The course properties build a new Course on each read.
 */
using Game;
using Vessa;
using static Content.Sections;
using static Content.UIParts;

namespace Content;

/// <summary>
/// A short course in each world mode's theme, in the scene that the mode's card opens, as the mode's one world, until
/// the modes' own worlds take their place; the settings button in the corner is the way home.
/// </summary>
public static class WorldStandIns
{
    /// <summary>
    /// Courses are passed as functions, so listing the scenes builds none of them.
    /// </summary>
    public static IReadOnlyList<Scene> Scenes =>
        [
            Make(MinigameCatalogue.ParkourNormalScene, MinigameType.ParkourNormal, () => Meadow),
            Make(MinigameCatalogue.FloorIsLavaScene, MinigameType.FloorIsLava, () => Lava),
            Make(MinigameCatalogue.ParkourNoelScene, MinigameType.ParkourNoel, () => Winter),
            Make(MinigameCatalogue.ParkourHalloweenScene, MinigameType.ParkourHalloween, () => Spooky),
        ];

    /// <summary>Lists each course as its mode's only world; it belongs in the launch's preparation.</summary>
    public static void Register()
    {
        // This factory holds its worlds by key, and 0 matches the WorldID that World sets; the
        // other three take a plain list.
        Register(() =>
            new FactoryParkourNormal { _configs = new() { [0] = World(Meadow, MinigameType.ParkourNormal) } }
        );
        Register(() => new FactoryFloorIsLava { _configs = [World(Lava, MinigameType.FloorIsLava)] });
        Register(() => new FactoryParkourNoel { _configs = [World(Winter, MinigameType.ParkourNoel)] });
        Register(() =>
            new FactoryParkourHalloween { _configs = [World(Spooky, MinigameType.ParkourHalloween)] }
        );
    }

    /// <summary>
    /// Sections are added in the order written. With one section for each of the six entries, World
    /// sets 6 + 1 = 7 checkpoints, so adding an entry here needs no change there.
    /// </summary>
    private static Course Meadow =>
        new("Sunny Steps", Themes.Meadow)
        {
            Straight(length: 16),
            Steps(count: 3),
            Gaps(count: 3, width: 2.5f),
            Turn(Direction3D.Left),
            Trampolines(count: 2, rise: 3),
            Boost(gap: 12),
        };

    private static Course Lava =>
        new("Hot Rocks", Themes.Lava)
        {
            Straight(length: 14),
            Islands(count: 4),
            Turn(Direction3D.Right),
            Breaking(count: 4),
            Spikes(count: 3),
        };

    private static Course Winter =>
        new("Frosty Run", Themes.Christmas)
        {
            Straight(length: 16),
            Slide(drop: 6),
            ZigZag(count: 4),
            Turn(Direction3D.Left),
            Swings(count: 3),
        };

    private static Course Spooky =>
        new("Pumpkin Path", Themes.Halloween)
        {
            Straight(length: 14),
            Beam(length: 16),
            Grinders(count: 3),
            Turn(Direction3D.Right),
            Fans(count: 2),
        };

    /// <summary>A checkpoint before the first section, between each two and after the last.</summary>
    private static WorldConfig World(Course course, MinigameType mode) =>
        new()
        {
            WorldID = 0,
            WorldName = course.Name,
            Type = mode,
            NumCheckpoint = course.Sections.Count + 1,
            SkyBoxMaterial = course.Theme.Sky,
            IsRewarded = false,
        };

    /// <summary>
    /// The asset's path comes from T, which is inferred from what the function returns. The
    /// function therefore has to return the mode's own factory type: typed as plain Asset, it would
    /// be registered under another path.
    /// </summary>
    private static void Register<T>(Func<T> make)
        where T : Asset => Resources.Register(Vessa.SettingsAsset.PathOf(typeof(T)), make);

    private static Scene Make(string name, MinigameType mode, Func<Course> course) =>
        CourseScene.Make(name, course, mode, screen: Corner);

    /// <summary>
    /// Runs for each of the four scenes, on that scene's own root.
    /// </summary>
    private static void Corner(SceneObject root)
    {
        var screen = root.AddChild("Screen", new RectTransform());
        screen.Add(new Canvas { Mode = CanvasMode.Screen });
        screen.Add(new CanvasScaler { MatchHeight = 1f });
        screen.Add(new PopupRootSetter());
        var settings = SettingsPopup.OpenButton.Instantiate(screen.Transform);
        // Anchors and pivot all go to the top right corner, replacing the template's own, so the
        // offset below sets the button's corner 36 in from the right and 36 down from the top.
        settings.Rect.AnchorMin = settings.Rect.AnchorMax = settings.Rect.Pivot = Vector2.One;
        settings.Rect.AnchoredPosition = new Vector2(-36f, -36f);
    }
}
