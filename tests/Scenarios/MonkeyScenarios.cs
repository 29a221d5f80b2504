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

        var errors = game.Monkey(seconds: 20f);

        Assert.Empty(errors);
        Assert.Equal("Practice", game.Scene);
        Assert.Equal(before, ObjectCount(game));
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
