using Game;

namespace Content;

/// <summary>
/// A scene that holds one course under its theme's sky, with the player's rider on the first checkpoint, played as a
/// world of a mode: the camera, the fall watch and the saved checkpoint all go by it.
/// </summary>
public static class CourseScene
{
    private const float GridSpacing = 1.6f; // metres between riders across the start

    /// <summary>
    /// Where the bots start, in grid steps across and metres along from the player: two beside it and three in a
    /// row behind, all on the deck and clear of the wall behind it.
    /// </summary>
    private static readonly (float Across, float Along)[] s_grid =
    [
        (-1f, 0f),
        (1f, 0f),
        (-1f, -2.2f),
        (0f, -2.2f),
        (1f, -2.2f),
    ];

    public static Scene Make(
        string sceneName,
        Func<Course> course,
        MinigameType mode = MinigameType.ParkourNormal,
        int worldID = 0
    ) =>
        new(
            sceneName,
            root => Build(root, course(), new MinigameConfig { Type = mode, SceneName = sceneName }, worldID)
        );

    private static void Build(SceneObject root, Course course, MinigameConfig mode, int worldID)
    {
        GameStatic.Minigame = mode;
        Sky.Current = course.Theme.Sky;
        var layout = course.Lay(root);
        GlobalWorldCheckpoint.Init(mode.Type, worldID, course.Name, layout.Checkpoints.Count);

        // The camera is in place before the player spawns, so that it takes up its place behind the player.
        CameraRig.Rig.Instantiate(root.Transform);
        root.AddChild("Input").Add<InputController>();
        var feedback = root.AddChild("Feedback");
        feedback.Add(new GameAudio { _sfxCheckpointUnlock = GameSounds.Checkpoint });
        MusicWhenReady.Add(feedback, GameSounds.SunnyMusic);
        feedback.Add<GameVibration>();
        var rider = RiderTemplate.Rider.Instantiate(
            layout.Start.Position,
            layout.Start.Rotation,
            root.Transform
        );
        var character = rider.Require<Character>();
        GameStatic.MyChaz = character;
        character.Init(isPlayer: true, isManuallyLoadPosition: true);

        foreach (var (across, along) in s_grid)
        {
            var place =
                layout.Start.Position + layout.Start.Rotation * new Vector3(across * GridSpacing, 0, along);
            var bot = RiderTemplate.Bot.Instantiate(place, layout.Start.Rotation, root.Transform);
            bot.Require<AI>().Init(checkpointID: 0, isManuallyLoadPosition: true);
        }
    }
}
