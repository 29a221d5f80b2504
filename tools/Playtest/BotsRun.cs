namespace Playtest;

/// <summary>
/// How the bots rode a course: how many got through to its last checkpoint, their falls, the longest that one went
/// without getting on, and those that fell for ever.
/// </summary>
public sealed record BotsRun(int Bots, int Through, int Falls, double LongestStuck, int FellForEver);
