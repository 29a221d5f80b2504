using Content;

namespace Playtest;

/// <summary>The courses that the game ships, in the order of its modes.</summary>
public static class ShippedCourses
{
    public static IReadOnlyList<ShippedCourse> All { get; } =
    [new("Practice", PracticeCourses.EverySection.Name, "Practice") { HasBots = true, IsOffTheCards = true }];

    /// <summary>Those whose "mode/name" contains the filter, ignoring case; all of them for no filter.</summary>
    public static List<ShippedCourse> Matching(string? filter) =>
        [
            .. All.Where(course =>
                filter is null || course.Title.Contains(filter, StringComparison.OrdinalIgnoreCase)
            ),
        ];
}
