using Game;
using Vessa;

namespace Content;

/// <summary>
/// Lays the obstacles of a Dropper shaft under a level's root: spiked slabs between two spans across the shaft, at a
/// depth in metres under the hole's rim.
/// </summary>
public sealed class DropperShaft(SceneObject root, Vector3 middle, float width)
{
    private const float SlabThickness = 1.2f; // metres: a fall of a physics step cannot pass through
    private const float ArmWidth = 1.2f; // metres across a spinner's arm
    private const float HubSize = 2.4f; // metres
    private const float HubRise = 0.2f; // metres that the hub stands over the arms

    /// <summary>Metres between a moving piece and a wall that it comes toward: room for whatever it pushes.</summary>
    public const float WallGap = 1.5f;

    private int _count;

    /// <summary>Metres across the square shaft, inside its walls.</summary>
    public float Width { get; } = width;

    /// <summary>The middle of the shaft at the hole's rim.</summary>
    public Vector3 Middle { get; } = middle;

    /// <summary>A spiked slab from x0 to x1 and from z0 to z1 (from the shaft's middle), its spikes at the depth.</summary>
    public void Slab(float depth, float x0, float x1, float z0, float z1)
    {
        if (x1 - x0 < 0.05f || z1 - z0 < 0.05f)
            return;
        var size = new Vector3(x1 - x0, SlabThickness, z1 - z0);
        Place(PlatformKit.KillSlab(size), new Vector3((x0 + x1) / 2f, -depth, (z0 + z1) / 2f));
    }

    /// <summary>A spiked slab that shuttles by a travel over some seconds and back.</summary>
    public void MovingSlab(float depth, float x0, float x1, float z0, float z1, Vector3 travel, float seconds)
    {
        var size = new Vector3(x1 - x0, SlabThickness, z1 - z0);
        Place(
            PlatformKit.KillSlab(size, travel, seconds),
            new Vector3((x0 + x1) / 2f, -depth, (z0 + z1) / 2f)
        );
    }

    /// <summary>
    /// A spiked bar that turns about the shaft's middle, the corners of its two arms sweeping a circle of a radius in
    /// metres, short of the walls.
    /// </summary>
    public void Spinner(float depth, float degreesPerSecond, float radius)
    {
        var hub = root.AddChild($"Spinner {++_count}", Middle + new Vector3(0, -depth, 0));
        var arm = MathF.Sqrt(MathF.Max(radius * radius - ArmWidth * ArmWidth / 4f, 0f));
        var length = MathF.Min(2f * arm, Width - 2f * WallGap);
        PlatformKit.KillSlab(new Vector3(length, SlabThickness, ArmWidth)).Instantiate(hub.Transform);
        var middle = PlatformKit
            .KillSlab(new Vector3(HubSize, SlabThickness + HubRise, HubSize))
            .Instantiate(hub.Transform);
        middle.Transform.LocalPosition = new Vector3(0, HubRise, 0);
        hub.Add(new Rigidbody { IsKinematic = true });
        hub.Add(
            new AnimationSequence
            {
                _steps =
                [
                    new AnimationSequenceStepTransformRotate
                    {
                        _value = new Vector3(0, MathF.Sign(degreesPerSecond) * 360f, 0),
                        _duration = 360f / MathF.Abs(degreesPerSecond),
                        _rotateMode = RotateMode.Full,
                    },
                ],
                _loopCount = -1,
                _loopType = LoopKind.Restart,
                _actionOnEnable = AnimationSequence.ActionOnEnable.Restart,
            }
        );
    }

    private void Place(Template template, Vector3 local) =>
        template.Instantiate(Middle + local, Quaternion.Identity, root.Transform).Name =
            $"Obstacle {++_count}";
}
