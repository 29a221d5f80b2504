using Game;

namespace Content;

/// <summary>A scene that holds one course under its theme's sky, with the player's rider on the first checkpoint.</summary>
public static class CourseScene
{
    private const float CameraFarClip = 220f; // metres
    private const int BotCount = 5;
    private const float GridSpacing = 1.6f; // metres between riders across the start

    public static Scene Make(string sceneName, Func<Course> course) =>
        new(sceneName, root => Build(root, course()));

    private static void Build(SceneObject root, Course course)
    {
        Sky.Current = course.Theme.Sky;
        var layout = course.Lay(root);
        GlobalWorldCheckpoint.Checkpoints = [.. layout.Checkpoints];

        root.AddChild("Input").Add<InputController>();
        var rider = RiderTemplate.Rider.Instantiate(layout.Start.Position, layout.Start.Rotation);
        var character = rider.Require<Character>();
        GameStatic.MyChaz = character;
        character.Init(isPlayer: true, isManuallyLoadPosition: true);

        for (var i = 0; i < BotCount; i++)
        {
            var across = (i - (BotCount - 1) / 2f) * GridSpacing;
            var behind = -2.5f - i % 2 * 1.5f;
            var place = layout.Start.Position + layout.Start.Rotation * new Vector3(across, 0, behind);
            var bot = RiderTemplate.Bot.Instantiate(place, layout.Start.Rotation);
            bot.Require<AI>().Init(checkpointID: 0, isManuallyLoadPosition: true);
        }

        var camera = root.AddChild("Camera");
        camera.Add(new Camera { IsMain = true, FarClip = CameraFarClip });
        camera.Add<CameraBrain>();
        camera.Add<AudioListener>();
        var follow = root.AddChild("Follow Camera");
        follow.Add(
            new FreeLookCamera
            {
                Follow = rider.Transform,
                LookAt = rider.Transform,
                FarClip = CameraFarClip,
            }
        );
    }
}
