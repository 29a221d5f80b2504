using Game;
using Vessa;

namespace Content;

public static partial class PlatformKit
{
    private const float PadRest = 0.42f; // metres from the ground to the pad's top at rest
    private const float PadTravel = 0.22f; // metres that the pad sinks under a rider
    private const float PadThickness = 0.16f; // metres
    private const float RimHeight = 0.16f; // metres, below the pressed pad so that it never catches a rider

    /// <summary>
    /// A blue pad, <paramref name="size"/> across and long, in a low frame: a rider who lands on it is held, pressed
    /// down and launched <paramref name="rise"/> metres high, keeping <paramref name="forwardRatio"/> of its speed.
    /// </summary>
    public static Template Trampoline(Vector2 size, float rise = 4f, float forwardRatio = 1.2f) =>
        new(
            "Trampoline",
            root =>
            {
                var frame = new Pieces().Add(
                    Shapes.Box(new Vector3(size.X + 0.3f, RimHeight, size.Y + 0.3f), KitColors.Frame, 0.05f),
                    new(0, RimHeight / 2f, 0)
                );
                // Springs peeking out at the corners.
                foreach (var (x, z) in new[] { (-1f, -1f), (-1f, 1f), (1f, -1f), (1f, 1f) })
                    frame.Add(
                        Shapes.Torus(0.09f, 0.03f, 8, 4, KitColors.Mark),
                        new(x * (size.X / 2f - 0.2f), RimHeight + 0.05f, z * (size.Y / 2f - 0.2f))
                    );
                Draw(root.AddChild("Frame"), frame.Build());

                var rest = new Vector3(0, PadRest, 0);
                var pad = root.AddChild("Pad", rest);
                Draw(pad, Pad(size));
                SlabCollider(pad, new Vector3(size.X, PadThickness, size.Y));
                var trampoline = root.Add(
                    new PlatformTrampoline
                    {
                        _model = pad.Transform,
                        _config =
                        {
                            ReleasePoint = rest,
                            MaxPressurePoint = rest - new Vector3(0, PadTravel, 0),
                            JumpHeight = rise,
                            JumpForwardSpeedRatio = forwardRatio,
                        },
                    }
                );
                pad.Add(new PlatformTrampolineCollision { _jumpBooster = trampoline });
                OnBlockLayer(root);
            }
        );

    /// <summary>The pad: blue, with a white ring that reads as a target from above; its top at y = 0.</summary>
    private static Mesh Pad(Vector2 size)
    {
        var ring = MathF.Min(size.X, size.Y) * 0.3f;
        return new Pieces()
            .Add(
                Shapes.Box(new Vector3(size.X, PadThickness, size.Y), KitColors.Bounce, 0.06f),
                new(0, -PadThickness / 2f, 0)
            )
            .Add(Shapes.Torus(ring, 0.05f, 16, 4, KitColors.Mark), new(0, 0.01f, 0), scale: new(1, 0.4f, 1))
            .Add(Shapes.Cylinder(ring * 0.35f, 0.02f, 12, KitColors.Mark), new(0, 0.01f, 0))
            .Build();
    }
}
