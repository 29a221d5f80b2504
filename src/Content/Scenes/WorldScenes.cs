using Game;
using Vessa;

namespace Content;

/// <summary>
/// The scenes of the four world modes. Each holds the follow camera, the sound, the mode's manager with its HUD and
/// the riders' manager, the connectivity check and the rating prompt's watcher; the manager lays the mode's saved
/// world when the scene starts.
/// </summary>
public static class WorldScenes
{
    private const int BotCount = 5;

    public static Scene Normal =>
        Make(WorldModes.NormalScene, () => new ParkourNormal_Manager(), GameSounds.SunnyMusic);
    public static Scene Lava =>
        Make(WorldModes.LavaScene, () => new FloorIsLava_Manager(), GameSounds.SunnyMusic);
    public static Scene Christmas =>
        Make(WorldModes.ChristmasScene, () => new ParkourNoel_Manager(), GameSounds.SunnyMusic);

    public static Scene Halloween =>
        Make(WorldModes.HalloweenScene, () => new ParkourHalloween_Manager(), GameSounds.SpookyMusic);

    public static IReadOnlyList<Scene> All => [Normal, Lava, Christmas, Halloween];

    private static Scene Make(string name, Func<ParkourManager> manager, AudioConfig music) =>
        new(
            name,
            root =>
            {
                // The camera is in place before the player spawns, so that it takes up its place behind the player.
                CameraRig.Rig.Instantiate(root.Transform);
                var feedback = root.AddChild("Feedback");
                feedback.Add(new GameAudio { _sfxCheckpointUnlock = GameSounds.Checkpoint });
                MusicWhenReady.Add(feedback, music);
                feedback.Add<GameVibration>();
                ConnectivityCheck.Checker.Instantiate(root.Transform);
                root.AddChild("Rating").Add<RatingManager>();

                var bots = root.AddChild("Bots");
                root.AddChild("Riders")
                    .Add(
                        new ParkourNormal_CharacterManager
                        {
                            _botContainer = bots.Transform,
                            _characterPrefab = RiderTemplate.Rider,
                            _AIPrefab = RiderTemplate.Bot,
                            _numAI = BotCount,
                        }
                    );
                var mode = manager();
                mode._viewGUI = WorldHud.Template;
                root.AddChild("World").Add(mode);
            }
        );
}
