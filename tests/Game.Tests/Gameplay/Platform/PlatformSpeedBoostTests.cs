/*
 * Checks that a boost strip answers a rider's passage once, not once a frame, and answers again on
 * the next passage.
 */
namespace Game.Tests;

public sealed class PlatformSpeedBoostTests : EngineTest
{
    [IsolatedFact]
    public void A_rider_crossing_it_is_boosted_once_for_each_crossing()
    {
        var strip = NewObject("Boost");
        strip.Add(new BoxCollider { Size = new Vector3(4, 1.5f, 2), IsTrigger = true });
        strip.Add<PlatformSpeedBoost>();
        var rider = PlatformRider.Spawn(new Vector3(0, 0, -6), usesGravity: false);
        rider.Drive = new Vector3(0, 0, 6);

        // At 6 m/s the rider gets from z = -6 to 3, past the strip's end at 1.
        Host.Run(1.5f);
        Assert.Equal(1, rider.Count("boost 1.5 for 1"));

        rider.Teleport(new Vector3(0, 0, -6));
        Host.Run(1.5f);
        Assert.Equal(2, rider.Count("boost 1.5 for 1"));
    }
}
