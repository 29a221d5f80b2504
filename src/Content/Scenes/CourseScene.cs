using Game;

namespace Content;

/// <summary>
/// A scene that holds one course under its theme's sky, with the player's rider on the first checkpoint, played as a
/// world of a mode: the camera, the fall watch and the saved checkpoint all go by it.
/// </summary>
public static class CourseScene
{
    private const int BotCount = 5;
    private const float GridSpacing = 1.6f; // metres between riders across the start

    public static Scene Make(
        string sceneName,
        Func<Course> course,
        MinigameType mode = MinigameType.ParkourNormal,
        int worldID = 0,
        Action<SceneObject>? screen = null
    ) =>
        new(
            sceneName,
            root =>
            {
                Build(root, course(), new MinigameConfig { Type = mode, SceneName = sceneName }, worldID);
                screen?.Invoke(root);
            }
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
        feedback.Add(new GameBGM { _sfxBGM = [GameSounds.SunnyMusic] });
        feedback.Add<GameVibration>();
        var rider = RiderTemplate.Rider.Instantiate(
            layout.Start.Position,
            layout.Start.Rotation,
            root.Transform
        );
        var character = rider.Require<Character>();
        GameStatic.MyChaz = character;
        character.Init(isPlayer: true, isManuallyLoadPosition: true);

        for (var i = 0; i < BotCount; i++)
        {
            var across = (i - (BotCount - 1) / 2f) * GridSpacing;
            var behind = -2.5f - i % 2 * 1.5f;
            var place = layout.Start.Position + layout.Start.Rotation * new Vector3(across, 0, behind);
            var bot = RiderTemplate.Bot.Instantiate(place, layout.Start.Rotation, root.Transform);
            bot.Require<AI>().Init(checkpointID: 0, isManuallyLoadPosition: true);
        }
    }
}
