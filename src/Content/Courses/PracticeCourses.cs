/*
 * Defines a ready-made course as a plain list of sections, written with the factory methods of
 * Sections.
 */
using Game;
using static Content.Sections;

namespace Content;

/// <summary>Courses for trying the bike: one that holds every kind of section.</summary>
public static class PracticeCourses
{
    /// <summary>
    /// Each read builds a new Course. The initializer adds the sections in the order written, so
    /// moving a line changes which section's end leads into the next.
    /// </summary>
    public static Course EverySection =>
        new("Every Section", Themes.Meadow)
        {
            Straight(length: 20),
            Gaps(count: 3, width: 2.5f),
            Turn(Direction3D.Right),
            Ramp(rise: 3),
            Drop(depth: 3),
            Beam(length: 18),
            Turn(Direction3D.Left),
            Steps(count: 3),
            Slide(drop: 6),
            Pipe(length: 24),
            ZigZag(count: 4),
            Islands(count: 4),
            Ferry(distance: 12, seconds: 3),
            Trampolines(count: 2, rise: 3),
            Fans(count: 2),
            Swings(count: 3),
            Breaking(count: 4),
            Boost(gap: 10),
            Spikes(count: 3),
            Grinders(count: 3),
            Spinner(),
        };
}
