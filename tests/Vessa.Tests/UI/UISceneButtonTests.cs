/*
 * Checks the button behaviours that load or reload a scene, open a view and open a popup.
 * NewButton makes an object with a Button, the test adds the behaviour to it, and Click calls the
 * button's click handler directly, with no pointer position or raycast involved. The two nested
 * subclasses record what reaches their hooks, so the tests can compare it with what event
 * listeners got.
 */
namespace Vessa.Tests;

public sealed class UISceneButtonTests : EngineTest
{
    [IsolatedFact]
    public void The_scene_buttons_load_a_scene_by_index_and_reload_the_active_one()
    {
        List<string> builds = [];
        Launch(new Scene("Home", _ => builds.Add("Home")), new Scene("Race", _ => builds.Add("Race")));

        Click(NewButton().Add(new UIButtonLoadScene { _sceneIndex = 1 }));
        Assert.True(Host.RunUntil(() => Scenes.Active.Name == "Race"));
        Click(NewButton().Add(new UIButtonReloadScene()));
        // Race is already the active name, so a reload cannot be seen there; a third build is what
        // proves it. Home was the first and Race, at index 1, the second.
        Assert.True(Host.RunUntil(() => builds.Count == 3));

        Assert.Equal(["Home", "Race", "Race"], builds);
    }

    [IsolatedFact]
    public void A_second_click_while_the_first_view_opens_is_refused_and_passes_null_on()
    {
        _ = Host;
        var button = NewButton().Add(new ViewButton { _view = ViewFixture.Asset("Shop") });

        Click(button);
        Click(button);
        // Two clicks give two entries each. The refused click reports null while the first is
        // still loading, so its pair comes first, and in both pairs the listeners run before the
        // hook.
        Assert.True(Host.RunUntil(() => button.Calls.Count == 4));

        Assert.Equal(["event null", "hook null", "event Shop", "hook Shop"], button.Calls);
    }

    [IsolatedFact]
    public void The_popup_button_opens_its_popup_and_hands_it_to_listeners_then_to_the_subclass()
    {
        Launch(PopupFixture.SceneWithCanvas());
        var button = NewButton().Add(new PopupButton { _popup = PopupFixture.Dialog("Settings") });
        Popup? heard = null;
        button.eventSpawnPopup += popup => heard = popup;

        Click(button);

        Assert.Equal(1, PopupManager.Count);
        Assert.NotNull(heard);
        Assert.Same(heard, button.Handled);
        // The left argument is read before SpawnPopup runs, so heard is still the first popup
        // here, even if the second spawn raises the event and replaces it.
        Assert.NotSame(heard, button.SpawnPopup());
        Assert.Equal(2, PopupManager.Count);
    }

    private SceneObject NewButton()
    {
        var ui = NewObject("Button", new RectTransform());
        ui.Add(new Button());
        return ui;
    }

    /// <summary>
    /// The button must already be on the object when this runs: a null one throws here.
    /// </summary>
    private static void Click(UIButtonBase behaviour) => behaviour.button!.OnPointerClick(new PointerEvent());

    private sealed class ViewButton : UIButtonOpenView
    {
        public List<string> Calls { get; } = [];

        protected override void OnCreate()
        {
            base.OnCreate();
            eventViewOpened += view => Calls.Add($"event {Name(view)}");
        }

        protected override void OnViewOpened(View? view) => Calls.Add($"hook {Name(view)}");

        private static string Name(View? view) => view?.SceneObject.Name ?? "null";
    }

    private sealed class PopupButton : UIButtonOpenPopup
    {
        public Popup? Handled { get; private set; }

        /// <summary>
        /// Keeps the first popup, so later spawns do not disturb the comparison with the
        /// listener's.
        /// </summary>
        protected override void HandleSpawnPopup(Popup popup) => Handled ??= popup;
    }
}
