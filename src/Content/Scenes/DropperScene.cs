using Game;
using Vessa;

namespace Content;

/// <summary>
/// The Dropper mode's scene: the follow camera and the falling camera, the sound, the rating watch and the
/// connectivity check, and the mode's managers, which load the level of the saved index when the scene starts.
/// </summary>
public static class DropperScene
{
    public static Scene Scene => new(MinigameCatalogue.DropperScene, Build);

    /// <summary>The player's rider, with what the mode changes on its bike while it falls.</summary>
    public static Template Rider { get; } =
        RiderTemplate.PlayerWith(
            "Dropper rider",
            rider =>
                rider.Add(new Dropper_CharacterBikeModifier { _bike = rider.Get<Game.Bike.BikeController>() })
        );

    private static void Build(SceneObject root)
    {
        CameraRig.Rig.Instantiate(root.Transform);
        var feedback = root.AddChild("Feedback");
        feedback.Add(new GameAudio { _sfxCheckpointUnlock = GameSounds.Checkpoint });
        feedback.Add(new GameBGM { _sfxBGM = [GameSounds.SunnyMusic] });
        feedback.Add<GameVibration>();
        ConnectivityCheck.Checker.Instantiate(root.Transform);
        root.AddChild("Rating").Add<RatingManager>();

        var falling = root.AddChild("Falling camera");
        var camera = falling.Add(
            new FreeLookCamera
            {
                FieldOfView = 70f,
                NearClip = 0.1f,
                FarClip = 1000f,
                // Over the rider, looking down the shaft; the lower rings keep a drag from turning it sideways.
                TopOrbit = new Orbit(12f, 1.2f),
                MiddleOrbit = new Orbit(10f, 3f),
                BottomOrbit = new Orbit(8f, 4f),
                PositionDamping = 0.1f,
            }
        );
        falling.Hide();

        var levels = root.AddChild("Levels").Add<Dropper_LevelConstructor>();
        root.AddChild("Dropper_CharacterManager").Add(new Dropper_CharacterManager { _prefab = Rider });
        root.AddChild("Dropper_CameraManager").Add(new Dropper_CameraManager { _camera = camera });
        root.AddChild("Dropper_Manager")
            .Add(
                new Dropper_Manager
                {
                    _constructor = levels,
                    _viewGUI = DropperHud.Asset,
                    _viewWin = ResultWinView.Asset,
                }
            );
    }
}
