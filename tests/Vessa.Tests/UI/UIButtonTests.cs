/*
 * Checks that UIButtonBase binds its click handler to the right Button, once per copy, and that
 * the link and spawn buttons act on a click. CountingButton counts calls to Button_OnClick, while
 * UnboundButton leaves out the base OnCreate where the binding is made. Click calls the button's
 * pointer handler directly, so no pointer position or host step is involved.
 */
namespace Vessa.Tests;

public sealed class UIButtonTests : EngineTest
{
    [IsolatedFact]
    public void An_override_gets_every_click_and_one_that_skips_the_base_wake_gets_none()
    {
        var counting = NewButton().Add(new CountingButton());
        var unbound = NewButton().Add(new UnboundButton());

        Click(counting.button!);
        Click(counting.button!);
        // The button is found even here, so the zero count comes from the missing binding and not
        // from a missing button.
        Click(unbound.button!);

        Assert.Equal(2, counting.Clicks);
        Assert.Equal(0, unbound.Clicks);
    }

    [IsolatedFact]
    public void Without_a_button_of_its_own_it_binds_the_first_active_descendant_s()
    {
        var root = NewObject("Root", new RectTransform());
        var hidden = root.AddChild("Hidden");
        hidden.Add(new Button());
        // The hidden button comes first among the children, so a search that included inactive
        // objects would pick the wrong one.
        hidden.Hide();
        var shown = root.AddChild("Shown").Add(new Button());

        var behaviour = root.Add(new CountingButton());
        Click(shown);

        Assert.Same(shown, behaviour.button);
        Assert.Equal(1, behaviour.Clicks);
    }

    [IsolatedFact]
    public void Each_copy_of_a_template_counts_only_its_own_clicks_once()
    {
        var template = Template.ForUI(
            "Button",
            root =>
            {
                root.Add(new Button());
                root.Add(new CountingButton());
            }
        );
        _ = Host;
        var first = template.Instantiate().Get<CountingButton>()!;
        // Copied from the live first instance, not from the template, so its binding must neither
        // point back to the first nor be made twice.
        var second = first.SceneObject.Copy().Get<CountingButton>()!;

        Click(second.button!);

        Assert.Equal((0, 1), (first.Clicks, second.Clicks));
        Assert.NotSame(first.button, second.button);
    }

    [IsolatedFact]
    public void The_link_button_opens_its_address_and_the_spawn_button_copies_its_template_in_place()
    {
        var link = NewButton().Add(new UIButtonOpenURL { _strURL = "https://example.org/game" });
        var template = new Template("Prize", root => root.Transform.Position = new Vector3(1, 2, 3));
        var spawn = NewButton().Add(new UIButtonSpawnObject { _prefab = template });
        // Has no template to copy, and its click must pass without an exception or another object.
        var empty = NewButton().Add(new UIButtonSpawnObject());

        Click(link.button!);
        Click(spawn.button!);
        Click(empty.button!);

        Assert.Equal([new Uri("https://example.org/game")], Host.OpenedLinks);
        var prize = Assert.Single(Scenes.FindAll<Transform>(), t => t.SceneObject.Name == "Prize");
        // The copy keeps the template's own position and has no parent; it is not placed under the
        // button.
        Assert.Equal((new Vector3(1, 2, 3), (Transform?)null), (prize.Position, prize.Parent));
    }

    private SceneObject NewButton()
    {
        var ui = NewObject("Button", new RectTransform());
        ui.Add(new Button());
        return ui;
    }

    private static void Click(Button button) => button.OnPointerClick(new PointerEvent());

    private class CountingButton : UIButtonBase
    {
        public int Clicks { get; private set; }

        public override void Button_OnClick() => Clicks++;
    }

    private sealed class UnboundButton : CountingButton
    {
        /// <summary>
        /// Left empty without calling the base, which is what keeps clicks from reaching
        /// Button_OnClick.
        /// </summary>
        protected override void OnCreate() { }
    }
}
