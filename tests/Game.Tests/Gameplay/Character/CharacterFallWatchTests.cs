/*
 * Keeps riders in the air, or on a floor, for longer than the shortened fall time and counts the
 * deaths posted on the bus. The constructor passes that time to the base fixture and collects each
 * EventCharacterDeath in _deaths. GameStatic.Minigame is set before the rider spawns, as the mode
 * decides whether a long fall kills.
 */
namespace Game.Tests;

/// <summary>The fall watch, with a fall time of one second.</summary>
public sealed class CharacterFallWatchTests : RiderTest
{
    private const float FallTime = 1f; // seconds

    private readonly List<EventCharacterDeath> _deaths = [];

    public CharacterFallWatchTests()
        : base(new FactoryConfig { _deathIfFallTime = FallTime }) =>
        StaticBus<EventCharacterDeath>.Subscribe(_deaths.Add);

    [IsolatedTheory]
    [InlineData(MinigameType.ParkourNormal, "", 2)] // a death at each expiry of the fall time
    [InlineData(MinigameType.ParkourRace, "", 2)]
    [InlineData(MinigameType.ParkourRace, "something near", 0)] // the race looks up and ahead before it kills
    [InlineData(MinigameType.Dropper, "", 0)]
    [InlineData(MinigameType.FloorIsLava, "", 0)]
    [InlineData(MinigameType.RaceMaster, "", 0)]
    [InlineData(MinigameType.ParkourNormal, "no mode", 0)]
    [InlineData(MinigameType.ParkourNormal, "jetpack", 0)]
    [InlineData(MinigameType.ParkourNormal, "on the ground", 0)]
    public void A_rider_off_the_ground_for_the_fall_time_dies_only_where_the_mode_allows_it(
        MinigameType mode,
        string setting,
        int deaths
    )
    {
        GameStatic.Minigame = setting == "no mode" ? null : new MinigameConfig { Type = mode };
        if (setting == "on the ground")
            Floor();
        var rider = setting == "on the ground" ? Rider() : FloatingRider(new Vector3(0, 20, 0));
        // Centred 0.9 m to the side, above and ahead of the rider, within reach of the race's look
        // around but not under it as ground.
        if (setting == "something near")
            Box(rider.Transform.Position + new Vector3(0.9f), new Vector3(0.4f));
        if (setting == "jetpack")
            rider.isFallDetected.value = false;

        Host.Run(FallTime - 0.1f);
        Assert.Empty(_deaths);
        // Brings the total to 2.2 s, past the expiries at 1 s and 2 s. A watch that starts over
        // after a death therefore gives two.
        Host.Run(1.3f);

        Assert.Equal(deaths, _deaths.Count);
        // Passes on an empty list, so the cases without deaths rest on the count above.
        Assert.All(
            _deaths,
            death =>
                Assert.Equal(
                    (rider, false, true, true),
                    (
                        (Character)death.Character,
                        death.IsForceRagdoll,
                        death.IsRevive,
                        death.IsAutoRemoveRagdoll
                    )
                )
        );
    }

    [IsolatedFact]
    public void The_fall_time_starts_over_after_a_hide_or_a_revive()
    {
        GameStatic.Minigame = new MinigameConfig { Type = MinigameType.ParkourNormal };
        var rider = FloatingRider(new Vector3(0, 20, 0));

        Host.Run(0.7f);
        StaticBus<EventCharacterDeactive>.Post(new EventCharacterDeactive(rider));
        StaticBus<EventCharacterActive>.Post(new EventCharacterActive(rider));
        Host.Run(0.7f);
        rider.RaiseRevive();
        // The total is now 2.1 s, yet no stretch since a restart exceeds 0.7 s. The last 0.4 s
        // make it 1.1 s after the revive, enough for one death.
        Host.Run(0.7f);
        Assert.Empty(_deaths);

        Host.Run(0.4f);
        Assert.Single(_deaths);
    }
}
