/*
 * Checks scene changes made through SceneLoaderHelper, with and without the curtain that
 * SceneLoader draws over them. LaunchWithLoader starts a game of two scenes, Home and Race, and
 * sets up the loader as the first start-up step. Calls that pass a SceneMode, and Reload, go
 * through the curtain: fade in, load behind it, fade out. The tests follow that path by the
 * curtain's alpha, the time at which the active scene changes, and s_builds, which records every
 * scene built.
 */
namespace Vessa.Tests;

public sealed class SceneLoaderTests : EngineTest
{
    private static readonly List<string> s_builds = [];

    private static Scene Counted(string name) => new(name, _ => s_builds.Add(name));

    /// <summary>
    /// Searched afresh on each read. Hidden objects are included because the curtain is hidden
    /// while idle, and Assert.Single also fails if a second loader ever appears.
    /// </summary>
    private static SceneLoader Loader => Assert.Single(Scenes.FindAll<SceneLoader>(includeHidden: true));

    private static float CurtainAlpha => Loader.Require<CanvasGroup>().Alpha;

    /// <summary>
    /// LazyInit goes ahead of the given steps, so that a start-up step can already ask for a
    /// transition.
    /// </summary>
    private HeadlessHost LaunchWithLoader(Action? prepare = null, params Action[] startUp) =>
        Launch(
            new GameDefinition("Test", [Counted("Home"), Counted("Race")])
            {
                Prepare = prepare,
                StartUpSteps = [SceneLoaderHelper.LazyInit, .. startUp],
            }
        );

    /// <summary>
    /// The factory is registered under the resource path of the CFactory singleton. Tests call this
    /// from Prepare so that their settings replace the defaults before the loader is set up.
    /// </summary>
    private static void Configure(CFactory factory) =>
        Resources.Register("ScriptableObjectSingletons/Vessa.CFactory", () => factory);

    [IsolatedFact]
    public void A_reload_fades_the_curtain_in_loads_behind_it_and_fades_out_in_real_time()
    {
        LaunchWithLoader();
        Host.Step();
        Assert.False(Loader.SceneObject.IsShown);
        Assert.True(Loader.SceneObject.Transform.Parent is null);
        var activatedAt = -1f;
        Scenes.ActiveChanged += (_, _) => activatedAt = Time.Unscaled;
        // With game time stopped, the transition can finish only if it runs on unscaled time.
        Time.Scale = 0f;
        // Drops the build of Home at launch, so that the final check counts only builds caused by
        // the reloads.
        s_builds.Clear();

        var requestedAt = Time.Unscaled;
        SceneLoaderHelper.Reload();
        Assert.True(Loader.SceneObject.IsShown);
        Host.Run(0.1f);
        Assert.Equal(0.5f, CurtainAlpha, 0.05f);
        // Asked for halfway through the fade in, this second reload is ignored: alpha goes on to 1
        // and Home is built once, not twice.
        SceneLoaderHelper.Reload();
        Host.Run(0.1f);
        Assert.Equal(1f, CurtainAlpha, 0.001f);
        Assert.True(Host.RunUntil(() => activatedAt >= 0f));
        // At least 0.2 seconds of fade in and 0.1 of loading must pass before the switch. The
        // small margin absorbs float rounding.
        Assert.True(activatedAt - requestedAt >= 0.3f - 1e-3f);
        Assert.Equal("Home", Scenes.Active.Name);

        Host.Run(0.1f);
        Assert.Equal(0.5f, CurtainAlpha, 0.1f);
        Host.Run(0.15f);
        Assert.Equal(0f, CurtainAlpha, 0.001f);
        Assert.False(Loader.SceneObject.IsShown);
        Assert.Equal(["Home"], s_builds);
    }

    [IsolatedFact]
    public void The_completion_action_runs_once_after_the_scene_is_active_and_the_fade_out_began()
    {
        LaunchWithLoader();
        Host.Step();
        List<string> calls = [];
        SceneLoaderHelper.LoadAsync(
            "Race",
            SceneMode.Single,
            () => calls.Add($"{Scenes.Active.Name} {Loader.Require<Animator>().StateName}")
        );
        Host.Run(1f);
        Assert.Equal(["Race FadeOut"], calls);

        // This load passes no action, so a second entry would mean that the first action had been
        // kept and run again.
        SceneLoaderHelper.Load(Scenes.IndexOf("Home"), SceneMode.Single);
        Host.Run(1f);
        Assert.Equal("Home", Scenes.Active.Name);
        Assert.Single(calls);
    }

    [IsolatedFact]
    public void A_load_by_index_or_name_never_shows_the_curtain()
    {
        LaunchWithLoader();
        Host.Step();
        // Index 1 is Race, by the order of the scenes in LaunchWithLoader.
        SceneLoaderHelper.Load(1);
        Host.Step();
        Assert.Equal("Race", Scenes.Active.Name);
        SceneLoaderHelper.Load("Home");
        Host.Step();
        Assert.Equal("Home", Scenes.Active.Name);
        Assert.False(Loader.SceneObject.IsShown);
    }

    [IsolatedFact]
    public void Without_a_loader_template_every_change_is_immediate()
    {
        LaunchWithLoader(() => Configure(new CFactory { _sceneLoaderPrefab = null }));
        // Two changes are asked for within one frame, and the later one decides the active scene.
        SceneLoaderHelper.Reload();
        SceneLoaderHelper.Load("Race", SceneMode.Single);
        Host.Step();
        Assert.Equal("Race", Scenes.Active.Name);
        Assert.Empty(Scenes.FindAll<SceneLoader>(includeHidden: true));

        // The completion action must still run exactly once when there is no curtain to wait for.
        var completed = 0;
        SceneLoaderHelper.LoadAsync("Home", SceneMode.Single, () => completed++);
        Host.Step(3);
        Assert.Equal(("Home", 1), (Scenes.Active.Name, completed));
    }

    [IsolatedFact]
    public void Content_sets_the_loader_and_its_times_and_each_clip_plays_once_over_its_time()
    {
        var template = Template.ForUI(
            "Curtain",
            root =>
            {
                root.Add(new CanvasGroup());
                var graph = new AnimationGraph("Curtain");
                // The clips last 2 and 1 seconds, unlike the configured fades of 0.5 and 0.4, so
                // the loader has to change the animator's speed to fit them.
                graph.AddState("FadeIn", new AnimationClip("FadeIn", 2f).Fade("", (0f, 0f), (2f, 1f)));
                graph.AddState("FadeOut", new AnimationClip("FadeOut", 1f).Fade("", (0f, 1f), (1f, 0f)));
                root.AddChild("Look").Add(new Animator { Graph = graph, UsesUnscaledTime = true });
                root.Add<SceneLoader>();
            }
        );
        var factory = new CFactory
        {
            _sceneLoaderFadeInDuration = 0.5f,
            _sceneLoaderLoadDuration = 0.25f,
            _sceneLoaderFadeOutDuration = 0.4f,
            _sceneLoaderPrefab = template,
        };
        LaunchWithLoader(() => Configure(factory));
        Host.Step();
        var animator = Loader.GetInChildren<Animator>(includeHidden: true)!;
        var activatedAt = -1f;
        Scenes.ActiveChanged += (_, _) => activatedAt = Time.Unscaled;

        var requestedAt = Time.Unscaled;
        SceneLoaderHelper.Load("Race", SceneMode.Single);
        // Clip length over fade time: 2 / 0.5 = 4 here, and 1 / 0.4 = 2.5 for the fade out below.
        Assert.Equal(4f, animator.Speed);
        Host.RunUntil(() => activatedAt >= 0f);
        // Fade in plus load time, 0.5 + 0.25 seconds, is the earliest moment for the switch.
        Assert.True(activatedAt - requestedAt >= 0.75f - 1e-3f);
        Host.Step();
        Assert.Equal(2.5f, animator.Speed);
        Host.Run(0.4f);
        Assert.False(Loader.SceneObject.IsShown);
    }

    [IsolatedFact]
    public void A_transition_asked_for_at_start_up_completes_and_an_unknown_scene_leaves_the_loader_idle()
    {
        LaunchWithLoader(startUp: () => SceneLoaderHelper.Load("Race", SceneMode.Single));
        Host.Run(1f);
        Assert.Equal("Race", Scenes.Active.Name);
        Assert.False(Loader.SceneObject.IsShown);

        // The bad name has to be refused before the curtain is shown or the loader marked busy;
        // otherwise the Reload below would be ignored as a second request.
        Assert.Throws<ArgumentException>(() => SceneLoaderHelper.Load("Nowhere", SceneMode.Single));
        Assert.False(Loader.SceneObject.IsShown);
        SceneLoaderHelper.Reload();
        Assert.True(Loader.SceneObject.IsShown);
        Host.Run(1f);
        Assert.False(Loader.SceneObject.IsShown);
    }

    [IsolatedFact]
    public void A_scene_is_only_itself_in_its_exact_case()
    {
        LaunchWithLoader();
        Assert.True(SceneHelper.IsScene("Home"));
        Assert.False(SceneHelper.IsScene("home"));
        Assert.False(SceneHelper.IsScene("Race"));
    }
}
