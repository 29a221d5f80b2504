using Game;
using Vessa;

namespace Content;

public static partial class PlatformKit
{
    private const float SpikeHeight = 0.45f; // metres above the bed
    private const float SpikeSpacing = 0.5f; // metres between spike tips
    private const float BedHeight = 0.12f; // metres
    private const float SlabSpikeSpacing = 1f; // metres: a slab seen from high above needs fewer, bigger spikes
    private const float SlabReach = 0.45f; // metres round a kill slab's sides and under it that kill too
    private const float GrinderClearance = 0.08f; // metres between the spikes and the ground

    /// <summary>
    /// A low red bed of spikes, <paramref name="size"/> across (x) and long (z), that kills the riders who touch it;
    /// bots jump it unless <paramref name="jumping"/> is off.
    /// </summary>
    public static Template KillZone(
        Vector2 size,
        bool jumping = true,
        bool revive = true,
        bool forceRagdoll = false
    ) =>
        new(
            "Kill Zone",
            root =>
            {
                var zone = root.AddChild("Spikes");
                Draw(zone, SpikeBed(size));
                zone.Add(
                    new BoxCollider
                    {
                        Size = new Vector3(size.X, SpikeHeight, size.Y),
                        Center = new Vector3(0, SpikeHeight / 2f, 0),
                    }
                );
                var kill = zone.Add(
                    new PlatformKill
                    {
                        _jumping = jumping,
                        _revive = revive,
                        _deathForceRagdoll = forceRagdoll,
                    }
                );
                OnBlockLayer(root);
                kill.Prepare();
            }
        );

    /// <summary>
    /// A red slab <paramref name="size"/> across (x), thick (y) and long (z), spiked on top, its top at the origin,
    /// that kills the riders who touch it. It is thick so that a fast fall cannot pass through it; with a
    /// <paramref name="travel"/> it shuttles that far (in its parent's space) over <paramref name="seconds"/> and back.
    /// </summary>
    public static Template KillSlab(Vector3 size, Vector3 travel = default, float seconds = 0f) =>
        new(
            "Kill Slab",
            root =>
            {
                var mesh = new Pieces()
                    .Add(Shapes.Box(size, KitColors.Danger, 0.06f), new(0, -size.Y / 2f, 0))
                    .Add(SpikeBed(new Vector2(size.X, size.Z), SlabSpikeSpacing), Vector3.Zero)
                    .Build();
                Draw(root, mesh);
                var solid = size with { Y = size.Y + SpikeHeight };
                var centre = new Vector3(0, (SpikeHeight - size.Y) / 2f, 0);
                root.Add(new BoxCollider { Size = solid, Center = centre });
                // A rider whose bike only grazes a side or the underside is caught too, and never hangs there.
                root.Add(
                    new BoxCollider
                    {
                        Size = solid + new Vector3(2f * SlabReach, SlabReach, 2f * SlabReach),
                        Center = centre - new Vector3(0, SlabReach / 2f, 0),
                        IsTrigger = true,
                    }
                );
                if (travel != Vector3.Zero && seconds > 0f)
                {
                    root.Add(new Rigidbody { IsKinematic = true });
                    root.Add(
                        new AnimationSequence
                        {
                            _steps =
                            [
                                new AnimationSequenceStepTransformMove
                                {
                                    _value = travel,
                                    _duration = seconds,
                                    _ease = Ease.InOutSine,
                                },
                            ],
                            _loopCount = -1,
                            _loopType = LoopKind.Yoyo,
                            _actionOnEnable = AnimationSequence.ActionOnEnable.Restart,
                        }
                    );
                }
                var kill = root.Add(new PlatformKill { _collider = root.Get<BoxCollider>() });
                OnBlockLayer(root);
                kill.Prepare();
            }
        );

    /// <summary>
    /// A red spiked roller of <paramref name="length"/> metres lying across the track (along x) between two posts,
    /// spinning at <paramref name="degreesPerSecond"/>, its spikes <paramref name="height"/> metres off the ground;
    /// touching it kills. Bots jump it unless <paramref name="jumping"/> is off.
    /// </summary>
    public static Template Grinder(
        float length,
        float radius = 0.4f,
        float degreesPerSecond = 360f,
        float height = 0f,
        bool jumping = true
    ) =>
        new(
            "Grinder",
            root =>
            {
                var spikes = radius * 0.6f;
                var axle = height + radius + spikes + GrinderClearance;
                var frame = new Pieces();
                foreach (var side in new[] { -1f, 1f })
                {
                    var x = side * (length / 2f + 0.2f);
                    frame.Add(
                        Shapes.Box(new Vector3(0.25f, axle + 0.25f, 0.5f), KitColors.Frame),
                        new(x, (axle + 0.25f) / 2f, 0)
                    );
                    frame.Add(
                        Shapes.Cylinder(0.12f, 0.3f, 8, KitColors.Mark),
                        new(x - side * 0.15f, axle, 0),
                        new(0, 0, 90)
                    );
                }
                Draw(root.AddChild("Posts"), frame.Build());

                // The roller's own z axis lies across the track, so that its spin about z rolls toward the riders.
                var roller = root.AddChild("Roller", new Vector3(0, axle, 0));
                roller.Transform.LocalRotation = Quaternion.Between(Vector3.Forward, Vector3.Right);
                Draw(roller, SpikedRoller(length, radius, spikes));
                roller.Add(
                    new CapsuleCollider
                    {
                        Radius = radius + spikes * 0.7f,
                        Height = length,
                        Axis = Axis.Z,
                    }
                );
                roller.Add(new ObstacleRollingGrinder { _rotateSpeed = degreesPerSecond });
                roller.Add<ObstacleRollingGrinderHelper>();
                var kill = roller.Add(new PlatformKill { _jumping = jumping });
                OnBlockLayer(root);
                kill.Prepare();
            }
        );

    /// <summary>A low red bed studded with white-tipped spikes, its foot at y = 0.</summary>
    private static Mesh SpikeBed(Vector2 size, float spacing = SpikeSpacing)
    {
        var pieces = new Pieces().Add(
            Shapes.Box(new Vector3(size.X, BedHeight, size.Y), KitColors.Danger.Darker(0.35f), 0.04f),
            new(0, BedHeight / 2f, 0)
        );
        var (across, along) = (Math.Max(1, (int)(size.X / spacing)), Math.Max(1, (int)(size.Y / spacing)));
        var (stepX, stepZ) = (size.X / across, size.Y / along);
        var baseRadius = MathF.Min(stepX, stepZ) * 0.42f;
        var body = SpikeHeight - BedHeight;
        for (var i = 0; i < across; i++)
        {
            for (var j = 0; j < along; j++)
            {
                var at = new Vector3(
                    -size.X / 2f + stepX * (i + 0.5f),
                    BedHeight,
                    -size.Y / 2f + stepZ * (j + 0.5f)
                );
                pieces.Add(
                    Shapes.Cone(baseRadius, body * 0.75f, 5, KitColors.Danger),
                    at + new Vector3(0, body * 0.375f, 0),
                    new(0, (i * 7 + j * 13) * 11f, 0)
                );
                pieces.Add(
                    Shapes.Cone(baseRadius * 0.25f, body * 0.25f, 5, KitColors.Mark),
                    at + new Vector3(0, body * 0.875f, 0)
                );
            }
        }
        return pieces.Build();
    }

    /// <summary>A drum along z ringed with spikes, in danger red.</summary>
    private static Mesh SpikedRoller(float length, float radius, float spikes)
    {
        var up = Quaternion.Between(Vector3.Up, Vector3.Forward);
        var pieces = new Pieces().AddPlaced(
            Shapes.Cylinder(radius, length, 10, KitColors.Danger, radius * 0.15f),
            Pieces.Place(Vector3.Zero, up, Vector3.One)
        );
        var rings = Math.Max(2, (int)(length / 0.45f));
        for (var ring = 0; ring < rings; ring++)
        {
            var z = -length / 2f + length * (ring + 0.5f) / rings;
            for (var k = 0; k < 6; k++)
            {
                var spin = k * 60f + ring * 30f;
                var outward = Quaternion.About(Vector3.Forward, spin) * Vector3.Up;
                var turn = Quaternion.Between(Vector3.Up, outward);
                pieces.AddPlaced(
                    Shapes.Cone(spikes * 0.45f, spikes, 5, KitColors.Danger.Lighter(0.25f)),
                    Pieces.Place(outward * (radius + spikes / 2f) + new Vector3(0, 0, z), turn, Vector3.One)
                );
            }
        }
        return pieces.Build();
    }
}
