using System.Globalization;

namespace Game.Tests;

/// <summary>However the racers come in, a stage ends exactly once, at the moment its rules give.</summary>
public sealed class RaceStageEndTests : EngineTest
{
    private readonly List<double> _ends = [];

    public RaceStageEndTests() => RaceFixture.Register(RaceFixture.Stage);

    private void StageEnded(EventParkourRace_TournamentStageEnd e) => _ends.Add(Host.Clock);

    /// <summary>
    /// Arrivals are "P" for the player or "B" for the next bot, each with its second after the start; the stage must
    /// end once, at the second given.
    /// </summary>
    [IsolatedTheory]
    // The player wins the final: the finish's cut scene runs its two seconds.
    [InlineData(2, 1, "P0", 2.0, true)]
    // A bot takes the final; the player arrives during its delay, and the stage ends at once.
    [InlineData(2, 1, "B0 P1", 1.0, false)]
    // A bot comes in during the player's cut scene: the cut scene's end stands.
    [InlineData(2, 2, "P0 B1", 2.0, true)]
    // Every further bot restarts the delay after the quota filled.
    [InlineData(2, 3, "B0 B1 B2", 3.5, false)]
    // The first stage's quota is full when the player comes in.
    [InlineData(0, 9, "B0 B0 B0 B0 B0 B0 B0 B0 P0.5", 0.5, false)]
    // Fewer bots than the first stage's quota of eight: the stage ends once every bot is in.
    [InlineData(0, 3, "B0 B0.5 B1", 2.5, false)]
    public void A_stage_ends_once(int stage, int bots, string arrivals, double endsAt, bool isPlayerQualified)
    {
        Launch(RaceFixture.Race, RaceFixture.Home);
        Host.Step(3);
        Assert.True(ParkourRace_Static.Initialized.value);
        var (player, field) = RaceFixture.Field(bots, stage);
        StaticBus<EventParkourRace_TournamentStageEnd>.Subscribe(StageEnded);
        try
        {
            StaticBus<EventParkourRace_LobbyConstructComplete>.Post(null!);
            Assert.True(Host.RunUntil(() => GameStatic.EnableJoystick.value, 3f));
            var start = Host.Clock;
            var nextBot = 0;
            foreach (var arrival in arrivals.Split(' '))
            {
                var at = double.Parse(arrival[1..], CultureInfo.InvariantCulture);
                Host.RunUntil(() => Host.Clock - start >= at - 1e-6, 10f);
                RaceFixture.Finish(arrival[0] == 'P' ? player : field[nextBot++]);
            }
            Host.Run(6f);
            Assert.Single(_ends);
            Assert.Equal(endsAt, _ends[0] - start, 0.05);
            Assert.Equal(isPlayerQualified, ParkourRace_Static.IsPlayerQualified(player));
        }
        finally
        {
            StaticBus<EventParkourRace_TournamentStageEnd>.Unsubscribe(StageEnded);
        }
    }

    [IsolatedFact]
    public void An_arrival_outside_a_stage_or_short_of_the_finish_counts_for_nothing()
    {
        Launch(RaceFixture.Race, RaceFixture.Home);
        Host.Step(3);
        var (player, _) = RaceFixture.Field(bots: 1, stage: 2);
        ParkourRace_Static.Initialized.value = false;
        RaceFixture.Finish(player);
        ParkourRace_Static.Initialized.value = true;
        StaticBus<EventCheckpointUnlocked>.Post(new EventCheckpointUnlocked(player, 0));
        Assert.Empty(ParkourRace_Static.Qualified);
    }
}
