/*
 * Follows the home screen's first hint from its appearance to its end. The test builds a small
 * home with two modes, lets Tutorial.Check place a TutorialFocus over the first card, and then
 * posts mode selections on the static bus. Picking the normal mode sets the saved
 * DataTutorial.Normal flag, after which another Check must leave the hint hidden.
 */
namespace Game.Tests;

public sealed class TutorialTests : EngineTest
{
    private static readonly MinigameConfig s_dropper = new()
    {
        Type = MinigameType.Dropper,
        SceneName = "Dropper",
    };
    private static readonly MinigameConfig s_normal = new()
    {
        Type = MinigameType.ParkourNormal,
        SceneName = "Normal",
    };

    private static readonly Template s_card = Template.ForUI(
        "Card",
        root =>
        {
            root.Rect.SizeDelta = new Vector2(300f, 400f);
            root.Add(new Image());
            root.Add(new Button());
            root.Add<HomeButtonSelectMinigame>();
        }
    );

    [IsolatedFact]
    public void Until_the_normal_world_mode_is_picked_once_the_hint_frames_the_first_card_fifty_units_larger()
    {
        Launch(
            new GameDefinition("Test", [Game.Tests.Screen.Named("Home")])
            {
                Prepare = () =>
                {
                    // Both registrations run in Prepare, so that the home built afterwards finds
                    // its settings and the two modes.
                    Content.PrefabSettings.Register();
                    GameContent.Register(new FactoryConfig { _minigames = [s_dropper, s_normal] });
                },
            }
        );
        var home = SceneObject.Create("Home UI", new RectTransform());
        home.Transform.SetParent(Scenes.Find<Canvas>()!.Transform, keepWorldPose: false);
        var cards = home.AddChild("Cards", new RectTransform());
        cards.Rect.AnchoredPosition = new Vector2(-300f, 100f);
        var homeUI = home.Add(new HomeUI { _modeContent = cards.Rect, _modeButton = s_card });
        var tutorial = home.Add(
            new Tutorial { _homeUI = homeUI, _focusPrefab = Content.TutorialFocusTemplate.Focus }
        );
        // Another sibling after the cards, so that being last in the tree means standing in front
        // of more than the cards.
        home.AddChild("Later", new RectTransform());
        Host.Step(3);
        var first = (RectTransform)homeUI.ModeItems[0].Transform;

        tutorial.Check();
        Host.Run(0.5f);
        var focus = Assert.Single(Scenes.FindAll<TutorialFocus>());
        Assert.Same(home.Transform, focus.Transform.Parent);
        Assert.Equal(home.Transform.Children.Length - 1, focus.Transform.SiblingIndex);
        // The fifty units are for the whole width and height, 25 a side: a card of 300 by 400 gets
        // a frame of 350 by 450.
        Check.Near(first.Size + new Vector2(50f), focus.rectTransform.Size);
        Check.Near(first.WorldPoint(new Vector2(0.5f)), focus.Transform.Position);

        // Picking another mode must not count as having done the tutorial.
        StaticBus<EventHomeModeSelected>.Post(new EventHomeModeSelected(s_dropper));
        Assert.False(DataTutorial.Normal.value);
        StaticBus<EventHomeModeSelected>.Post(new EventHomeModeSelected(s_normal));
        Assert.True(DataTutorial.Normal.value);

        tutorial.StopFocus();
        tutorial.Check();
        Host.Step();
        Assert.False(focus.SceneObject.IsShown);
        // Hidden ones are counted too: the second Check must neither show the old focus nor make
        // another.
        Assert.Single(Scenes.FindAll<TutorialFocus>(includeHidden: true));
    }
}
