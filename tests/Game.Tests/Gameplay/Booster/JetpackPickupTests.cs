/*
 * Puts a player or a bot into a jetpack pickup and checks who sets off a start and whether the
 * pickup can be taken again. Pickup builds the object 6 m ahead of the origin, and Posts collects
 * the start events while the host runs. A taken free pickup is remembered in DataBooster under its
 * id, so the two tests use different ids.
 */
namespace Game.Tests;

public sealed class JetpackPickupTests : RiderTest
{
    private static BoosterJetpackReward Pickup(string id, bool isReward)
    {
        // The trigger is 2 deep around z = 6, so a rider at the origin stays outside it until the
        // test moves it.
        var pickup = SceneObject.Create("Pickup", new Transform { LocalPosition = new Vector3(0, 0, 6) });
        var model = pickup.AddChild("Model");
        var badge = pickup.AddChild("Badge");
        pickup.Add(new BoxCollider { Size = new Vector3(3, 3, 2), IsTrigger = true });
        return pickup.Add(
            new BoosterJetpackReward
            {
                _model = model.Transform,
                _goAds = badge,
                _isReward = isReward,
                _ID = id,
            }
        );
    }

    [IsolatedTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_free_pickup_starts_the_jetpack_and_is_gone_for_good_and_a_rewarded_one_stays(bool isReward)
    {
        Floor();
        var pickup = Pickup("cave-7", isReward);
        using var starts = new Posts<EventBoosterStart>();
        var player = Rider(Vector3.Zero);
        Host.Run(0.3f);
        Assert.True(pickup.SceneObject.IsShown);
        Assert.Equal(isReward, pickup._goAds!.IsShown);

        player.Transform.Position = new Vector3(0, 0, 6);
        Host.Run(0.3f);

        Assert.Equal(isReward ? 0 : 1, starts.Count);
        Assert.Equal(!isReward, DataBooster.GetJetpackOnWorld("cave-7").value);
        Assert.Equal(isReward, pickup.SceneObject.IsShown);
        // A second object with the same id has to read the stored flag: it hides at its first step
        // if the free one was taken.
        var again = Pickup("cave-7", isReward);
        Host.Step();
        Assert.Equal(isReward, again.SceneObject.IsShown);
    }

    [IsolatedFact]
    public void A_bot_takes_nothing()
    {
        Floor();
        var pickup = Pickup("cave-8", isReward: false);
        using var starts = new Posts<EventBoosterStart>();
        Rider(new Vector3(0, 0, 6), isPlayer: false);
        Host.Run(0.3f);
        Assert.Empty(starts);
        Assert.True(pickup.SceneObject.IsShown);
    }
}
