/*
 * Tests rider and bike skins together in a running world, first riding and then thrown as
 * ragdolls. The riding test builds a rider from the local template for each bike, lets the pose
 * settle, drives it forward, and measures hands and feet through AssertReaches before and during
 * the ride. The ragdoll test needs no bike: it copies a posed skin, throws the copy and judges
 * where its parts come to rest. Both launch an empty scene and register the settings before
 * creating anything else.
 */
using Game;
using Game.Bike;

namespace Content.Tests;

public sealed class SkinRidingTests : EngineTest
{
    /// <summary>
    /// Pairs a limb's target on the rider with the point on the bike it must follow. The names are
    /// looked up in the two skins, so renaming a part in either one breaks the lookup.
    /// </summary>
    private static readonly (string Target, string Point)[] s_handOver =
    [
        (RiderRig.LeftHandTarget, "ControlHandLeft"),
        (RiderRig.RightHandTarget, "ControlHandRight"),
        (RiderRig.LeftLegTarget, "PedalLeft"),
        (RiderRig.RightLegTarget, "PedalRight"),
    ];

    /// <summary>A floating bike body with the rider and both skin managers, as a rider template holds them.</summary>
    private static readonly Template s_rider = new(
        "Rider",
        root =>
        {
            // No gravity, so the body keeps its height without a floor in the scene.
            root.Add(new Rigidbody { UsesGravity = false });
            root.Add(
                new CapsuleCollider
                {
                    Radius = 0.3f,
                    Height = 1.6f,
                    Axis = Axis.Z,
                    Center = new(0, 0.3f, 0),
                }
            );
            var controller = root.Add<BikeController>();
            var model = root.AddChild("Model");
            var skins = model.Add(new CharacterSkinManager { _model = model.Transform });
            var bike = root.AddChild("Bike").Add<BikeSkinManager>();
            // Added after both skin managers, since its initializer takes references to them.
            root.Add(new Character { _skinManager = skins, _bikeSkinManager = bike });
            root.Add<CharacterCheckpoint>();
            WallSensor.Add(root, controller);
        }
    );

    [IsolatedFact]
    public void Every_bike_carries_a_rider_whose_hands_and_feet_stay_on_its_grips_and_pedals_as_it_rides()
    {
        Launch(EmptyScene("World"));
        SettingsAssets.Register();
        for (var bike = 0; bike < BikeLooks.All.Count; bike++)
        {
            (DataBike.Index.value, DataCharacter.Current.value) = (bike, bike * 3 % RiderLooks.All.Count);
            // Stepping the rider by three varies the pairings: with 13 riders, bikes 0 to 7 carry
            // riders 0, 3, 6, 9, 12, 2, 5 and 8. The bikes start 5 m apart.
            var rider = s_rider
                .Instantiate(new Vector3(bike * 5, 0, 0), Quaternion.Identity)
                .Require<Character>();
            rider.Init(isPlayer: true, isManuallyLoadPosition: true);
            var (skin, bikeSkin) = (rider.SkinManager!.Skin!.SceneObject, rider.BikeSkinManager!.Skin!);
            Host.Run(0.2f);
            AssertReaches(skin, bikeSkin.SceneObject, 0.01f);

            // Sets the input vectors directly, as this scene has no InputController to fill them
            // from keys.
            rider.Input.JoystickVector = rider.Input.MoveVector = Vector3.Forward;
            // Null for a bike without a crank, which skips the pedalling check. The dot product of
            // two rotations is the cosine of half the angle between them, so 0.99 asks for a turn
            // of about 16 degrees.
            var crank = bikeSkin.Crank?.LocalRotation;
            Host.Run(1f);
            Assert.True(rider.Transform.Position.Z > 1f, $"Bike {bike} rides.");
            if (crank is { } before)
                Assert.True(
                    Quaternion.Dot(before, bikeSkin.Crank!.LocalRotation) < 0.99f,
                    $"Bike {bike} pedals."
                );
            // The targets take the pedals' places after the frame's IK, so they lag the crank by a frame.
            AssertReaches(skin, bikeSkin.SceneObject, 0.04f);
            rider.SceneObject.Destroy();
        }
    }

    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_skin_thrown_as_a_ragdoll_falls_apart_and_lands_on_the_ground(bool autoRemove)
    {
        Launch(EmptyScene("World"));
        SettingsAssets.Register();
        var floor = NewObject("Floor", new Transform { LocalPosition = new Vector3(0, -0.5f, 0) });
        floor.Add(new BoxCollider { Size = new Vector3(400, 1, 400) });
        var skin = RiderSkins.Template(RiderLooks.Sunny).Instantiate();
        Host.Run(0.1f);

        // As a death throws one: the rig off, a copy detached into the world.
        skin.Require<CharacterSkin>().DeactiveIK();
        // The copy is taken while the skin still exists and keeps its world pose when detached, so
        // destroying the skin afterwards leaves the ragdoll where the rider was.
        var copy = skin.Copy(skin.Transform);
        copy.Transform.SetParent(null, keepWorldPose: true);
        skin.Destroy();
        var ragdoll = copy.Require<CharacterRagdoll>();
        ragdoll.Explode(autoRemove, 5f);
        // Read before another frame runs, so the later distances cover the whole throw.
        var start = ragdoll.Parts.Select(part => part.transform!.Position).ToList();
        Host.Run(4f);

        var end = ragdoll.Parts.Select(part => part.transform!.Position).ToList();
        // The floor's top is at y = 0: its centre lies at -0.5 and it is 1 m thick. The small
        // negative bound allows slight sinking into it.
        Assert.All(ragdoll.Parts, part => Assert.InRange(part.collider!.Bounds.Min.Y, -0.03f, 0.3f));
        Assert.All(start.Zip(end), moved => Assert.True(Vector3.Distance(moved.First, moved.Second) > 0.2f));
        // The greatest distance between two parts. Its lower bound catches a heap on one spot, its
        // upper bound parts that flew too far, with less room when autoRemove is set.
        var spread = end.Max(a => end.Max(b => Vector3.Distance(a, b)));
        Assert.InRange(spread, 0.5f, autoRemove ? 8f : 60f);
        Assert.All(ragdoll.Parts, part => Assert.True(part.rigidbody!.Velocity.Length() < 0.5f));
        // A dot of 0.7 is about 45 degrees, so the hips must have tipped further than that from
        // upright.
        var body = ragdoll.Parts.Single(part => part.transform!.SceneObject.Name == RiderRig.Hips).transform!;
        Assert.True(Vector3.Dot(body.Up, Vector3.Up) < 0.7f, "The body lies down.");
    }

    /// <summary>
    /// Checks the chain in two links, bike point to target and then target to limb tip, so a
    /// failure tells whether the hand-over or the IK is off. A tip may therefore stray from the
    /// bike by up to twice the tolerance.
    /// </summary>
    private static void AssertReaches(SceneObject skin, SceneObject bike, float tolerance)
    {
        foreach (var (target, point) in s_handOver)
            Check.Near(
                ArtMeasure.Named(bike, point).Position,
                ArtMeasure.Named(skin, target).Position,
                tolerance
            );
        foreach (var (target, _, _, tip) in RiderRig.Limbs)
            Check.Near(
                ArtMeasure.Named(skin, target).Position,
                ArtMeasure.Named(skin, tip).Position,
                tolerance
            );
    }
}
