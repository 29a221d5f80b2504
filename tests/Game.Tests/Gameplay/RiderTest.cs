namespace Game.Tests;

/// <summary>
/// Riders on open ground in a running engine, stepped at the physics rate so that a frame is one step. The general
/// settings asset is in place, as content provides it.
/// </summary>
public abstract class RiderTest : EngineTest
{
    protected const float Step = Time.PhysicsStep; // seconds

    protected RiderTest(FactoryConfig? settings = null)
    {
        GameContent.Register(settings ?? new FactoryConfig());
        Host.FrameRate = 1f / Step;
    }

    /// <summary>A wide floor whose top is at y = 0.</summary>
    protected SceneObject Floor()
    {
        var floor = NewObject("Floor");
        floor.Transform.Position = new Vector3(0, -0.5f, 0);
        floor.Add(new BoxCollider { Size = new Vector3(400, 1, 400) });
        return floor;
    }

    /// <summary>A solid box, tagged as content would tag it.</summary>
    protected SceneObject Box(Vector3 position, Vector3 size, string tag = "", bool isTrigger = false)
    {
        var box = NewObject(tag.Length > 0 ? tag : "Box");
        box.Tag = tag;
        box.Transform.Position = position;
        box.Add(new BoxCollider { Size = size, IsTrigger = isTrigger });
        return box;
    }

    protected Character Rider(
        Vector3 position = default,
        bool isPlayer = true,
        Bike.BikeConfig? config = null
    )
    {
        _ = Host;
        return TestRider.Spawn(position, isPlayer, config);
    }

    /// <summary>A rider that floats where it is put: no gravity, nothing under it.</summary>
    protected Character FloatingRider(Vector3 position, bool isPlayer = true)
    {
        var rider = Rider(position, isPlayer);
        rider.Body().UsesGravity = false;
        return rider;
    }
}
