using Game;
using Vessa;

namespace Content;

/// <summary>
/// The RaceMaster level mode's scene: the follow camera, the sound, the HUD, the rating watch and the connectivity
/// check, and the mode's managers, which lay the level of the saved index with the player and the bots.
/// </summary>
public static class RaceMasterScene
{
    private const int BotCount = 4;

    public static Scene Scene => new(MinigameCatalogue.RaceMasterScene, Build);

    private static void Build(SceneObject root)
    {
        // The camera is in place before the player spawns, so that it takes up its place behind the player.
        CameraRig.Rig.Instantiate(root.Transform);
        var feedback = root.AddChild("Feedback");
        feedback.Add(new GameAudio { _sfxCheckpointUnlock = GameSounds.Checkpoint });
        feedback.Add(new GameBGM { _sfxBGM = [GameSounds.SunnyMusic] });
        feedback.Add<GameVibration>();
        ConnectivityCheck.Checker.Instantiate(root.Transform);
        root.AddChild("Rating").Add<RatingManager>();
        LevelHud.Template.Instantiate(root.Transform);

        var levels = root.AddChild("Levels")
            .Add(new ParkourByLevel_LevelConstructor { _levels = [.. RaceMasterLevels.Configs] });
        var riders = root.AddChild("Riders")
            .Add(
                new ParkourByLevel_CharacterManager
                {
                    _playerPrefab = RiderTemplate.Rider,
                    _npcPrefab = RiderTemplate.Bot,
                    _npcCount = BotCount,
                }
            );
        root.AddChild("RaceMaster_Manager")
            .Add(
                new RaceMaster_Manager
                {
                    _characterManager = riders,
                    _levelConstructor = levels,
                    _result = ResultWinView.Asset,
                }
            );
    }
}
