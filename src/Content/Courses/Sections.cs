/*
 * Gives course pages short factory calls in place of constructors, each returning its record as a
 * plain Section. Nothing is laid here: a record only keeps its sizes until its Lay runs against a
 * builder. Optional sizes are passed on explicitly, so the defaults below decide for courses
 * written this way, even where a record declares its own.
 */
using Game;

namespace Content;

/// <summary>The sections a course page is written with: <c>using static Content.Sections;</c>.</summary>
public static class Sections
{
    public static Section Straight(float length) => new Straight(length);

    /// <summary>
    /// Count is the number of gaps, so one more pad than that is laid: 3 gaps of 2.5 m take 4 * 7 +
    /// 3 * 2.5 = 35.5 m.
    /// </summary>
    public static Section Gaps(int count, float width) => new Gaps(count, width);

    public static Section Turn(Direction3D way, float radius = 10f) => new Turn(way, radius);

    public static Section Ramp(float rise, float length = 12f) => new Ramp(rise, length);

    public static Section Drop(float depth) => new Drop(depth);

    public static Section Beam(float length, float width = 1.3f) => new Beam(length, width);

    public static Section Steps(int count, float rise = 1.1f) => new Steps(count, rise);

    public static Section Slide(float drop, float length = 16f) => new Slide(drop, length);

    public static Section Pipe(float length, float radius = 4f) => new Pipe(length, radius);

    public static Section ZigZag(int count, float offset = 2.5f) => new ZigZag(count, offset);

    public static Section Islands(int count, float spacing = 12f) => new Islands(count, spacing);

    /// <summary>
    /// Distance runs from ledge to ledge and includes the 5 m deck: at 12 the platform travels 7 m.
    /// </summary>
    public static Section Ferry(float distance, float seconds) => new Ferry(distance, seconds);

    public static Section Trampolines(int count, float rise) => new Trampolines(count, rise);

    public static Section Fans(int count, float rise = 3f) => new Fans(count, rise);

    public static Section Swings(int count, float seconds = 2.2f) => new Swings(count, seconds);

    public static Section Breaking(int count) => new Breaking(count);

    public static Section Boost(float gap) => new Boost(gap);

    public static Section Spikes(int count) => new Spikes(count);

    public static Section Grinders(int count) => new Grinders(count);

    public static Section Spinner(float radius = 6f, float degreesPerSecond = 30f) =>
        new Spinner(radius, degreesPerSecond);
}
