using Game;
using Vessa;

namespace Content;

public static partial class PlatformKit
{
    private const float HousingTop = 0.06f; // metres above the ground: the fan sits sunk in it
    private const float HousingDepth = 0.3f; // metres below the ground
    private const float CapThickness = 0.1f; // metres of the grate that riders ride over
    private const int BladeCount = 5;

    private static readonly Material s_wind = new() { Color = KitColors.Fan.WithAlpha(0.14f), Glow = 0.6f };

    /// <summary>
    /// A teal fan of <paramref name="radius"/> sunk in the ground that blows riders up and away from its middle, with
    /// <paramref name="force"/> (an impulse a second) at the fan, fading to nothing <paramref name="reach"/> metres
    /// up. A rider floats where force × (1 − height / reach) equals its weight: the shipped rider at about 0.6 of the
    /// reach.
    /// </summary>
    public static Template Fan(float radius, float reach, float force = 60f, float bladeSpeed = 540f) =>
        new(
            "Fan",
            root =>
            {
                var housing = new Pieces()
                    .Add(
                        Shapes.Cylinder(
                            radius + 0.15f,
                            HousingTop + HousingDepth,
                            16,
                            KitColors.Frame,
                            0.04f
                        ),
                        new(0, (HousingTop - HousingDepth) / 2f, 0)
                    )
                    .Add(Shapes.Torus(radius + 0.05f, 0.06f, 16, 4, KitColors.Fan), new(0, HousingTop, 0));
                Draw(root.AddChild("Housing"), housing.Build());
                var grate = root.AddChild("Grate", new Vector3(0, HousingTop, 0));
                SlabCollider(grate, new Vector3(2f * radius + 0.3f, CapThickness, 2f * radius + 0.3f));

                var blades = root.AddChild("Blades", new Vector3(0, HousingTop - 0.08f, 0));
                // The blades spin about their own forward axis, which points up.
                blades.Transform.LocalRotation = Quaternion.Between(Vector3.Forward, Vector3.Up);
                Draw(blades, Blades(radius));

                // The fan blows along its box's x axis, here turned to point up.
                var wind = root.AddChild("Wind");
                wind.Transform.LocalRotation = Quaternion.Between(Vector3.Right, Vector3.Up);
                var box = wind.Add(
                    new BoxCollider
                    {
                        Size = new Vector3(reach, 2f * radius, 2f * radius),
                        Center = new Vector3(reach / 2f, 0, 0),
                        IsTrigger = true,
                    }
                );
                wind.Add<PlatformFanCollision>();
                Draw(
                    root.AddChild("Column", new Vector3(0, reach / 2f, 0)),
                    Shapes.Cylinder(radius, reach, 16, Color.White),
                    s_wind
                ).CastsShadow = false;

                root.Add(
                    new PlatformFan
                    {
                        _collider = box,
                        _rotateObjects = [blades.Transform],
                        _config = { Force = force, rotateSpeed = bladeSpeed },
                    }
                );
                OnBlockLayer(root);
            }
        );

    /// <summary>A hub and slanted paddles in the blades' own x-y plane, the spin axis along z.</summary>
    private static Mesh Blades(float radius)
    {
        var pieces = new Pieces().AddPlaced(
            Shapes.Cylinder(radius * 0.2f, 0.1f, 10, KitColors.Mark),
            Pieces.Place(Vector3.Zero, Quaternion.Between(Vector3.Up, Vector3.Forward), Vector3.One)
        );
        for (var i = 0; i < BladeCount; i++)
        {
            var spin = Quaternion.About(Vector3.Forward, i * 360f / BladeCount);
            var paddle = new Vector3(radius * 0.75f, radius * 0.28f, 0.03f);
            pieces.AddPlaced(
                Shapes.Box(paddle, KitColors.Fan, 0.01f),
                Pieces.Place(
                    spin * new Vector3(radius * 0.55f, 0, 0),
                    spin * Quaternion.About(Vector3.Right, 25f),
                    Vector3.One
                )
            );
        }
        return pieces.Build();
    }
}
