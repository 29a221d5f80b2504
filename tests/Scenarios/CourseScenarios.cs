using System.Globalization;

namespace Scenarios;

/// <summary>The practice course can be ridden to its end with the player's keys, every section of it.</summary>
public sealed class CourseScenarios
{
    [Theory]
    [InlineData("")]
    [InlineData("de-DE")] // a decimal comma, which no number the game reads or writes may depend on
    public void The_autopilot_rides_the_practice_course_to_its_last_checkpoint_without_an_error(
        string culture
    )
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            using var game = Launch.Fresh(seed: 1);
            Assert.True(ShippedCourses.Matching("Practice").Single().Open(game));

            var run = game.RideCourse();

            Assert.True(run.IsFinished, run.Problem);
            Assert.Empty(game.Errors);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }
}
