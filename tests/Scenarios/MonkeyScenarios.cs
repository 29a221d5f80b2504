namespace Scenarios;

/// <summary>A restless player presses everything for a while.</summary>
public sealed class MonkeyScenarios
{
    [Fact]
    public void A_short_monkey_run_on_the_practice_course_stays_there_with_no_error_and_a_level_object_count()
    {
        using var game = Launch.Fresh(seed: 7);
        Assert.True(ShippedCourses.All[0].Open(game));
        var before = ObjectCount(game);

        var run = game.Monkey(seconds: 20f);

        Assert.Empty(run.Errors);
        Assert.Empty(run.Misses);
        Assert.Equal("Practice", game.Scene);
        Assert.Equal(before, ObjectCount(game));
    }

    [Fact]
    public void A_monkey_that_heads_home_again_and_again_finds_no_stuck_screen_and_leaves_home_as_it_found_it()
    {
        using var game = Launch.Fresh(seed: 3);
        Assert.True(game.RunUntilScene("Home"));

        var run = game.Monkey(seconds: 480f, longestAway: 30f);

        Assert.Empty(run.Errors);
        Assert.Empty(run.Misses);
        // Enough visits for the counts at home to be compared.
        Assert.True(run.Homes.Count >= 6, string.Join('\n', run.Homes));
    }

    /// <summary>
    /// The objects of the level, without the sound pool, which grows to the most sounds that ever play at once.
    /// </summary>
    private static int ObjectCount(GameSession game) =>
        game.Ask(static () =>
            Scenes
                .FindAll<Transform>(includeHidden: true)
                .Count(transform => transform.SceneObject.GetInParents<Vessa.AudioManager>() is null)
        );
}
