using Game;

namespace Vessa.Tests;

public sealed class EngineExtensionTests : EngineTest
{
    [Fact]
    public void Vector_components_angles_and_projections()
    {
        Assert.Equal(new Vector3(1, 0, 3), new Vector3(1, 2, 3).XZ());
        Assert.Equal(new Vector3(0, 2, 0), new Vector3(1, 2, 3).Y());
        Assert.Equal(180f, new Vector2(0, -1).ToAngle(), 3);
        Assert.Equal(Vector3.Zero, Vector3.Zero.EulerAngles());
        Assert.Equal(90f, new Vector3(1, 0, 0).EulerAngles().Y, 3);
        Assert.Equal(1f, ExtensionsVector3.InverseLerp(Vector3.Zero, Vector3.One, new Vector3(3)));
        Assert.Equal(0f, ExtensionsVector3.InverseLerp(Vector3.Zero, Vector3.One, new Vector3(-1)));
        Check.Near(new Vector2(-1, 1), new Vector2(1, 1).Rotate(90));
        Assert.Equal(new Vector3Int(2, -1, 1), new Vector3(2.5f, -0.7f, 0.2f).RoundToInt() with { Z = 1 });
    }

    [Theory]
    [InlineData(-1, 0, 0, 270)]
    [InlineData(0, 0, 1, 0)]
    [InlineData(1, 0, 0, 90)]
    public void The_yaw_of_a_direction_runs_from_0_to_360(float x, float y, float z, float yaw) =>
        Assert.Equal(yaw, GameUtils.DirectionToEulersYByXZ(new Vector3(x, y, z)), 3);

    [IsolatedFact]
    public void Scale_and_position_components_change_one_at_a_time()
    {
        var t = NewObject().Transform;
        t.LocalScale = new Vector3(3);
        t.ScaleByXY(2);
        Assert.Equal(new Vector3(6, 6, 3), t.LocalScale);
        t.ScaleByXYZ(2);
        Assert.Equal(new Vector3(2), t.LocalScale);
        t.Position = new Vector3(1, 2, 3);
        t.SetY(5);
        t.TranslateXZ(1, 1);
        Assert.Equal(new Vector3(2, 5, 4), t.Position);
    }

    [IsolatedFact]
    public void An_orthographic_view_is_measured_from_the_camera()
    {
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
        root.Transform.RecursiveAction(node => walk.Add(node.SceneObject.Name));
        Assert.Equal(["root", "a", "b", "c"], walk);

        var hidden = root.Find("b")!;
        hidden.Hide();
        var obstacle = Layer.Named("Obstacle");
        root.SetLayerRecursively(obstacle);
        Assert.Equal((obstacle, Layer.Default), (root.Find("a")!.Layer, hidden.Layer));

        NewObject().Transform.DestroyChildren();
        root.DestroyChildren();
        Host.Step();
        Assert.Empty(root.Transform.GetChildren());
    }
}
