using Game.Bike;

namespace Game.Tests;

/// <summary>A rider on a bike over a wide floor, as the world modes spawn the player, and the shipped camera rig.</summary>
internal static class Riding
{
    public const float Speed = 10f; // m/s

    /// <summary>A level floor, the rig, and the player's rider at the origin facing forward.</summary>
    public static Character Scene(MinigameType mode = MinigameType.ParkourNormal)
    {
        GameStatic.Minigame = new MinigameConfig { Type = mode, SceneName = "Riding" };
        var floor = SceneObject.Create("Floor");
        floor.Transform.Position = new Vector3(0f, -0.5f, 0f);
        floor.Add(new BoxCollider { Size = new Vector3(400f, 1f, 4000f) });
        Content.CameraRig.Rig.Instantiate();
        return Rider(null, Vector3.Zero);
    }

    /// <summary>A rider whose bike rolls at <see cref="Speed"/> on a flat floor within half a second.</summary>
    public static Character Rider(Transform? parent, Vector3 localPosition)
    {
        var template = new Template(
            "Rider",
            root =>
            {
                root.Add(
                    new CapsuleCollider
                    {
                        Radius = 0.4f,
                        Height = 1.6f,
                        Center = new Vector3(0f, 0.8f, 0f),
                    }
                );
                root.Add(
                    new CapsuleCollider
                    {
                        Radius = 0.45f,
                        Height = 1.7f,
                        Center = new Vector3(0f, 0.75f, 0f),
                        IsTrigger = true,
                    }
                );
                root.Add(new Rigidbody { Freeze = Freeze.Rotation });
                root.Add(new Character());
                root.Add(
                    new BikeController
                    {
                        _config = new Game.Bike.BikeConfig { forwardSpeed = Speed, maxSpeedInSecond = 0.5f },
                    }
                );
            }
        );
        var rider = template.Instantiate(parent).Require<Character>();
        rider.Transform.LocalPosition = localPosition;
        rider.Init(isPlayer: true, isManuallyLoadPosition: false);
        GameStatic.MyChaz = rider;
        return rider;
    }

    /// <summary>Holds the stick forward, as a player riding straight on does, the way the rider faces unless told.</summary>
    public static void RideForward(Character rider, Vector3? way = null) =>
        rider.Input.Update(Vector3.Forward, way ?? rider.Transform.Forward, jump: false);
}
