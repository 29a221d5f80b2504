namespace Playtest;

/// <summary>The courses that the game ships, in the order of its modes. The game has none yet, so this is empty.</summary>
public static class ShippedCourses
{
    public static IReadOnlyList<IShippedCourse> All { get; } = [];

    /// <summary>Those whose "mode/name" contains the filter, ignoring case; all of them for no filter.</summary>
    public static List<IShippedCourse> Matching(string? filter) =>
        [
            .. All.Where(course =>
                filter is null
                || $"{course.Mode}/{course.Name}".Contains(filter, StringComparison.OrdinalIgnoreCase)
            ),
        ];
}
