/*
 * Checks the health bar and the floating damage numbers as they change over time. Each test builds
 * its objects, triggers a hit or a number, then runs the host for chosen spans and compares sizes,
 * visibility or opacity at those moments. The demo test covers the whole path, from a key press
 * through the factory and its pool to a text on the world canvas, and back to the pool.
 */
using Vessa.Module;

namespace Vessa.Tests;

public sealed class ModuleTests : EngineTest
{
    /// <summary>
    /// The bar's parts are created and assigned inside the template, so the instance comes out
    /// complete and its fields point at its own children.
    /// </summary>
    private static HealthBar NewHealthBar() => new Template(
            "HealthBar",
            root =>
            {
                var bar = root.Add<HealthBar>();
                bar._root = root.AddChild("Pulse").Transform;
                bar._barRed = bar._root.SceneObject.AddChild("Red").Add<SpriteRenderer>();
                bar._barYellow = bar._root.SceneObject.AddChild("Yellow").Add<SpriteRenderer>();
            }
        ).Instantiate().Get<HealthBar>()!;

    [IsolatedFact]
    public void A_hit_shrinks_the_red_bar_at_once_and_the_yellow_one_after_it()
    {
        // Host is read for its effect alone, ahead of the objects that are built next.
        _ = Host;
        var bar = NewHealthBar();
        Host.Step();
        Assert.Equal(new Vector2(15f, 2f), bar._barYellow!.Size);

        // The bar is 15 wide with 100 health, so losing 30 leaves 15 * 0.7 = 10.5. The red part is
        // there within 0.1 seconds while the yellow one has not moved yet.
        bar.TakeDamage(30f);
        Host.Run(0.1f);
        Assert.Equal(10.5f, bar._barRed!.Size.X, 0.01f);
        Assert.Equal(15f, bar._barYellow.Size.X, 0.01f);
        // This is 0.55 seconds after the hit, with yellow still on its way. The next 0.05 seconds
        // bring it to the end, so changing the delay or duration breaks one of these two checks.
        Host.Run(0.45f);
        Assert.True(bar._barYellow.Size.X > 10.6f);
        Host.Run(0.05f);
        Assert.Equal(10.5f, bar._barYellow.Size.X, 0.01f);
        Assert.Equal(70f, bar.nowHp.value);
        // The pulse on the root must end at its normal scale.
        Host.Run(0.5f);
        Assert.Equal(Vector3.One, bar._root!.LocalScale);
    }

    [IsolatedFact]
    public void A_deadly_hit_raises_the_death_once_empties_and_hides_the_bar()
    {
        _ = Host;
        var bar = NewHealthBar();
        Host.Step();
        var deaths = 0;
        bar.EventDie += () => deaths++;

        bar.TakeDamage(150f);
        // The bar is already dead, so this hit raises no second death. Health stops at 0 and does
        // not go negative.
        bar.TakeDamage(10f);
        Host.Run(1f);

        Assert.Equal((1, 0f, false), (deaths, bar.nowHp.value, bar.SceneObject.IsShown));
        Assert.Equal(0f, bar._barRed!.Size.X, 0.01f);
        // Init makes a dead bar usable again: it refills the health and shows the object.
        bar.Init(50f);
        Assert.Equal((50f, true), (bar.nowHp.value, bar.SceneObject.IsShown));
    }

    [IsolatedFact]
    public void The_demo_shows_pooled_damage_numbers_on_the_world_canvas_and_they_go_back_after_their_time()
    {
        // The pool is created first because the prefab and the pool refer to each other: the pool
        // needs the prefab to make texts, and each text needs the pool to go back to.
        var pool = new PoolPrefabConfig();
        pool._prefab = Template.ForUI(
            "TextDamage",
            root =>
            {
                root.AddChild("Label").Add<Label>();
                root.Add<TextDamage>()._poolConfig = pool;
            }
        );
        // The factory is registered under its resource path before Host is read and the demo asks
        // for it.
        Resources.Register(
            "ScriptableObjectSingletons/Vessa.CFactory",
            () => new CFactory { _poolTextDamage = pool }
        );
        _ = Host;
        NewObject("Demo").Add<ModuleDemo>();

        Host.Tap(Key.T);
        Host.Step();
        var text = Scenes.Find<TextDamage>()!;
        Assert.Same(WorldCanvasManager.Root, text.Transform.Parent);
        var shown = text.text!.Text;
        // The demo's damage is random, so only its range can be checked. The text is passed along
        // to appear in a failure message.
        Assert.True(int.TryParse(shown, out var damage) && damage is >= 1 and <= 999, shown);

        // Just over three seconds is enough for the number to end its time and be hidden.
        Host.Run(3.1f);
        Assert.False(text.SceneObject.IsShown);
        Host.Tap(Key.T);
        Host.Step();
        Assert.True(text.SceneObject.IsShown);
        // Hidden texts are counted too, so a single one proves that the second press reused the
        // first.
        Assert.Single(Scenes.FindAll<TextDamage>(includeHidden: true));
    }

    [IsolatedFact]
    public void A_critical_hit_is_coloured_and_marked()
    {
        _ = Host;
        var root = NewObject("Text", new RectTransform());
        root.AddChild("Label").Add<Label>();
        var mark = root.AddChild("Mark").Add<Image>();
        var text = root.Add<TextDamage>();
        text._imgCritical = mark;

        text.Show(1500, Vector3.Zero, isCrit: true);
        Assert.Equal((new Color(1f, 0.84f, 0f, 1f), true), (text.text!.Color, mark.Enabled));
        // The same text is shown again as a normal hit, because a reused one must lose the
        // critical colour and mark.
        text.Show(12, Vector3.Zero, isCrit: false);
        Assert.Equal(
            (new Color(1f, 0.4f, 0.4f, 1f), false, "12"),
            (text.text.Color, mark.Enabled, text.text.Text)
        );
    }

    [IsolatedFact]
    public void A_damage_number_with_animations_plays_them_over_its_live_time()
    {
        _ = Host;
        var root = NewObject("Text", new RectTransform());
        root.AddChild("Label").Add<Label>();
        var group = root.Add<CanvasGroup>();
        // The range is a share of the live time. With 3 seconds the fade runs from 1.5 to 3, so at
        // 2.25 it is halfway and the opacity is about 0.5.
        var text = root.Add(
            new TextDamage { _animations = [new TextAnimationFade { _durationRage = new Vector2(0.5f, 1f) }] }
        );

        text.Show(7, Vector3.Zero, isCrit: false);
        Host.Run(2.25f);
        Assert.InRange(group.Alpha, 0.4f, 0.6f);
        Host.Run(1f);
        // No pool was assigned, and the text still hides itself when its time is up.
        Assert.False(root.IsShown);
    }
}
