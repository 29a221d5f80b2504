using Game;
using Vessa;

namespace Content;

/// <summary>
/// The race tournament's scene: the follow camera and the finish camera, the sound, the controls, the lobby, and the
/// manager with its racers and its stage level loader. The manager starts the tournament when the scene starts.
/// </summary>
public static class RaceScene
{
    private const int PopupsOrder = 40; // over the lobby and the results
    private const float StartCameraRise = 5f; // metres over the player's feet, on the race's ring, at each start

    /// <summary>
    /// The race camera's middle ring, higher than the other modes': from the usual height the racer on the grid's row
    /// behind the player, or riding just behind it, stands in front of the player.
    /// </summary>
    private static readonly Orbit s_raceOrbit = new(3f, 6f);

    /// <summary>Where the finish camera stands, from the player, in the player's own frame: ahead and to one side.</summary>
    private static readonly Vector3 s_finishCamera = new(3.5f, 2.2f, 6.5f);

    public static Scene Race =>
        new(
            MinigameCatalogue.ParkourRaceScene,
            root =>
            {
                // The camera is in place before the player spawns, so that it takes up its place behind the player.
                var rig = CameraRig.Rig.Instantiate(root.Transform);
                rig.GetInChildren<CameraFollow>()!._offsetYOnRespawn = StartCameraRise;
                rig.GetInChildren<FreeLookCamera>()!.MiddleOrbit = s_raceOrbit;
                FinishCamera(root);
                var feedback = root.AddChild("Feedback");
                feedback.Add(new GameAudio { _sfxCheckpointUnlock = GameSounds.Checkpoint });
                feedback.Add(new GameBGM { _sfxBGM = [GameSounds.SunnyMusic] });
                feedback.Add<GameVibration>();
                ConnectivityCheck.Checker.Instantiate(root.Transform);

                var controls = Controls(root);
                Popups(root);
                var manager = root.AddChild("Race");
                var lobby = RaceLobbyStage.Build(manager, controls);
                var racers = manager.AddChild("Racers");
                var constructor = manager.AddChild("Stage").Add(new ParkourRace_LevelConstructor());
                var race = new ParkourRace_Manager
                {
                    _UIManager = lobby,
                    _levelConstructor = constructor,
                    _viewGUI = RaceHud.View,
                    _viewResultWin = ResultViews.Win,
                    _viewResultLose = ResultViews.Lose,
                    _sfxCountdown = GameSounds.Countdown,
                };
                var characters = racers.Add(
                    new ParkourRace_CharacterManager
                    {
                        _manager = race,
                        _playerPrefab = RiderTemplate.Racer,
                        _AIPrefab = RiderTemplate.RaceBot,
                        _idleDurationRange = new Vector2(0.02f, 0.1f),
                    }
                );
                race._characterManager = characters;
                manager.Add(race);
            }
        );

    /// <summary>
    /// Each stage level's course on its own with a few bots, under the name "Race stage" and the level's: no card
    /// leads there; the developers' driver watches bots ride the whole of a stage, which a race ends early.
    /// </summary>
    public static IEnumerable<Scene> StageRides =>
        StageLevels.All.Select(page =>
            CourseScene.Make(StageRideName(page), () => page.Course, MinigameType.ParkourRace)
        );

    public static string StageRideName(StagePage page) => $"Race stage {page.Name}";

    /// <summary>The joystick and the jump button, hidden until the lobby first closes.</summary>
    private static SceneObject Controls(SceneObject root)
    {
        var canvas = root.AddChild("Controls", new RectTransform());
        (canvas.Rect.AnchorMin, canvas.Rect.AnchorMax, canvas.Rect.SizeDelta) = (
            Vector2.Zero,
            Vector2.One,
            Vector2.Zero
        );
        canvas.Add(new Canvas { Mode = CanvasMode.Screen });
        canvas.Add(new CanvasScaler { MatchHeight = 1f, FitsReference = true });
        var joystick = WorldHud.Joystick(canvas);
        WorldHud.JumpButton(canvas);
        root.AddChild("Input").Add(new InputController { _joystick = joystick });
        canvas.Hide();
        return canvas;
    }

    /// <summary>One place for the popups over the lobby, the HUD and the controls alike.</summary>
    private static void Popups(SceneObject root)
    {
        var canvas = root.AddChild("Popups", new RectTransform());
        (canvas.Rect.AnchorMin, canvas.Rect.AnchorMax, canvas.Rect.SizeDelta) = (
            Vector2.Zero,
            Vector2.One,
            Vector2.Zero
        );
        canvas.Add(new Canvas { Mode = CanvasMode.Screen, SortOrder = PopupsOrder });
        canvas.Add(new CanvasScaler { MatchHeight = 1f, FitsReference = true });
        canvas.Add<PopupRootSetter>();
    }

    /// <summary>A camera that watches the player come to rest past the finish, while the letterbox is in.</summary>
    private static void FinishCamera(SceneObject root)
    {
        var holder = root.AddChild("Finish camera");
        var camera = holder.AddChild("Camera");
        camera.Add(
            new VirtualCamera
            {
                Priority = 20,
                FieldOfView = 45f,
                FarClip = 100f,
                NearClip = 0.1f,
            }
        );
        camera.Hide();
        holder.Add(new ParkourRace_Camera_CutScene { _vCam = camera, _offset = s_finishCamera });
    }
}
