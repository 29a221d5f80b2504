using Game;
using Game.Bike;

namespace Content;

/// <summary>
/// The wall detector of a rider's bike body. Its collider group is one solid box over the upper half of the bike,
/// from the handlebar's height down to about the tops of the tyres, so that it meets walls and never the ground:
/// the body's own capsule carries the bike on the floor, kerbs and ramps. It meets no other rider either: riders bump
/// by their capsules, and a crowd of them would otherwise touch box to box and box to capsule too.
/// </summary>
public static class WallSensor
{
    public const string Name = "WallSensor";

    /// <summary>Metres, in the body's space, whose origin is on the ground between the wheels, facing +z.</summary>
    public static readonly Vector3 Centre = new(0f, 0.9f, 0.05f);

    /// <summary>Metres: as wide as the handlebar, from the front tyre to the back one.</summary>
    public static readonly Vector3 Size = new(0.6f, 0.6f, 1.75f);

    /// <summary>
    /// Puts the detector on the bike body, with its collider group under a child <see cref="Name"/>. The body's solid
    /// capsule must be on it already: the detector measures it.
    /// </summary>
    public static BikeWallDetector Add(SceneObject body, BikeController controller)
    {
        var group = body.AddChild(Name, Centre);
        group.Add(
            new BoxCollider
            {
                Size = Size,
                Material = RiderTemplate.Slick,
                IgnoredLayers = LayerMask.Of(Layer.Named(RiderTemplate.Layer)),
            }
        );
        var detector = body.Add(
            new BikeWallDetector
            {
                _controller = controller,
                _root = group.Transform,
                _mode = BikeWallDetector.Mode.Smooth,
            }
        );
        detector.Load();
        return detector;
    }
}
