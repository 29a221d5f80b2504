namespace Game.Tests;

/// <summary>
/// A race scene as small as the tournament allows: the manager and the HUD over a stage level of two checkpoints and a
/// start grid, and a home scene to leave for. Racers are bare riders that the tests bring to the finish themselves.
/// </summary>
internal static class RaceFixture
{
    public const string SceneName = "Race";
    public const string HomeName = "Home";

    public static readonly Template Stage = new(
        "Stage",
        root =>
        {
            for (var i = 0; i < 2; i++)
                root.AddChild($"Checkpoint {i}", new Vector3(0, 0, i * 10f)).Add(new Checkpoint());
            root.AddChild("Grid").Add(new ParkourRace_StartRaceLocation());
            root.Add(new ParkourRace_Level());
        }
    );

    /// <summary>A view that shows the lose result.</summary>
    public static readonly AssetReference LoseView = new(
        Template.ForUI(
            "Lose",
            root =>
            {
                root.Add(new Canvas());
                root.Add(new CanvasGroup());
                root.Add(new Vessa.View());
                root.Add(new ResultLose());
            }
        )
    );

    public static void Register(params Template[] stages)
    {
        Resources.Register(Tolvik.TolvikConfig.ResourcePath, () => new Tolvik.TolvikConfig());
        GameContent.Register(
            new FactoryParkourRace
            {
                _configs =
                [
                    new ParkourRace_Config
                    {
                        Tournaments = [.. stages.Select(stage => new AssetReference(stage))],
                    },
                ],
            }
        );
    }

    public static Scene Race =>
        new(
            SceneName,
            root =>
            {
                var constructor = root.AddChild("Stage").Add(new ParkourRace_LevelConstructor());
                root.AddChild("HUD").Add(new ParkourRace_GUI());
                root.AddChild("Racers").Add(new ParkourRace_CharacterManager());
                root.AddChild("Race")
                    .Add(
                        new ParkourRace_Manager
                        {
                            _levelConstructor = constructor,
                            _viewResultLose = LoseView,
                        }
                    );
            }
        );

    public static Scene Home => new(HomeName, _ => { });

    /// <summary>A racer that takes part in bus events only: hidden, as the race keeps its racers between stages.</summary>
    public static Character Racer(bool isPlayer)
    {
        var rider = SceneObject.Create(isPlayer ? "Player" : "Bot");
        var character = rider.Add(new Character { _checkpoint = rider.Add(new CharacterCheckpoint()) });
        character.Init(isPlayer, isManuallyLoadPosition: true);
        rider.Hide();
        if (isPlayer)
            GameStatic.MyChaz = character;
        return character;
    }

    /// <summary>The player and some bots as the tournament's field, at a stage.</summary>
    public static (Character Player, List<Character> Bots) Field(int bots, int stage)
    {
        var player = Racer(isPlayer: true);
        List<Character> others = [.. Enumerable.Range(0, bots).Select(_ => Racer(isPlayer: false))];
        ParkourRace_Static.Players = [player, .. others];
        ParkourRace_Static.TournamentIndex = stage;
        ParkourRace_Static.NextStage();
        return (player, others);
    }

    /// <summary>A racer rides into the stage level's last checkpoint.</summary>
    public static void Finish(Character racer) =>
        StaticBus<EventCheckpointUnlocked>.Post(
            new EventCheckpointUnlocked(racer, ParkourRace_Static.Level!.Checkpoints[^1].ID)
        );
}
