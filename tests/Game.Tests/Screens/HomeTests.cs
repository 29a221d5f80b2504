/*
 * Tests the parts of the home scene: mode cards and their list, the character preview, the pointer
 * relay, the name field and the clouds. Card tests start with LaunchHome, which registers modes
 * and worlds while the game is being prepared, because cards look their progress up in that
 * content. Pointer tests start with PointerArea, which launches a scene itself, and then feed
 * input through Drag. Much of the checking depends on which frame a thing happens in, so the
 * places of the Host.Step calls matter.
 */
using System.Globalization;
using Tolvik;

namespace Game.Tests;

public sealed class HomeTests : EngineTest
{
    private const int Checkpoints = 5;

    private static MinigameConfig Mode(MinigameType type, bool isSoon = false) =>
        new()
        {
            Type = type,
            SceneName = "Home",
            BannerName = type.ToString(),
            IsCommingSoon = isSoon,
        };

    /// <summary>A home scene whose normal world mode has one world of five checkpoints; the lava mode lists none.</summary>
    private void LaunchHome(params MinigameConfig[] modes) =>
        Launch(
            new GameDefinition("Test", [Screen.Named("Splash"), Screen.Named("Home")])
            {
                Prepare = () =>
                {
                    GameContent.Register(new FactoryConfig { _minigames = [.. modes] });
                    GameContent.Register(
                        new FactoryParkourNormal
                        {
                            _configs = new()
                            {
                                [0] = new WorldConfig { WorldName = "Meadow", NumCheckpoint = Checkpoints },
                            },
                        }
                    );
                },
            }
        );

    private static HomeButtonSelectMinigame Card(MinigameConfig config)
    {
        var card = Content.ModeCardTemplate.Card.Instantiate().Require<HomeButtonSelectMinigame>();
        card.Init(config);
        return card;
    }

    /// <summary>
    /// The saved checkpoint counts from zero and the label from one, so 0 reads "1/5" and 4 reads
    /// "5/5", while the bar goes from empty to full. Where no progress is shown, the texts are
    /// blank and the bar is full.
    /// </summary>
    [IsolatedTheory]
    [InlineData(MinigameType.ParkourNormal, 0, true, "1/5", 0f)]
    [InlineData(MinigameType.ParkourNormal, Checkpoints - 1, true, "5/5", 1f)]
    [InlineData(MinigameType.ParkourRace, 0, false, "", 1f)]
    [InlineData(MinigameType.Dropper, 0, false, "", 1f)]
    [InlineData(MinigameType.FloorIsLava, 0, false, "", 1f)] // a world mode whose worlds are not listed
    public void A_card_shows_the_saved_world_s_progress_for_world_modes_only(
        MinigameType type,
        int checkpoint,
        bool shows,
        string count,
        float fill
    )
    {
        LaunchHome();
        // Saved before the card is made, since Init is what fills in the progress.
        DataPlayer.GetWorldCheckpoint(type, 0).value = checkpoint;

        var card = Card(Mode(type));

        Assert.Equal(shows, card._goProgress!.IsShown);
        Assert.Equal(count, card._txtProgress!.Text);
        Assert.Equal(fill, card._imgProgress!.FillAmount);
        Assert.Equal(shows ? "Meadow" : "", card._txtWorld!.Text);
    }

    [IsolatedFact]
    public void A_level_mode_card_leaves_its_progress_block_as_the_template_has_it()
    {
        LaunchHome();
        var card = Content.ModeCardTemplate.Card.Instantiate().Require<HomeButtonSelectMinigame>();
        // The block is given a state that the card would not produce here, so any write by Init
        // would show.
        card._goProgress!.Show();
        card._txtProgress!.Text = "7/9";

        card.Init(Mode(MinigameType.RaceMaster));

        Assert.Equal((true, "7/9"), (card._goProgress.IsShown, card._txtProgress.Text));
    }

    [IsolatedFact]
    public void A_card_shows_its_picture_its_frame_with_the_name_a_coming_soon_cover_and_players_online()
    {
        LaunchHome();
        var banner = new Sprite(new PixelTexture(1, 1, () => [0u]));
        var special = Mode(MinigameType.ParkourNoel, isSoon: true);
        (special.Banner, special.IsSpecialFrame, special.IsOnline) = (banner, true, true);

        var card = Card(special);
        var plain = Card(Mode(MinigameType.ParkourRace));

        Assert.Same(banner, card._imgIcon!.Sprite);
        Assert.Equal(
            (false, true),
            (card._frameNormal!.SceneObject.IsShown, card._frameSpecial!.SceneObject.IsShown)
        );
        Assert.Equal("ParkourNoel", card._frameSpecial._txtName!.Text);
        Assert.Equal((true, false), (card._goCommingSoon!.IsShown, plain._goCommingSoon!.IsShown));
        Assert.Equal((true, false), (Badge(card).IsShown, Badge(plain).IsShown));
        var counts = new HashSet<int>();
        // The number of players is drawn anew by each UpdateGUI. If the draws spread evenly over
        // 400 to 998, about one in twelve falls in each end band, so 300 draws all but surely
        // reach both.
        for (var draw = 0; draw < 300; draw++)
        {
            card.UpdateGUI();
            Assert.EndsWith(" Online", card._txtOnline!.Text, StringComparison.Ordinal);
            counts.Add(int.Parse(card._txtOnline.Text[..^" Online".Length], CultureInfo.InvariantCulture));
        }
        Assert.InRange(counts.Min(), 400, 450);
        Assert.InRange(counts.Max(), 950, 998);
    }

    [IsolatedFact]
    public void The_home_screen_makes_a_card_for_each_mode_in_order_and_clears_the_current_mode()
    {
        LaunchHome(
            Mode(MinigameType.ParkourNormal),
            Mode(MinigameType.Dropper),
            Mode(MinigameType.RaceMaster)
        );
        RemoteConfig.CONFIG.IsHiddenShopInAndroid = true;
        // A mode is left over from before, so that the null check proves the screen clears it.
        GameStatic.Minigame = Mode(MinigameType.Dropper);
        var (home, shop) = HomeScreen();

        // No frame has run yet: the mode is cleared and the shop hidden as soon as the screen is
        // added, but the cards come with the next step.
        Assert.Null(GameStatic.Minigame);
        Assert.False(shop.IsShown);
        Assert.Empty(home.ModeItems);
        Host.Step();

        Assert.Equal(
            [MinigameType.ParkourNormal, MinigameType.Dropper, MinigameType.RaceMaster],
            home.ModeItems.Select(card => card._config!.Type)
        );
        Assert.All(home.ModeItems, card => Assert.Same(home.Content, card.Transform.Parent));
    }

    [IsolatedFact]
    public void Without_modes_the_home_screen_has_no_cards_and_shows_the_shop()
    {
        LaunchHome();
        var (home, shop) = HomeScreen();
        Host.Step();

        Assert.Empty(home.ModeItems);
        Assert.True(shop.IsShown);
    }

    [IsolatedFact]
    public void Dragging_the_preview_an_inch_right_turns_it_by_minus_sixty_degrees_and_the_shop_hides_it()
    {
        var area = PointerArea();
        var model = NewObject("Model").Transform;
        var preview = NewObject("Preview");
        preview.Add(
            new HomeCharacter
            {
                _touchDetector = area.Add(new UITouchDetector()),
                _model = model,
                _prefab = new Template("Rider", rider => rider.Add(new CharacterBase())),
            }
        );
        Host.Step();
        Assert.NotNull(model.SceneObject.GetInChildren<CharacterBase>());

        var dpi = Host.Display.DotsPerInch;
        // One inch right turns the model by -60 degrees, which reads as 300 in the range 0 to 360.
        // The 30 pixels of upward or downward movement must not count.
        Drag(new Vector2(300f, 300f), new Vector2(300f + dpi, 330f));
        Assert.Equal(300f, model.Angles.Y, 2);
        // Half an inch left gives back 30 degrees, from 300 to 330.
        Drag(new Vector2(500f, 300f), new Vector2(500f - dpi / 2f, 300f));
        Assert.Equal(330f, model.Angles.Y, 2);

        StaticBus<EventShopOpen>.Post(new EventShopOpen());
        Assert.False(model.SceneObject.IsShown);
        StaticBus<EventShopClose>.Post(new EventShopClose());
        Assert.True(model.SceneObject.IsShown);
        // The model is a separate object and outlives the preview. It must stay shown at the next
        // shop event, which proves that the destroyed preview no longer listens.
        preview.Destroy();
        Host.Step();
        StaticBus<EventShopOpen>.Post(new EventShopOpen());
        Assert.True(model.SceneObject.IsShown);
    }

    [IsolatedFact]
    public void The_pointer_relay_raises_a_click_for_a_tap_and_drag_events_but_no_click_for_a_drag()
    {
        var area = PointerArea();
        var relay = area.Add(new UITouchDetector());
        List<string> seen = [];
        relay.eventPointerClick += _ => seen.Add("click");
        relay.eventPointerDown += _ => seen.Add("down");
        relay.eventPointerUp += _ => seen.Add("up");
        relay.eventBeginDrag += _ => seen.Add("begin");
        relay.eventDrag += _ => seen.Add("drag");
        relay.eventEndDrag += _ => seen.Add("end");
        Host.Step();

        // Start and end are the same point, so this press and release is a tap.
        Drag(new Vector2(300f, 300f), new Vector2(300f, 300f));
        Assert.Equal(["down", "up", "click"], seen);
        seen.Clear();
        Drag(new Vector2(300f, 300f), new Vector2(400f, 300f));
        // The drag event may come once for each frame of movement, so repeats are dropped before
        // the order is compared. The release comes before the end of the drag.
        Assert.Equal(["down", "begin", "drag", "up", "end"], seen.Distinct());
        Assert.DoesNotContain("click", seen);
    }

    [IsolatedFact]
    public void The_name_field_shows_the_saved_name_and_saves_each_edit()
    {
        Launch(Screen.Named("Home"));
        var holder = NewObject("Name", new RectTransform());
        var field = holder.Add(new InputField());
        holder.Add(new HomePlayerName { _inputField = field });
        Host.Step();
        Assert.Equal("Player 123", field.Text);

        // Setting the text is enough to save it; no frame has to run in between.
        field.Text = "Vorra Ace";

        Assert.Equal("Vorra Ace", DataPlayer.PlayerName.value);
        Host.SetMinimised(true);
        Assert.Equal("Vorra Ace", InNewLaunch(static () => DataPlayer.PlayerName.value));
    }

    [IsolatedFact]
    public void Five_clouds_cross_once_each_per_visit_entering_left_and_larger_when_lower()
    {
        Launch(Screen.Named("Home"));
        var canvas = NewObject("Canvas", new RectTransform());
        canvas.Add(new Canvas());
        var area = canvas.AddChild("Sky");
        // Measured from its centre, the sky reaches from -500 to 500 across and from -200 to 200
        // in height; the numbers in the loop below follow from this size.
        area.Rect.SizeDelta = new Vector2(1000f, 400f);
        var cloud = Template.ForUI("Cloud", root => root.Rect.SizeDelta = new Vector2(100f));
        area.Add(
            new HomeCloudSpawner
            {
                cloudPrefab = cloud,
                spawnArea = area.Rect,
                cloudSpeed = 400f,
            }
        );
        Host.Step();
        // The children are copied once, so the loop watches the same ten pooled clouds throughout,
        // shown or hidden.
        List<SceneObject> pool = [.. area.Transform.Children.ToArray().Select(child => child.SceneObject)];
        Assert.Equal(10, pool.Count);

        var (entries, wasShown) = (0, new HashSet<SceneObject>());
        // A crossing from -700 to 500 is 1200 units, or 3 seconds at speed 400, so the run leaves
        // ample time for a sixth cloud to turn up if the spawner did not stop.
        for (var frame = 0; frame < 60 * 30; frame++, Host.Step())
        {
            foreach (var item in pool)
            {
                if (!item.IsShown)
                {
                    // Forgetting a hidden cloud lets the same pooled object count as a new entry
                    // when it is used again.
                    wasShown.Remove(item);
                    continue;
                }
                var at = item.Rect.AnchoredPosition;
                // Add is true only in the first frame a cloud is seen, which is when its entry
                // point can be checked. It may have moved by then: at 60 frames a second one frame
                // is about 6.7 units, within the tolerance of 10.
                if (wasShown.Add(item))
                {
                    entries++;
                    Assert.Equal(-700f, at.X, 10f);
                }
                Assert.InRange(at.X, -700f, 500f);
                // The scale falls with height: 1.5 at the bottom (-200), 1 in the middle (0) and
                // 0.5 at the top (200).
                var expected = 0.5f + Maths.Clamp01(1f - (at.Y + 200f) / 400f);
                Assert.Equal(expected, item.Rect.LocalScale.X, 3);
            }
        }

        Assert.Equal(5, entries);
        Assert.All(pool, item => Assert.False(item.IsShown));
    }

    /// <summary>
    /// Runs no frame, so that callers can look at the screen both before and after its first step.
    /// </summary>
    private (HomeUI Home, SceneObject Shop) HomeScreen()
    {
        var screen = NewObject("Home", new RectTransform());
        screen.Add(new Canvas());
        var content = screen.AddChild("Cards").Rect;
        var shop = screen.AddChild("Shop");
        var home = screen.Add(
            new HomeUI
            {
                _btnShop = shop,
                _modeContent = content,
                _modeButton = Content.ModeCardTemplate.Card,
            }
        );
        return (home, shop);
    }

    /// <summary>An image over the whole screen that takes the pointer.</summary>
    private SceneObject PointerArea()
    {
        Launch(Screen.Named("Home"));
        var canvas = NewObject("Canvas", new RectTransform());
        canvas.Add(new Canvas());
        var area = canvas.AddChild("Area");
        (area.Rect.AnchorMin, area.Rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        area.Add(new Image());
        return area;
    }

    /// <summary>
    /// The badge is the parent of the online label, so its visibility is read there and not on the
    /// text.
    /// </summary>
    private static SceneObject Badge(HomeButtonSelectMinigame card) =>
        card._txtOnline!.Transform.Parent!.SceneObject;

    /// <summary>
    /// The press, four moves of a quarter of the way each and the release all get a frame of their
    /// own, so the input system sees them one after another. With equal points the pointer stays
    /// put and the result is a tap.
    /// </summary>
    private void Drag(Vector2 from, Vector2 to)
    {
        InputFeed.MovePointer(from);
        InputFeed.SetKey(Key.Pointer, isDown: true);
        Host.Step();
        for (var step = 1; step <= 4; step++)
        {
            InputFeed.MovePointer(Vector2.Lerp(from, to, step / 4f));
            Host.Step();
        }
        InputFeed.SetKey(Key.Pointer, isDown: false);
        Host.Step();
    }
}
