/*
 * Wraps the constructors of the wide section records, so that a stage's list reads without "new";
 * a call only creates the record, and track appears when its Lay runs.
 */
using Game;

namespace Content;

/// <summary>The wide sections a stage level is written with: <c>using static Content.RaceSections;</c>.</summary>
public static class RaceSections
{
    public static Section Runway(float length) => new Runway(length);

    /// <summary>
    /// This default is passed on explicitly, so changing the record's own default has no effect
    /// here.
    /// </summary>
    public static Section Fork(float length, float gap = 3f) => new Fork(length, gap);

    public static Section WideGaps(int count, float gap) => new WideGaps(count, gap);

    public static Section WideRamp(float rise, float length = 14f) => new WideRamp(rise, length);

    public static Section WideDrop(float depth) => new WideDrop(depth);

    public static Section WideTurn(Direction3D way, float radius = 16f) => new WideTurn(way, radius);

    public static Section Slalom(int count) => new Slalom(count);
}
