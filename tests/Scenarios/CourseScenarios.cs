namespace Scenarios;

/// <summary>The practice course can be ridden to its end with the player's keys, every section of it.</summary>
public sealed class CourseScenarios
{
    [Fact]
    public void The_autopilot_rides_the_practice_course_to_its_last_checkpoint_without_an_error()
    {
        using var game = Launch.Fresh(seed: 1);
        Assert.True(ShippedCourses.Matching("Practice").Single().Open(game));

        var run = game.RideCourse();

        Assert.True(run.IsFinished, run.Problem);
        Assert.Empty(game.Errors);
    }
}
