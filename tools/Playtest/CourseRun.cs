namespace Playtest;

/// <summary>How the autopilot's ride of a course went: whether it reached the last checkpoint, and what went wrong.</summary>
public sealed record CourseRun(bool IsFinished, double Seconds, int Deaths, string Problem);
