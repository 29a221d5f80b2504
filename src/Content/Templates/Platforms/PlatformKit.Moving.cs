using Game;
using Vessa;

namespace Content;

public static partial class PlatformKit
{
    private const float TurningTriggerHeight = 1f; // metres above the disc in which riders count as standing on it

    /// <summary>
    /// A violet platform, <paramref name="size"/> across, thick and long, its top at the origin, that travels by
    /// <paramref name="travel"/> (in its parent's space) over <paramref name="seconds"/>, eases back and goes on
    /// without end, carrying the riders on it. It rests <paramref name="dwell"/> seconds at either end.
    /// </summary>
    public static Template Moving(Vector3 size, Vector3 travel, float seconds, float dwell = 0f) =>
        new(
            "Moving Platform",
            root =>
            {
                Draw(root, MovingSlab(size));
                SlabCollider(root, size);
                root.Add(new Rigidbody { IsKinematic = true });
                root.Add(
                    new AnimationSequence
                    {
                        // Played back and forth, a rest on either side of the move is one rest at each end.
                        _steps =
                        [
                            new AnimationSequenceStepInterval { _duration = dwell / 2f },
                            new AnimationSequenceStepTransformMove
                            {
                                _value = travel,
                                _duration = seconds,
                                _ease = Ease.InOutSine,
                            },
                            new AnimationSequenceStepInterval { _duration = dwell / 2f },
                        ],
                        _loopCount = -1,
                        _loopType = LoopKind.Yoyo,
                        _actionOnEnable = AnimationSequence.ActionOnEnable.Restart,
                    }
                );
                var platform = root.Add<PlatformMove>();
                platform.Validate();
                platform.Prepare();
            }
        );

    /// <summary>
    /// An orange disc of <paramref name="radius"/> and <paramref name="thickness"/>, its top at the origin, that riders
    /// stand on and are carried by while it turns at <paramref name="degreesPerSecond"/> (0 holds it still; positive
    /// turns right).
    /// </summary>
    public static Template Turning(float radius, float degreesPerSecond, float thickness = 0.5f) =>
        new(
            "Turning Platform",
            root =>
            {
                var disc = Shapes.Cylinder(radius, thickness, 20, KitColors.Turning, 0.08f);
                Draw(root, TurningDisc(radius, thickness));
                root.Add(
                    new MeshCollider
                    {
                        Mesh = disc,
                        IsConvex = true,
                        Center = new Vector3(0, -thickness / 2f, 0),
                    }
                );
                var zone = root.AddChild("Standing", new Vector3(0, TurningTriggerHeight / 2f, 0));
                zone.Add(
                    new BoxCollider
                    {
                        Size = new Vector3(radius * 1.4f, TurningTriggerHeight, radius * 1.4f),
                        IsTrigger = true,
                    }
                );
                var standable = root.Add<PlatformDynamicStandable>();
                standable.Validate();
                if (degreesPerSecond != 0f)
                    root.Add(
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
                OnBlockLayer(root);
            }
        );

    /// <summary>A violet slab with a lighter deck and white rails at its sides, drawn under y = 0.</summary>
    private static Mesh MovingSlab(Vector3 size)
    {
        var pieces = new Pieces()
            .Add(Shapes.Box(size, KitColors.Moving, 0.08f), new(0, -size.Y / 2f, 0))
            .Add(
                Shapes.Box(
                    new Vector3(size.X * 0.8f, 0.02f, size.Z * 0.8f),
                    KitColors.Moving.Lighter(0.25f),
                    0f
                ),
                new(0, 0.005f, 0)
            );
        foreach (var side in new[] { -1f, 1f })
            pieces.Add(
                Shapes.Box(new Vector3(0.08f, 0.06f, size.Z * 0.9f), KitColors.Mark, 0.02f),
                new(side * (size.X / 2f - 0.12f), 0.01f, 0)
            );
        return pieces.Build();
    }

    /// <summary>An orange disc with white spokes on its top, drawn under y = 0.</summary>
    private static Mesh TurningDisc(float radius, float thickness)
    {
        var pieces = new Pieces()
            .Add(Shapes.Cylinder(radius, thickness, 20, KitColors.Turning, 0.08f), new(0, -thickness / 2f, 0))
            .Add(Shapes.Cylinder(radius * 0.18f, 0.03f, 12, KitColors.Mark), new(0, 0.005f, 0));
        for (var i = 0; i < 4; i++)
            pieces.Add(
                Shapes.Box(new Vector3(0.1f, 0.02f, radius * 0.7f), KitColors.Mark, 0f),
                Quaternion.FromEuler(0, i * 90f, 0) * new Vector3(0, 0.005f, radius * 0.5f),
                new(0, i * 90f, 0)
            );
        return pieces.Build();
    }
}
