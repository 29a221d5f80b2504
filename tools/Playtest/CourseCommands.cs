namespace Playtest;

/// <summary>Rides the shipped courses: the autopilot to each end, or the bots.</summary>
internal static class CourseCommands
{
    public static int Courses(string? filter) => Ride(filter, withBots: false);

    public static int Bots(string? filter) => Ride(filter, withBots: true);

    private static int Ride(string? filter, bool withBots)
    {
        if (ShippedCourses.All.Count == 0)
        {
            Console.WriteLine("no courses yet");
            return 0;
        }
        var courses = ShippedCourses.Matching(filter).Where(course => !withBots || course.HasBots).ToList();
        if (courses.Count == 0)
        {
            Console.Error.WriteLine(
                $"No shipped course {(withBots ? "with bots " : "")}matches \"{filter}\"."
            );
            return 1;
        }
        // Shipped courses that nothing here can ride yet are a miss, not a pass.
        foreach (var course in courses)
            Console.WriteLine($"{course.Mode}/{course.Name} FAILED not ridden");
        Console.Error.WriteLine(
            withBots ? "The bots cannot ride courses yet." : "The autopilot cannot ride courses yet."
        );
        return 1;
    }
}
