/*
 * Checks the helper methods on vectors, transforms, colliders, cameras and scene objects against
 * numbers worked out by hand. The vector maths runs as plain facts on values alone. The tests that
 * need a scene carry the isolated attributes, build their objects through the base class's
 * NewObject and, where physics or destruction is involved, call Host.Step before they look at the
 * outcome.
 */
using Game;

namespace Vessa.Tests;

public sealed class EngineExtensionTests : EngineTest
{
    [Fact]
    public void Vector_components_angles_and_projections()
    {
        // Both helpers return a whole vector with the components they do not name set to zero, not
        // a shorter vector or a single number.
        Assert.Equal(new Vector3(1, 0, 3), new Vector3(1, 2, 3).XZ());
        Assert.Equal(new Vector3(0, 2, 0), new Vector3(1, 2, 3).Y());
        // Straight down gives 180, so the angle is counted from straight up and not from the x
        // axis, where it would be -90.
        Assert.Equal(180f, new Vector2(0, -1).ToAngle(), 3);
        Assert.Equal(Vector3.Zero, Vector3.Zero.EulerAngles());
        // A direction along x has a yaw of 90, which puts yaw 0 along z. The zero vector above has
        // no direction and gives zero angles.
        Assert.Equal(90f, new Vector3(1, 0, 0).EulerAngles().Y, 3);
        // The result is clamped: a point three times as far as the end still gives 1, and the next
        // one, before the start, gives 0.
        Assert.Equal(1f, ExtensionsVector3.InverseLerp(Vector3.Zero, Vector3.One, new Vector3(3)));
        Assert.Equal(0f, ExtensionsVector3.InverseLerp(Vector3.Zero, Vector3.One, new Vector3(-1)));
        // A positive angle turns from x towards y, so (1, 1) goes to (-1, 1).
        Check.Near(new Vector2(-1, 1), new Vector2(1, 1).Rotate(90));
        // The half in 2.5 goes to the even number 2, and -0.7 goes to -1. Z is overwritten with 1
        // before the comparison, so its rounding is not checked here.
        Assert.Equal(new Vector3Int(2, -1, 1), new Vector3(2.5f, -0.7f, 0.2f).RoundToInt() with { Z = 1 });
    }

    /// <summary>
    /// The direction along negative x must come out as 270, not as the equal angle -90.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 0, 270)]
    [InlineData(0, 0, 1, 0)]
    [InlineData(1, 0, 0, 90)]
    public void The_yaw_of_a_direction_runs_from_0_to_360(float x, float y, float z, float yaw) =>
        Assert.Equal(yaw, GameUtils.DirectionToEulersYByXZ(new Vector3(x, y, z)), 3);

    /// <summary>
    /// The share is one minus distance over radius: 3 of 6 leaves 0.5 and 6 of 6 leaves 0. At the
    /// centre the distance is 0, so the strength is full, but only a lift gives the force a
    /// direction.
    /// </summary>
    [IsolatedTheory]
    [InlineData(3f, 0f, 0f, 0.5f)] // pulled towards the centre, at half strength halfway out
    [InlineData(6f, 0f, 0f, 0f)] // beyond the radius
    [InlineData(0f, 0f, 0f, 0f)] // at the centre, where there is no way to go
    [InlineData(0f, 0f, 2f, 1f)] // at the centre, lifted straight up
    public void An_explosion_pulls_a_body_towards_it_weaker_with_distance(
        float x,
        float y,
        float upwards,
        float share
    )
    {
        // Without gravity the velocity after the step comes from the impulse alone.
        Physics.Gravity = Vector3.Zero;
        var ball = NewObject("ball", new Transform { LocalPosition = new Vector3(x, y, 0) });
        ball.Add<SphereCollider>();
        var body = ball.Add<Rigidbody>();
        body.AddExplosionForce(10f, Vector2.Zero, 6f, upwards, ForceMode2D.Impulse);
        Host.Step();

        // At x = 3 this is (-1, 0, 0) * 10 * 0.5 = (-5, 0, 0): a positive force pulls towards the
        // centre here. At the centre the direction is up if there is a lift, otherwise zero.
        var expected =
            (x == 0f ? new Vector3(0, upwards == 0f ? 0 : 1, 0) : new Vector3(-1, 0, 0)) * 10f * share;
        // An impulse changes velocity by impulse over mass, so the expected value is divided by
        // the body's own mass.
        Check.Near(expected / body.Mass, body.Velocity, 1e-3f);
    }

    [IsolatedFact]
    public void Scale_and_position_components_change_one_at_a_time()
    {
        var t = NewObject().Transform;
        t.LocalScale = new Vector3(3);
        t.ScaleByXY(2);
        Assert.Equal(new Vector3(6, 6, 3), t.LocalScale);
        // ScaleByXY multiplied 3 by 2 to get 6, but ScaleByXYZ sets all three components to the
        // number given. Multiplying would have made (12, 12, 6).
        t.ScaleByXYZ(2);
        Assert.Equal(new Vector3(2), t.LocalScale);
        t.Position = new Vector3(1, 2, 3);
        t.SetY(5);
        // SetY replaces one component and TranslateXZ adds to the other two: (1, 2, 3) becomes (1,
        // 5, 3) and then (2, 5, 4).
        t.TranslateXZ(1, 1);
        Assert.Equal(new Vector3(2, 5, 4), t.Position);
    }

    [IsolatedFact]
    public void Each_create_helper_places_a_live_copy_of_the_template()
    {
        var template = new Template(
            "Crate",
            root =>
            {
                root.Transform.Position = new Vector3(1, 2, 3);
                root.Transform.Angles = new Vector3(0, 90, 0);
                root.Add(new BoxCollider());
            }
        );
        // The holder stands away from the origin so that a local position and a world position
        // give different results.
        var holder = NewObject("Holder").Transform;
        holder.Position = new Vector3(10, 0, 0);
        var crate = template.Root.Get<BoxCollider>()!;

        // Alone, the copy keeps the template's position. Under the holder that position counts as
        // local, so x is 10 + 1 = 11, unless worldPositionStays keeps it at 1 in the world.
        // CreateRelative adds its offset to the template's position, giving y = 2 + 1 = 3, and
        // keeps the yaw of 90.
        var loose = crate.Create();
        var local = crate.Create(holder);
        var world = crate.Create(holder, worldPositionStays: true);
        var moved = crate.CreateRelative(new Vector3(0, 1, 0));

        Assert.All([loose, local, world, moved], copy => Assert.True(copy.SceneObject.IsActive));
        Assert.Equal(
            (new Vector3(1, 2, 3), (Transform?)null),
            (loose.Transform.Position, loose.Transform.Parent)
        );
        Assert.Equal((new Vector3(11, 2, 3), holder), (local.Transform.Position, local.Transform.Parent));
        Check.Near(new Vector3(1, 2, 3), world.Transform.Position);
        Check.Near(new Vector3(1, 3, 3), moved.Transform.Position);
        Assert.Equal(90f, moved.Transform.Angles.Y, 3);
    }

    [IsolatedFact]
    public void A_box_collider_takes_another_s_shape_and_a_missing_one_is_only_a_warning()
    {
        List<string> warnings = [];
        Log.Written += (level, text) =>
        {
            if (level == LogLevel.Warning)
                warnings.Add(text);
        };
        var source = NewObject("Source")
            .Add(
                new BoxCollider
                {
                    Center = new Vector3(0, 1, 0),
                    Size = new Vector3(2),
                    IsTrigger = true,
                }
            );
        var target = NewObject("Target").Add(new BoxCollider());

        // A null source must not throw. It logs exactly one warning, compared word for word, and
        // leaves the target at its defaults.
        target.Clone(null);
        Assert.Equal(["Source hoặc Target BoxCollider là null."], warnings);
        Assert.Equal((Vector3.Zero, Vector3.One, false), (target.Center, target.Size, target.IsTrigger));

        target.Clone(source);
        Assert.Equal((source.Center, source.Size, true), (target.Center, target.Size, target.IsTrigger));
    }

    [IsolatedFact]
    public void An_orthographic_view_is_measured_from_the_camera()
    {
        // The orthographic size is half the height of the view: with the camera at y = 2 the edges
        // are 2 + 5 = 7 and 2 - 5 = -3, which are 10 apart.
        var camera = NewObject().Add(new Camera { IsOrthographic = true, OrthographicSize = 5 });
        camera.Transform.Position = new Vector3(0, 2, 0);
        Assert.Equal((7f, -3f, 10f), (camera.Top(), camera.Bottom(), camera.GetHeight()));
    }

    [IsolatedFact]
    public void Children_are_sorted_walked_and_relayered_only_where_active()
    {
        var root = NewObject("root");
        foreach (var name in (string[])["c", "a", "b"])
            root.AddChild(name);
        root.Transform.SortAlphabetically();
        List<string> walk = [];
        // The walk visits a node before its children and includes the root itself. The children
        // come in sorted order because SortAlphabetically has already rearranged them.
        root.Transform.RecursiveAction(node => walk.Add(node.SceneObject.Name));
        Assert.Equal(["root", "a", "b", "c"], walk);

        var hidden = root.Find("b")!;
        hidden.Hide();
        var obstacle = Layer.Named("Obstacle");
        // The hidden child is passed over and keeps the default layer, while its visible sibling
        // takes the new one.
        root.SetLayerRecursively(obstacle);
        Assert.Equal((obstacle, Layer.Default), (root.Find("a")!.Layer, hidden.Layer));

        // An object without children must accept the call too.
        NewObject().Transform.DestroyChildren();
        root.DestroyChildren();
        // The children are counted after a step, so the test does not ask for them to be gone at
        // once.
        Host.Step();
        Assert.Empty(root.Transform.GetChildren());
    }
}
