/*
 * Drives the loading curtain through the helper's Show and Hide and checks its state and
 * visibility as the host advances time. Start must register the template before it launches and
 * before LazyInit, because the curtain is made from that template. Each test then keeps the one
 * curtain it got and lets Host.Run carry it through its states. The last test skips Start, so the
 * helper runs with no curtain at all.
 */
namespace Game.Tests;

/// <summary>The loading curtain as content builds it: a cover with an animator whose fade clips last a second each.</summary>
public sealed class LoadingScreenTests : EngineTest
{
    private static readonly Template s_curtain = new(
        "Curtain",
        root =>
        {
            var graph = new AnimationGraph("Curtain");
            graph.AddState(LoadingScreen.s_fadeIn, new AnimationClip(LoadingScreen.s_fadeIn, 1f));
            graph.AddState(LoadingScreen.s_fadeOut, new AnimationClip(LoadingScreen.s_fadeOut, 1f));
            root.Add(new Animator { Graph = graph, UsesUnscaledTime = true });
            root.Add<LoadingScreen>();
        }
    );

    private LoadingScreen Start()
    {
        GameContent.Register(new FactoryConfig { _loadingScreenPrefab = s_curtain });
        Launch(EmptyScene("One"), EmptyScene("Two"));
        LoadingScreenHelper.LazyInit();
        Host.Step();
        // An idle curtain is inactive, so the search has to include hidden objects. A second
        // curtain would make this throw.
        return Scenes.FindAll<LoadingScreen>(includeHidden: true).SingleOrDefault()!;
    }

    [IsolatedFact]
    public void A_cover_fades_in_holds_and_fades_out_on_real_time_and_a_second_show_meanwhile_changes_nothing()
    {
        var curtain = Start();
        Assert.False(curtain.SceneObject.IsActive);
        // With game time stopped, only real time can move the fades.
        Time.Scale = 0f;

        LoadingScreenHelper.Show(0.5f);
        Assert.Equal(
            (LoadingScreen.State.FadeIn, true),
            (curtain.CurrentState, curtain.SceneObject.IsActive)
        );
        // At speed 5 a one-second clip lasts 0.2 s.
        Assert.Equal(5f, curtain.Get<Animator>()!.Speed, 3);
        Host.Run(0.3f);
        // Comes 0.3 s in. Were it to restart the wait, the curtain would still be covering at 0.6
        // s instead of fading out.
        LoadingScreenHelper.Show(5f);
        Host.Run(0.3f);
        Assert.Equal(LoadingScreen.State.FadeOut, curtain.CurrentState);
        Host.Run(0.25f);
        Assert.Equal((LoadingScreen.State.Idle, false), (curtain.CurrentState, curtain.SceneObject.IsActive));
    }

    [IsolatedFact]
    public void Hide_uncovers_at_once_while_fading_in_and_does_nothing_when_idle_and_the_curtain_outlives_a_scene()
    {
        var curtain = Start();
        LoadingScreenHelper.Hide();
        Assert.Equal(LoadingScreen.State.Idle, curtain.CurrentState);

        LoadingScreenHelper.Show(3f);
        Host.Run(0.1f);
        LoadingScreenHelper.Hide();
        Assert.Equal(LoadingScreen.State.FadeOut, curtain.CurrentState);
        // Longer than the 0.2 s fade-out.
        Host.Run(0.3f);
        Assert.Equal(LoadingScreen.State.Idle, curtain.CurrentState);

        Scenes.Load("Two");
        Host.Step(2);
        LoadingScreenHelper.Show(0.5f);
        Assert.Same(curtain, Scenes.FindAll<LoadingScreen>(includeHidden: true).SingleOrDefault());
        Assert.Equal(LoadingScreen.State.FadeIn, curtain.CurrentState);
    }

    [IsolatedFact]
    public void Without_a_template_there_is_no_curtain_and_showing_only_warns()
    {
        _ = Host;
        List<string> warnings = [];
        void Keep(LogLevel level, string message)
        {
            if (level == LogLevel.Warning)
                warnings.Add(message);
        }
        Log.Written += Keep;
        LoadingScreenHelper.Show(0.5f);
        LoadingScreenHelper.Hide();
        Log.Written -= Keep;
        Assert.Null(Scenes.FindAll<LoadingScreen>(includeHidden: true).SingleOrDefault());
        // One warning comes from Show and one from Hide.
        Assert.Equal(2, warnings.Count(line => line.Contains("LoadingScreen instance is not available!")));
    }
}
