/*
 * Moves a two-scene game back and forward through SceneManager, keeping each instance in a local,
 * since loading a scene can put another one in INSTANCE.
 */
namespace Tolvik.Tests.Startup;

public sealed class SceneManagerTests : EngineTest
{
    [IsolatedFact]
    public void Going_back_right_after_start_loads_the_first_scene_and_a_change_remembers_the_one_before()
    {
        var scenes = new[]
        {
            new Scene("Splash", root => root.AddChild("Changer").Add<SceneManager>()),
            EmptyScene("Home"),
        };
        var host = Launch(scenes);
        var first = SceneManager.INSTANCE!;

        // No scene was left before, so going back loads Splash again, and its Changer object
        // brings a new manager.
        first.BackScene();
        Assert.True(host.RunUntil(() => SceneManager.INSTANCE is { } again && again != first, 1f));
        Assert.Equal("Splash", Scenes.Active.Name);
        Assert.Equal(("Splash", "Splash"), (first.OldScene, first.CurrentScene));

        var second = SceneManager.INSTANCE!;
        second.ChangeScene("Home");
        Assert.True(second.IsChangeScene);
        Assert.True(host.RunUntil(() => Scenes.Active.Name == "Home", 1f));
        Assert.Equal(("Splash", "Home"), (second.OldScene, second.CurrentScene));
    }
}
