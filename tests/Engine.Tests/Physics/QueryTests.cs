namespace Engine.Tests;

public sealed class QueryTests : EngineTest
{
    [IsolatedFact]
    public void Rays_and_casts_honour_layer_masks_and_skip_triggers_unless_asked()
    {
        var (near, far) = (Layer.Named("Near"), Layer.Named("Far"));
        var nearBox = Box("near", new Vector3(0, 0, 5), near);
        var farBox = Box("far", new Vector3(0, 0, 10), far);
        var zone = Box("zone", new Vector3(0, 0, 2), Layer.Default);
        zone.Require<BoxCollider>().IsTrigger = true;

        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.Forward, out var hit));
        Assert.Same(nearBox.Require<BoxCollider>(), hit.Collider);
        Assert.Equal(4.5f, hit.Distance, 0.01f);
        Check.Near(Vector3.Back, hit.Normal);
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.Forward, out hit, mask: LayerMask.Of(far)));
        Assert.Same(farBox.Require<BoxCollider>(), hit.Collider);
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.Forward, out hit, hitsTriggers: true));
        Assert.Same(zone.Require<BoxCollider>(), hit.Collider);
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.Forward, out hit, maxDistance: 4f));
        Assert.Null(hit.Collider);

        Assert.True(
            Physics.BoxCast(
                Vector3.Zero,
                new Vector3(0.2f),
                Vector3.Forward,
                out hit,
                Quaternion.Identity,
                mask: LayerMask.Of(far)
            )
        );
        Assert.Same(farBox.Require<BoxCollider>(), hit.Collider);
        Assert.Equal(9.3f, hit.Distance, 0.02f);
        Check.Near(Vector3.Back, hit.Normal, 0.01f);
    }

    [IsolatedFact]
    public void A_ray_sensor_casts_on_demand_and_keeps_its_last_hit()
    {
        var ground = Layer.Named("Ground");
        Box("ground", new Vector3(0, -0.5f, 0), ground);
        var rider = NewObject("rider", new Transform { LocalPosition = new Vector3(0, 1, 0) });
        var sensor = rider.Add(
            new RaySensor
            {
                _origin = new Vector3(0, 0.5f, 0),
                _length = 2f,
                _mask = LayerMask.Of(ground),
            }
        );

        Assert.True(sensor.Cast());
        Assert.Equal(1.5f, sensor.Hit.Distance, 0.01f);
        Check.Near(Vector3.Zero, sensor.Hit.Point);
        rider.Transform.Position = new Vector3(0, 5, 0);
        Assert.True(sensor.HasHit);
        Assert.False(sensor.Cast());
        Assert.Null(sensor.Hit.Collider);
    }

    [IsolatedFact]
    public void Mesh_colliders_hold_bodies_up_as_triangles_or_as_a_hull()
    {
        var floor = NewObject("floor");
        floor.Add(new MeshCollider { _mesh = Quad(20f) });
        var rock = NewObject("rock", new Transform { LocalPosition = new Vector3(0, 2, 0) });
        rock.Add(new MeshCollider { _mesh = Cube(), _isConvex = true });
        rock.Add<Rigidbody>();
        Host.Run(1.5f);

        Assert.True(Physics.Raycast(new Vector3(3, 5, 1), Vector3.Down, out var hit));
        Check.Near(Vector3.Up, hit.Normal);
        Assert.Equal(5f, hit.Distance, 0.01f);
        Assert.InRange(rock.Transform.Position.Y, 0.4f, 0.6f);
    }

    [IsolatedFact]
    public void A_body_that_a_write_turns_moves_or_speeds_up_is_met_where_it_now_is()
    {
        var wall = Box("wall", new Vector3(4, 0, 0), Layer.Default);
        wall.Require<BoxCollider>().Size = new Vector3(0.05f, 4, 4);
        var plank = NewObject("plank");
        plank.Add(new BoxCollider { _size = new Vector3(0.4f, 0.4f, 4f) });
        var body = plank.Add(new Rigidbody { _usesGravity = false, _isContinuous = true });
        Host.Run(0.1f);
        Assert.False(Physics.Raycast(new Vector3(1.5f, 5, 0), Vector3.Down, out _));

        plank.Transform.Rotation = Quaternion.About(Vector3.Up, 90f);
        Assert.True(Physics.Raycast(new Vector3(1.5f, 5, 0), Vector3.Down, out var hit));
        Assert.Same(plank, hit.Collider!.SceneObject);
        Assert.False(Physics.Raycast(new Vector3(0, 5, 1.5f), Vector3.Down, out _));
        plank.Transform.Position = new Vector3(-30, 0, 0);
        Assert.True(Physics.Raycast(new Vector3(-28.5f, 5, 0), Vector3.Down, out hit));
        Assert.Same(plank, hit.Collider!.SceneObject);

        // Six metres a step from rest: only a sweep of the new speed meets the thin wall ahead.
        plank.Transform.Position = Vector3.Zero;
        body.Velocity = new Vector3(300, 0, 0);
        Host.Run(0.1f);
        Assert.True(
            plank.Transform.Position.X < 4f,
            $"The plank passed the wall, to {plank.Transform.Position}."
        );
    }

    private SceneObject Box(string name, Vector3 position, Layer layer)
    {
        var box = NewObject(name, new Transform { LocalPosition = position });
        box.Layer = layer;
        box.Add<BoxCollider>();
        return box;
    }

    private static Mesh Quad(float size)
    {
        var h = size / 2f;
        Vector3[] corners = [new(-h, 0, -h), new(-h, 0, h), new(h, 0, h), new(h, 0, -h)];
        return new Mesh(corners, [.. corners.Select(_ => Vector3.Up)], new Color[4], [0, 1, 2, 0, 2, 3]);
    }

    private static Mesh Cube()
    {
        var corners = new Vector3[8];
        for (var i = 0; i < 8; i++)
            corners[i] = new Vector3((i & 1) - 0.5f, (i >> 1 & 1) - 0.5f, (i >> 2 & 1) - 0.5f);
        return new Mesh(corners, new Vector3[8], new Color[8], [0, 1, 2]);
    }
}
