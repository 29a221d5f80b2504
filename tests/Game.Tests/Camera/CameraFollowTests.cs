/*
 * Checks the camera that follows the rider: how its view widens with speed, its far clip in each
 * mode, where it is placed on a spawn or a stage start, and how a mode's own camera replaces it.
 * Most tests put a held rider at a known pose, post an event on the static bus and step the host
 * an exact number of frames. SendCameraAway comes before a placement so that the jump back, or its
 * absence, is plain to see. The last tests cover the pivot that the camera follows, across scene
 * changes and in the race.
 */
namespace Game.Tests;

public sealed class CameraFollowTests : EngineTest
{
    /// <summary>
    /// Read afresh on each use, because the current camera changes when a mode's camera takes over.
    /// Keep a reference in a local to compare the two.
    /// </summary>
    private static FreeLookCamera Orbit => CameraFollow.VCam!;

    /// <summary>The rider at rest at a place, its bike held, facing a yaw.</summary>
    private Character StandingRider(MinigameType mode, Vector3 at, float yaw = 0f)
    {
        _ = Host;
        var rider = Riding.Scene(mode);
        rider.Transform.SetPose(at, Quaternion.FromEuler(0f, yaw, 0f));
        rider.Bike!.LockControl();
        return rider;
    }

    /// <summary>Puts the camera far off, so that a placement shows as a jump back.</summary>
    private static void SendCameraAway() =>
        Orbit.ForcePosition(new Vector3(300f, 300f, 300f), Quaternion.Identity);

    [IsolatedFact]
    public void The_view_widens_with_speed_and_eases_back_after_a_stop()
    {
        var rider = StandingRider(MinigameType.ParkourNormal, Vector3.Zero);
        rider.Bike!.ForceSpeed(Riding.Speed / 2f);
        Host.Run(2f);
        // At half speed the view settles 5 above its resting width of 60.
        Assert.Equal(65f, Orbit.FieldOfView, 0.05f);

        // Of the gap of 5, 3e^-2 or about 0.406 is left after 0.2 s, so the view should stand near
        // 62.03.
        rider.Bike.ForceSpeed(0f);
        Host.Run(0.2f);
        // A critically damped ease closes all but (1 + 2) e^-2 of the gap in one smoothing time.
        Assert.Equal(60f + 5f * 3f * MathF.Exp(-2f), Orbit.FieldOfView, 0.15f);
        Host.Run(1.5f);
        Assert.Equal(60f, Orbit.FieldOfView, 0.05f);
        // The brain has to carry the value on to the real camera, so that one is checked as well.
        Assert.Equal(60f, Camera.Main!.FieldOfView, 0.05f);
    }

    [IsolatedFact]
    public void In_the_Dropper_the_view_keeps_its_width_and_a_spawn_leaves_the_camera_alone()
    {
        var rider = StandingRider(MinigameType.Dropper, Vector3.Zero);
        rider.Bike!.ForceSpeed(Riding.Speed);
        // A width other than the resting 60 shows any write by the speed effect, even one that
        // only eases back.
        Orbit.FieldOfView = 55f;
        Host.Run(0.5f);
        SendCameraAway();
        StaticBus<EventPlayerSpawned>.Post(null!);
        // Three frames are one more than a placement takes, so a late jump would be caught too.
        Host.Step(3);

        Assert.Equal(55f, Orbit.FieldOfView);
        Assert.True(Orbit.Transform.Position.Y > 250f);
    }

    /// <summary>
    /// The value -1 stands for no mode at all, and the test turns it into a null config.
    /// </summary>
    [IsolatedTheory]
    [InlineData((MinigameType)(-1), 100f)]
    [InlineData(MinigameType.ParkourNormal, 100f)]
    [InlineData(MinigameType.ParkourRace, 100f)]
    [InlineData(MinigameType.FloorIsLava, 250f)]
    [InlineData(MinigameType.Dropper, 250f)]
    public void The_far_clip_closes_in_only_without_a_mode_and_in_the_normal_and_race_modes(
        MinigameType mode,
        float farClip
    )
    {
        _ = Host;
        GameStatic.Minigame = (int)mode < 0 ? null : new MinigameConfig { Type = mode };
        var orbit = Content.CameraRig.Rig.Instantiate().GetInChildren<FreeLookCamera>()!;
        // Set before the first frame, 250 marks an untouched value: it survives only where the
        // mode leaves the far clip alone.
        orbit.FarClip = 250f;
        Host.Step();
        Assert.Equal(farClip, orbit.FarClip);

        // Choosing a mode at home applies its far clip again.
        orbit.FarClip = 250f;
        // Each row posts the same empty config but keeps its own expected value, so the mode in
        // GameStatic decides and not the event. The change is expected within the post itself,
        // without a frame.
        StaticBus<EventHomeModeSelected>.Post(new EventHomeModeSelected(new MinigameConfig()));
        Assert.Equal(farClip, orbit.FarClip);
    }

    /// <summary>
    /// Each row gives the next checkpoint and the expected camera offset from the rider. In the
    /// third row the direction is (0, 0.7071, 0.7071), so its flat part times 10 gives 7.071, while
    /// the height stays 2.5.
    /// </summary>
    [IsolatedTheory]
    [InlineData(0f, 0f, 10f, 0f, 2.5f, -10f)]
    [InlineData(10f, 0f, 0f, -10f, 2.5f, 0f)]
    // Far above, the flat way is short, and the camera comes nearer.
    [InlineData(0f, 10f, 10f, 0f, 2.5f, -7.071f)]
    public void A_stage_start_places_the_camera_behind_the_player_toward_the_next_checkpoint(
        float nextX,
        float nextY,
        float nextZ,
        float x,
        float y,
        float z
    )
    {
        // The rider stands off the line between the checkpoints on purpose. For the first row a
        // direction taken from the rider would be diagonal, while the expected offset is straight
        // back, so the direction must run from the current checkpoint to the next.
        var at = new Vector3(5f, 0f, 5f);
        var rider = StandingRider(MinigameType.ParkourNormal, at);
        var checkpoints = new[] { Vector3.Zero, new Vector3(nextX, nextY, nextZ) }
            .Select((place, id) => Checkpoint(place, id))
            .ToArray();
        GlobalWorldCheckpoint.Init(MinigameType.ParkourNormal, checkpoints);
        // With checkpoint 0 as the current one, the next is the one with ID 1.
        rider.SceneObject.Add<CharacterCheckpoint>().GetCheckpoint().value = 0;
        Host.Run(0.5f);

        SendCameraAway();
        StaticBus<EventCameraLookCheckpoint>.Post(null!);
        Host.Step();
        Assert.True(Orbit.Transform.Position.Y > 250f, "It waits for the end of two frames.");
        Host.Step();

        Check.Near(rider.Position + new Vector3(x, y, z), Orbit.Transform.Position, 0.01f);
        var view = Orbit.Transform.Rotation;
        Assert.Equal(15f, view.Angles.X, 0.01f);
        // The camera must look opposite to its own offset. Both are flattened and brought to unit
        // length, so the pitch of 15 degrees and the distance play no part.
        Check.Near(new Vector3(x, 0f, z).Unit, -(view * Vector3.Forward).XZ().Unit, 0.001f);
    }

    /// <summary>
    /// The ready flag matters in the race alone: RaceMaster resets with it off, while ParkourRace
    /// needs it on.
    /// </summary>
    [IsolatedTheory]
    [InlineData((MinigameType)(-1), false, false)]
    [InlineData(MinigameType.ParkourNormal, false, true)]
    [InlineData(MinigameType.RaceMaster, false, true)]
    [InlineData(MinigameType.Dropper, false, false)]
    [InlineData(MinigameType.ParkourRace, false, false)]
    [InlineData(MinigameType.ParkourRace, true, true)]
    public void A_spawn_resets_the_camera_in_a_mode_but_the_Dropper_and_in_the_race_once_its_level_stands(
        MinigameType mode,
        bool isRaceReady,
        bool resets
    )
    {
        // The rider is made in the normal mode for each row and the mode is swapped afterwards, so
        // only the handling of the spawn event differs between rows.
        var rider = StandingRider(MinigameType.ParkourNormal, Vector3.Zero);
        GameStatic.Minigame = (int)mode < 0 ? null : new MinigameConfig { Type = mode };
        ParkourRace_Static.Initialized.value = isRaceReady;
        Host.Step();

        SendCameraAway();
        StaticBus<EventPlayerSpawned>.Post(null!);
        Host.Step(2);

        // The rider faces along positive Z, so ten behind and 2.5 up is the offset (0, 2.5, -10).
        var placed = Vector3.Distance(rider.Position + new Vector3(0f, 2.5f, -10f), Orbit.Transform.Position);
        Assert.Equal(resets, placed < 0.01f);
    }

    [IsolatedFact]
    public void Looking_at_the_player_places_the_camera_along_its_facing_and_the_latest_request_wins()
    {
        var at = new Vector3(5f, 0f, 5f);
        // A yaw of 90 degrees faces along positive X, so the place behind the rider is at negative
        // X.
        var rider = StandingRider(MinigameType.ParkourNormal, at, yaw: 90f);
        Host.Run(0.5f);

        // Both requests are posted before any frame runs, so the first is still waiting when the
        // second replaces it.
        StaticBus<EventCameraLookCheckpoint>.Post(null!);
        StaticBus<EventCameraLookPlayer>.Post(null!);
        Host.Step(2);
        Check.Near(rider.Position + new Vector3(-10f, 2.5f, 0f), Orbit.Transform.Position, 0.01f);
        Assert.Equal(90f, Orbit.Transform.Rotation.Angles.Y, 0.01f);

        // The Dropper's look ahead comes after one frame, with its own offset instead of the height.
        SendCameraAway();
        // The offset is added along the world's axes: the expected Z stays 1 although the rider is
        // turned by 90 degrees. Its 3 replaces the usual height of 2.5.
        StaticBus<EventCameraLookPlayerForward>.Post(
            new EventCameraLookPlayerForward(new Vector3(0f, 3f, 1f))
        );
        Host.Step();
        Check.Near(rider.Position + new Vector3(-10f, 3f, 1f), Orbit.Transform.Position, 0.01f);
    }

    [IsolatedFact]
    public void A_mode_camera_takes_over_and_hands_back_and_drags_move_the_active_one()
    {
        Riding.Scene();
        Host.Step();
        var standard = Orbit;
        var holder = SceneObject.Create("Falling camera");
        // Hidden from the start, so that its showing later can only come from the takeover.
        holder.Hide();
        var falling = holder.Add(new FreeLookCamera());
        // A name is set here to prove that the takeover clears it, which stops the axis from
        // reading that input by itself.
        falling.XAxis.InputName = "Horizontal";
        List<FreeLookCamera> changes = [];
        CameraFollow.EventVCamChanged += changes.Add;

        CameraFollow.SubscribeVCam(falling);
        // Subscribing the active camera again must raise no second change event.
        CameraFollow.SubscribeVCam(falling);
        Host.Step();
        Assert.Equal([falling], changes);
        Assert.Equal((false, true), (standard.SceneObject.IsShown, falling.SceneObject.IsShown));
        Assert.Same(falling, Scenes.Find<CameraBrain>()!.LiveCamera);
        Assert.Equal("", falling.XAxis.InputName);
        Assert.Same(CameraPivot.instance!.Transform, falling.Follow);

        // Neither a camera that is not the active mode camera nor null may end the takeover, so
        // the list of changes must stay at one.
        CameraFollow.UnSubscribeVCam(standard);
        CameraFollow.UnSubscribeVCam(null);
        Assert.Single(changes);
        CameraFollow.UnSubscribeVCam(falling);
        Host.Step();
        Assert.Equal([falling, standard], changes);
        Assert.Equal((true, false), (standard.SceneObject.IsShown, falling.SceneObject.IsShown));
        Assert.Same(standard, CameraFollow.VCam);
    }

    [IsolatedFact]
    public void Without_a_follow_camera_a_mode_camera_changes_nothing()
    {
        // No rig is created here, so both calls have to return quietly without a follow camera to
        // act on.
        var falling = NewObject("Falling camera").Add(new FreeLookCamera());
        CameraFollow.SubscribeVCam(falling);
        CameraFollow.UnSubscribeVCam(falling);
        Host.Step();
        Assert.Null(CameraFollow.VCam);
        Assert.False(CameraFollow.hasInstance);
        Assert.True(falling.SceneObject.IsShown);
    }

    [IsolatedFact]
    public void The_pivot_is_kept_across_scenes_and_the_next_scene_s_camera_follows_it()
    {
        static void Riding(SceneObject root)
        {
            root.AddChild("Floor", new Vector3(0f, -0.5f, 0f))
                .Add(new BoxCollider { Size = new Vector3(50f, 1f, 50f) });
            Content.CameraRig.Rig.Instantiate(root.Transform);
            root.AddChild("Spawner").Add<Spawner>();
        }
        Launch(new Scene("Riding", Riding), new Scene("Next riding", Riding));
        GameStatic.Minigame = new MinigameConfig { Type = MinigameType.ParkourNormal };
        Host.Run(0.5f);
        var kept = CameraPivot.instance!;
        // The turn is there to be undone: after the scene change the kept pivot must be back at
        // the identity rotation.
        CameraPivot.UpdateRotation(Quaternion.FromEuler(0f, 45f, 0f));

        Scenes.Load(1);
        Host.Step(2);
        // From the new scene's first frame on, not only once its own pivot has given way.
        Assert.Same(kept.Transform, Orbit.Follow);
        // By now the second scene's own pivot must be gone, which leaves exactly the one kept from
        // the first scene.
        Host.Run(1f);

        Assert.Same(kept, Assert.Single(Scenes.FindAll<CameraPivot>()));
        Assert.Equal(Quaternion.Identity, kept.Transform.Rotation);
        Assert.Same(kept.Transform, Orbit.Follow);
        Assert.Same(kept.Transform, Orbit.LookAt);
        // The pivot floats two units above the player, who was spawned anew in this scene.
        Check.Near(GameStatic.MyChaz!.Position + new Vector3(0f, 2f, 0f), kept.Transform.Position, 0.01f);
        Assert.True(Vector3.Distance(kept.Transform.Position, Orbit.Transform.Position) < 10f);
    }

    [IsolatedFact]
    public void In_the_race_the_pivot_waits_for_the_level_and_goes_to_its_start_when_the_level_changes()
    {
        var rider = StandingRider(MinigameType.ParkourRace, new Vector3(20f, 0f, 20f));
        ParkourRace_Static.Initialized.value = false;
        Host.Run(0.5f);
        var pivot = CameraPivot.instance!.Transform;
        // The rider is about 28 units from the origin, so a gap above 20 shows that the pivot has
        // not gone to it yet.
        Assert.True(Vector3.Distance(rider.Position, pivot.Position) > 20f);

        // Changing the flag moves the pivot at once to two units above the level's start. Only the
        // next frame takes it to the rider.
        ParkourRace_Static.Initialized.value = true;
        Assert.Equal(new Vector3(0f, 2f, 0f), pivot.Position);
        Host.Step();
        Check.Near(rider.Position + new Vector3(0f, 2f, 0f), pivot.Position, 0.01f);
        ParkourRace_Static.Initialized.value = false;
        Host.Step();
        Assert.Equal(new Vector3(0f, 2f, 0f), pivot.Position);
    }

    private static Checkpoint Checkpoint(Vector3 place, int id)
    {
        var checkpoint = SceneObject.Create($"Checkpoint {id}").Add(new Checkpoint { ID = id });
        checkpoint.Transform.Position = place;
        return checkpoint;
    }

    /// <summary>Spawns the player as a mode's character manager does.</summary>
    private sealed class Spawner : Component
    {
        /// <summary>
        /// Spawning on the first frame comes after the scene is built, so the camera rig already
        /// stands when the player appears.
        /// </summary>
        protected override void OnFirstFrame() => Game.Tests.Riding.Rider(null, new Vector3(3f, 0f, 3f));
    }
}
