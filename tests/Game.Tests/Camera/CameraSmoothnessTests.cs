namespace Game.Tests;

public sealed class CameraSmoothnessTests : EngineTest
{
    // A rider drawn at the pose of its last physics step would jump by 0.2 m at 50 steps a second.
    private const float MostDistanceStep = 0.01f; // metres between two frames
    private const float MostScreenStep = 0.1f; // pixels between two frames, at 1280 by 720

    [IsolatedTheory]
    [InlineData(30, false)]
    [InlineData(60, false)]
    [InlineData(144, false)]
    [InlineData(30, true)]
    [InlineData(144, true)]
    public void Riding_at_10_m_s_the_camera_keeps_its_distance_and_the_rider_its_place_on_screen(
        int frameRate,
        bool steers
    )
    {
        Host.FrameRate = frameRate;
        var rider = Riding.Scene();
        SceneObject.Create("Stick").Add(new Stick { Rider = rider, Right = steers ? 0.15f : 0f });
        Host.Run(2f);

        var track = Track(rider, frameRate);

        Assert.InRange(rider.Bike!.CurrentSpeed(), Riding.Speed - 0.1f, Riding.Speed + 0.5f);
        AssertSteady(track);
        // Behind the rider and above it, with the way 25 m ahead of the rider in view above it.
        var camera = Camera.Main!;
        var behind = rider.Position - camera.Transform.Position;
        Assert.True(Vector3.Dot(behind.XZ().Unit, rider.Transform.Forward.XZ().Unit) > 0.95f, $"{behind}");
        Assert.InRange(camera.Transform.Position.Y - rider.Position.Y, 2f, 6f);
        var ahead = camera.ToScreen(rider.Position + rider.Transform.Forward * 25f);
        var below = camera.ToScreen(rider.Position);
        Assert.InRange(ahead.X, 0f, camera.PixelSize.X);
        Assert.InRange(ahead.Y, below.Y + 50f, camera.PixelSize.Y);
        Assert.InRange(below.Y, camera.PixelSize.Y * 0.15f, camera.PixelSize.Y * 0.5f);
    }

    [IsolatedTheory]
    [InlineData(30)]
    [InlineData(144)]
    public void Carried_by_a_moving_platform_the_camera_turns_free_without_a_swing_and_stays_steady(
        int frameRate
    )
    {
        Host.FrameRate = frameRate;
        var rider = Riding.Scene();
        // The rider rides to the right across a ferry that slides forward, so a camera that forgot its heading
        // when it stops following would swing round by a quarter turn.
        var platform = SceneObject.Create("Platform");
        platform.Transform.Position = new Vector3(0f, 3f, 0f);
        platform.Add(
            new BoxCollider { Size = new Vector3(200f, 1f, 40f), Center = new Vector3(90f, -0.5f, 0f) }
        );
        platform.Add(new Rigidbody { IsKinematic = true });
        platform.Add<Slide>();
        rider.Transform.SetParent(platform.Transform, keepWorldPose: false);
        rider.Transform.LocalPosition = Vector3.Zero;
        rider.Transform.LocalRotation = Quaternion.FromEuler(0f, 90f, 0f);
        Riding.RideForward(rider);
        Host.Run(2f);

        // As a standable platform does when the player steps on it, and when the player steps off.
        var before = Track(rider, frameRate);
        StaticBus<EventCameraFreeControl>.Post(null!);
        var free = Track(rider, frameRate);
        StaticBus<EventCameraFollowControl>.Post(null!);
        var follow = Track(rider, frameRate);

        Assert.Equal(OrbitBinding.SimpleFollowWithWorldUp, CameraFollow.VCam!.Binding);
        AssertSteady([.. before, .. free, .. follow]);
    }

    /// <summary>A second of frames: the camera's distance to the rider, and where the rider shows on screen.</summary>
    private List<(float Distance, Vector2 OnScreen)> Track(Character rider, int frameRate)
    {
        var camera = Camera.Main!;
        List<(float, Vector2)> track = [];
        for (var frame = 0; frame < frameRate; frame++)
        {
            Host.Step();
            var onScreen = camera.ToScreen(rider.Position);
            track.Add(
                (
                    Vector3.Distance(camera.Transform.Position, rider.Position),
                    new Vector2(onScreen.X, onScreen.Y)
                )
            );
        }
        return track;
    }

    private static void AssertSteady(List<(float Distance, Vector2 OnScreen)> track)
    {
        for (var i = 1; i < track.Count; i++)
        {
            var (distance, onScreen) = (
                track[i].Distance - track[i - 1].Distance,
                track[i].OnScreen - track[i - 1].OnScreen
            );
            Assert.True(
                MathF.Abs(distance) < MostDistanceStep,
                $"Frame {i}: the distance changed by {distance} m."
            );
            Assert.True(
                onScreen.Length() < MostScreenStep,
                $"Frame {i}: the rider moved {onScreen} px on screen."
            );
        }
    }

    /// <summary>Holds the stick forward, a little to the right if asked, as the player's input does: camera-relative.</summary>
    [ExecutionOrder(-10)]
    private sealed class Stick : Component
    {
        public Character Rider = null!;
        public float Right;

        protected override void OnUpdate()
        {
            var view = Camera.Main!.Transform;
            var way = (view.Forward.XZ().Unit + view.Right.XZ().Unit * Right).Unit;
            Rider.Input.Update(new Vector3(Right, 0f, 1f), way, jump: false);
        }
    }

    /// <summary>Slides forward at 4 m/s, moved in every frame as a kinematic platform is.</summary>
    private sealed class Slide : Component
    {
        protected override void OnUpdate() => Transform.Position += new Vector3(0f, 0f, 4f) * Time.Delta;
    }
}
