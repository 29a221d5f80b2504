namespace Scenarios;

/// <summary>A restless player presses everything for a while.</summary>
public sealed class MonkeyScenarios
{
    [Fact]
    public void A_short_monkey_run_ends_at_home_with_no_error_and_a_level_object_count()
    {
        using var game = Launch.Fresh(seed: 7);
        game.RunUntilScene("Practice");
        var before = ObjectCount(game);

        var errors = game.Monkey(seconds: 20f);

        Assert.Empty(errors);
        Assert.Equal("Practice", game.Scene);
        Assert.Equal(before, ObjectCount(game));
    }

    private static int ObjectCount(GameSession game) =>
        game.Ask(static () => Scenes.FindAll<Transform>(includeHidden: true).Count);
}
