namespace Playtest;

/// <summary>
/// How the bots rode a course: how many got through to its last checkpoint, their falls, the longest that one went
/// without getting on (seconds) and the checkpoint after which that was, the checkpoints after which bots fell for
/// ever, and the seconds that the slowest bot through took.
/// </summary>
public sealed record BotsRun(
    int Bots,
    int Through,
    int Falls,
    double LongestStuck,
    int StuckAfter,
    int[] FellAfter,
    double SlowestThrough
);
