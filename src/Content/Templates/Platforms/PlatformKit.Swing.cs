using Game;
using Vessa;

namespace Content;

public static partial class PlatformKit
{
    private const float BobRadius = 0.7f; // metres
    private const float SwingClearance = 0.15f; // metres between the bob's lowest point and the ground

    /// <summary>
    /// A magenta pendulum on a rod <paramref name="length"/> metres long, hung from a gantry whose posts stand
    /// <paramref name="width"/> metres apart either side of the track (0 leaves room for the swing), that swings
    /// <paramref name="swingAngle"/> degrees to each side, one way in <paramref name="seconds"/>:
    /// <see cref="Direction3D.Right"/> and <c>Left</c> across the track, <c>Forward</c> and <c>Back</c> along it;
    /// <paramref name="startTime"/> is its phase as a share of a swing. Its bob shoves riders aside and stuns them.
    /// </summary>
    public static Template Swing(
        float length,
        float width = 0f,
        float swingAngle = 60f,
        float seconds = 2.5f,
        Direction3D direction = Direction3D.Right,
        float startTime = 0f
    ) =>
        new(
            "Swing",
            root =>
            {
                var pivotHeight = length + BobRadius + SwingClearance;
                var isAcross = direction is Direction3D.Right or Direction3D.Left;
                if (width <= 0f)
                    width = isAcross
                        ? 2f * (length * MathF.Sin(Maths.Radians(MathF.Min(swingAngle, 90f))) + BobRadius)
                            + 1f
                        : 5f;
                var frame = new Pieces();
                foreach (var side in new[] { -1f, 1f })
                    frame.Add(
                        Shapes.Box(new Vector3(0.3f, pivotHeight + 0.3f, 0.3f), KitColors.Frame),
                        new(side * width / 2f, (pivotHeight + 0.3f) / 2f, 0)
                    );
                frame.Add(
                    Shapes.Box(new Vector3(width + 0.3f, 0.3f, 0.3f), KitColors.Frame),
                    new(0, pivotHeight + 0.15f, 0)
                );
                Draw(root.AddChild("Frame"), frame.Build());
                foreach (var side in new[] { -1f, 1f })
                {
                    var post = root.AddChild(
                        "Post",
                        new Vector3(side * width / 2f, (pivotHeight + 0.3f) / 2f, 0)
                    );
                    post.Add(new BoxCollider { Size = new Vector3(0.3f, pivotHeight + 0.3f, 0.3f) });
                }

                var pivot = root.AddChild("Pivot", new Vector3(0, pivotHeight, 0));
                var pendulum = new Pieces()
                    .Add(
                        Shapes.Cylinder(0.18f, 0.34f, 10, KitColors.Frame),
                        Vector3.Zero,
                        isAcross ? new(90, 0, 0) : new(0, 0, 90)
                    )
                    .Rod(Vector3.Zero, new Vector3(0, -length, 0), 0.08f, KitColors.Swing.Darker(0.2f), 8);
                Draw(pivot, pendulum.Build());
                var bob = pivot.AddChild("Bob", new Vector3(0, -length, 0));
                Draw(
                    bob,
                    new Pieces()
                        .Add(Shapes.Sphere(BobRadius, 14, KitColors.Swing), Vector3.Zero)
                        .Add(
                            Shapes.Torus(BobRadius * 0.98f, 0.06f, 16, 4, KitColors.Mark),
                            Vector3.Zero,
                            new(90, 0, 0)
                        )
                        .Build()
                );
                bob.Add(new SphereCollider { Radius = BobRadius });
                bob.Tag = GameConstant.TagCollideStun;

                root.Add(
                    new PlatformSwing
                    {
                        _model = pivot.Transform,
                        _config =
                        {
                            SwingAngle = swingAngle,
                            Duration = seconds,
                            Direction = direction,
                            StartTime = startTime,
                        },
                    }
                );
                OnBlockLayer(root);
            }
        );
}
