namespace Game;

/// <summary>The current world or level: its mode, name and checkpoints in order.</summary>
public static class GlobalWorldCheckpoint
{
    public static MinigameType MinigameType;
    public static int WorldID;
    public static string WorldName = "";
    public static int CheckpointCount;

    /// <summary>Index in the array is the checkpoint's index.</summary>
    public static Checkpoint[]? Checkpoints;

    public static void Init(MinigameType minigame, int worldID, string worldName, int checkpointCount) =>
        (MinigameType, WorldID, WorldName, CheckpointCount) = (minigame, worldID, worldName, checkpointCount);

    public static void Init(MinigameType minigame, Checkpoint[] checkpoints) =>
        (MinigameType, Checkpoints, CheckpointCount) = (minigame, checkpoints, checkpoints.Length);

    public static void Init(MinigameType minigame) =>
        (MinigameType, CheckpointCount) = (minigame, Checkpoints?.Length ?? 0);

    /// <summary>Indices below 0 read the first checkpoint and indices past the end the last one.</summary>
    public static Checkpoint? GetCheckpoint(int index) =>
        Checkpoints is { Length: > 0 } all ? all[Math.Clamp(index, 0, all.Length - 1)] : null;

    public static Checkpoint? GetCheckpoint(Character character) =>
        Checkpoints is { Length: > 0 } ? GetCheckpoint(character.Checkpoint.GetCheckpoint().value) : null;

    public static Checkpoint? GetNextCheckpoint(Character character) =>
        Checkpoints is { Length: > 0 } ? GetCheckpoint(character.Checkpoint.GetCheckpoint().value + 1) : null;

    public static Checkpoint? PlayerCheckpoint() =>
        GameStatic.MyChaz.Exists() ? GetCheckpoint(GameStatic.MyChaz) : null;

    public static Checkpoint? NextPlayerCheckpoint() =>
        GameStatic.MyChaz.Exists() ? GetNextCheckpoint(GameStatic.MyChaz) : null;

    /// <summary>A checkpoint a random number of steps from <paramref name="current"/>, or from the start.</summary>
    public static int RandomCheckpoint(int current, Vector2 range)
    {
        var steps = range.RandomIntWithin();
        var index = current < 0 ? steps : current + steps;
        return Math.Clamp(index, 0, Math.Max(CheckpointCount - 1, 0));
    }

    /// <summary>
    /// The horizontal part of the unit direction from the player's checkpoint to the next; not renormalised.
    /// World forward when there is no such pair.
    /// </summary>
    public static Vector3 DirectionToNextCheckpoint()
    {
        if (Checkpoints is not { Length: > 0 })
            return Vector3.Forward;
        var (current, next) = (PlayerCheckpoint(), NextPlayerCheckpoint());
        if (!current.Exists() || !next.Exists() || current == next)
            return Vector3.Forward;
        return (next.Transform.Position - current.Transform.Position).Unit.XZ();
    }
}
