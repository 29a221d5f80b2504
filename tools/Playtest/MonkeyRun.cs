namespace Playtest;

/// <summary>
/// How a monkey run went: the errors logged, what it found wrong (a stuck screen, a count that grew between home
/// visits) and the line of each count it took at home.
/// </summary>
public sealed record MonkeyRun(
    IReadOnlyList<string> Errors,
    IReadOnlyList<string> Misses,
    IReadOnlyList<string> Homes
);
