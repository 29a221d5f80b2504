namespace Game;

/// <summary>The race tournament's state, shared by every race component and kept for the whole run.</summary>
public static class ParkourRace_Static
{
    private static readonly int[] s_qualified = [8, 5, 1];
    private static readonly int[] s_players = [16, 8, 5];

    /// <summary>Tournaments started in this run of the app, counted at the first stage's countdown.</summary>
    public static int CountPlayRace;

    /// <summary>The stage level now in the scene.</summary>
    public static ParkourRace_Level? Level;

    /// <summary>The current stage, 0 to 2; above 2 the tournament is completed.</summary>
    public static int TournamentIndex;

    /// <summary>Every racer of the tournament, the player included.</summary>
    public static List<Character> Players = [];

    /// <summary>The finishing order of the current stage.</summary>
    public static readonly List<Character> Ordinals = [];

    public static readonly HashSet<Character> FinishedCharacters = [];

    /// <summary>The racers that reached the end of the current stage and qualified.</summary>
    public static readonly HashSet<Character> Qualified = [];

    /// <summary>The eliminated racers of this and every earlier stage of the tournament.</summary>
    public static readonly HashSet<Character> FallenRacers = [];

    /// <summary>The stage level is in place; false while one is being replaced and while the lobby eliminates racers.</summary>
    public static readonly CValue<bool> Initialized = new(false);

    /// <summary>The race HUD view is loaded.</summary>
    public static readonly CValue<bool> GuiInitialized = new(false);

    public static bool IsTournamenCompleted => TournamentIndex > 2;

    public static void Clear()
    {
        TournamentIndex = 0;
        Players = [];
        Qualified.Clear();
        FallenRacers.Clear();
        Ordinals.Clear();
        FinishedCharacters.Clear();
        Initialized.value = false;
    }

    public static void NextStage()
    {
        Qualified.Clear();
        Ordinals.Clear();
        FinishedCharacters.Clear();
    }

    /// <summary>How many racers qualify from the current stage.</summary>
    public static int TournamentQualifiedCount() => ByStage(s_qualified);

    /// <summary>How many racers the current stage counts in its position text.</summary>
    public static int TournamentPlayerCount() => ByStage(s_players);

    public static bool IsPlayerQualified(CharacterBase character) =>
        character is Character racer && Qualified.Contains(racer);

    public static bool IsPlayerFallen(Character character) => FallenRacers.Contains(character);

    public static bool IsCharacterFinished(Character character) => FinishedCharacters.Contains(character);

    public static void AddToOrdinals(Character character)
    {
        if (FinishedCharacters.Add(character))
            Ordinals.Add(character);
    }

    /// <summary>
    /// The racers to eliminate now: every one that neither qualified nor fell before, less those spared at random to
    /// fill the stage's quota. When too few are left to fill it, the spare stops with every one of them spared.
    /// </summary>
    public static List<Character> GetFallingRacers()
    {
        var fall = Players
            .Where(racer => !Qualified.Contains(racer) && !FallenRacers.Contains(racer))
            .ToList();
        var survivors = Players.Count(racer => !FallenRacers.Contains(racer) && !fall.Contains(racer));
        while (survivors < TournamentQualifiedCount() && fall.Count > 0)
        {
            fall.Remove(fall.GetRandom());
            survivors++;
        }
        return fall;
    }

    public static Checkpoint? GetCheckpoint(Character character) => CheckpointOf(character, 0);

    public static Checkpoint? GetNextCheckpoint(Character character) => CheckpointOf(character, 1);

    public static Checkpoint? CurrentPlayerCheckpoint() =>
        GameStatic.MyChaz is { } player ? GetCheckpoint(player) : null;

    public static Checkpoint? PlayerNextCheckpoint() =>
        GameStatic.MyChaz is { } player ? GetNextCheckpoint(player) : null;

    public static Checkpoint? GetCheckpoint(int index) =>
        Level.Exists() && Level.Checkpoints.Length > 0 ? Level.GetCheckpoint(index) : null;

    private static Checkpoint? CheckpointOf(Character character, int ahead) =>
        character.Exists() ? GetCheckpoint(character.Checkpoint.GetCheckpoint().value + ahead) : null;

    private static int ByStage(int[] table) =>
        TournamentIndex >= 0 && TournamentIndex < table.Length ? table[TournamentIndex] : 1;
}
