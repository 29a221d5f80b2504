/*
 * Opens the real shop prefab on a bare home screen and checks its pages, dots, action buttons,
 * preview and open and close events. OpenShop sets the worn bike, creates the shop and, unless
 * told otherwise, shows it. Tapping a cell only previews a skin, while the select button makes it
 * the worn one. The saved skin and the preview can therefore differ until the shop closes. Lookups
 * go through the scene at each read, so they follow whatever is there at the time.
 */
using Tolvik;

namespace Game.Tests;

/// <summary>The skin shop as content builds it, with the game's riders and bikes, on a screen of its own.</summary>
public sealed class ShopTests : EngineTest
{
    private const float ShowTime = 0.4f; // seconds: the panel's scale-in and a little more
    private const float HideTime = 0.25f; // seconds
    private const int RewardRider = 4; // on the first page; only an ad unlocks it

    private static Shop Shop => Scenes.Find<Shop>()!;

    /// <summary>
    /// Only one tab is shown at a time, so the search has to include hidden ones.
    /// </summary>
    private static ShopCharacter Riders => Scenes.FindAll<ShopCharacter>(includeHidden: true).Single();

    private static ShopBike Bikes => Scenes.FindAll<ShopBike>(includeHidden: true).Single();

    /// <summary>
    /// Finds the cell by the ID of its skin, so it does not matter which page the cell is on.
    /// </summary>
    private static ShopCharacterItem RiderCell(int id) =>
        Scenes.FindAll<ShopCharacterItem>(includeHidden: true).Single(cell => cell.Config!.ID == id);

    private static ShopBikeItem BikeCell(int id) =>
        Scenes.FindAll<ShopBikeItem>(includeHidden: true).Single(cell => cell.Config!.ID == id);

    /// <summary>
    /// The three possible actions for the skin in view: the marker of the worn one, the select
    /// button and the ad button. At most one is expected to show.
    /// </summary>
    private static (bool Selected, bool Select, bool Reward) Actions<T>(ShopSkins<T> tab)
        where T : class =>
        (
            tab._goBtnSelected!.IsShown,
            tab._btnSelect!.SceneObject.IsShown,
            tab._btnAdsReward!.SceneObject.IsShown
        );

    private static readonly (bool, bool, bool) Selected = (true, false, false);
    private static readonly (bool, bool, bool) Select = (false, true, false);
    private static readonly (bool, bool, bool) Reward = (false, false, true);

    [IsolatedFact]
    public void Thirteen_riders_and_eight_bikes_fill_pages_of_six_with_a_dot_each_and_it_opens_on_the_riders()
    {
        OpenShop();

        // Thirteen riders make 6 + 6 + 1 and eight bikes 6 + 2.
        Assert.Equal([6, 6, 1], Pages(Riders));
        Assert.Equal([6, 2], Pages(Bikes));
        Assert.Equal([true, false, false], Riders._pagination!.Dots.Select(dot => dot.IsOn));
        Assert.Equal(2, Bikes._pagination!.Dots.Count);
        Assert.Equal((true, false), (Riders.SceneObject.IsShown, Bikes.SceneObject.IsShown));
        Assert.Equal(
            [true, false],
            Scenes.FindAll<ShopTab>().OrderBy(tab => tab._type).Select(tab => tab._goDefault!.IsShown)
        );
        // The tick marks the worn rider and the box the one in view. They coincide on opening and
        // part once another cell is tapped.
        Assert.True(RiderCell(0)._goTick!.IsShown && RiderCell(0)._goBoxCurrent!.IsShown);
        Assert.False(RiderCell(1)._goTick!.IsShown || RiderCell(1)._goBoxCurrent!.IsShown);
        Assert.Equal(Selected, Actions(Riders));
        Assert.Same(FactoryConfig.GetCharacter(0).Thumbnail, RiderCell(0)._imgThumbnail!.Sprite);
    }

    [IsolatedFact]
    public void Tapping_an_unowned_rider_shows_it_on_the_preview_and_offers_the_ad_and_closing_puts_the_worn_one_back()
    {
        OpenShop();

        Tap(RiderCell(RewardRider));
        Assert.Equal(RewardRider, Shop.Character!.Config!.ID);
        Assert.True(RiderCell(RewardRider)._goBoxCurrent!.IsShown);
        Assert.False(RiderCell(0)._goBoxCurrent!.IsShown);
        Assert.Equal(Reward, Actions(Riders));

        // With this setting on, a locked rider offers no action at all. It is shared state, so it
        // is put back before the shop is used further.
        RemoteConfig.CONFIG.IsHiddenShopInAndroid = true;
        Tap(RiderCell(RewardRider + 1));
        Assert.Equal((false, false, false), Actions(Riders));
        RemoteConfig.CONFIG.IsHiddenShopInAndroid = false;

        var closes = 0;
        StaticBus<EventShopClose>.Subscribe(_ => closes++);
        Shop.Hide();
        Host.Run(HideTime);
        Assert.Equal((1, false), (closes, Shop.IsShown));
        // Tapping never changed the saved rider, so closing can return the preview to it.
        Assert.Equal((0, 0), (DataCharacter.Current.value, Shop.Character!.Config!.ID));
        Shop.Show();
        Host.Run(ShowTime);
        Assert.True(RiderCell(0)._goBoxCurrent!.IsShown, "The shop opens again on the worn rider.");
        Assert.Equal(Selected, Actions(Riders));
    }

    [IsolatedFact]
    public void Selecting_an_owned_rider_saves_it_moves_the_tick_and_turns_the_button_into_the_marker()
    {
        OpenShop();
        var changes = 0;
        StaticBus<EventCharacterSkinUpdate>.Subscribe(_ => changes++);

        Tap(RiderCell(2));
        Assert.Equal(Select, Actions(Riders));
        Screen.Click(Riders._btnSelect!);

        Assert.Equal(2, DataCharacter.Current.value);
        Assert.Equal(Selected, Actions(Riders));
        Assert.True(RiderCell(2)._goTick!.IsShown);
        Assert.False(RiderCell(0)._goTick!.IsShown);
        // Counted from before the tap, so the two events cover the tap and the selection together.
        Assert.Equal(2, changes);
        Assert.Equal(2, Shop.Character!.Config!.ID);
    }

    [IsolatedFact]
    public void With_no_ad_to_show_the_unlock_button_leaves_the_rider_locked_and_says_so()
    {
        OpenShop();
        Tap(RiderCell(RewardRider));

        // No ads SDK was started, so the click can only fail.
        Screen.Click(Riders._btnAdsReward!);

        Assert.False(DataCharacter.Get(RewardRider).value);
        Assert.Equal(0, DataCharacter.Current.value);
        Assert.Equal(Reward, Actions(Riders));
        Assert.Equal(AdsHelper.MsgNoAds, Assert.Single(Screen.Toasts)._txtMain!.Text);
    }

    [IsolatedFact]
    public void The_bike_tab_first_opened_offers_the_action_of_the_worn_bike_on_its_own_page()
    {
        // Bike 7 is the eighth and sits on the second page of six, so the tab has to open scrolled
        // to it.
        OpenShop(wornBike: 7);
        Click(Scenes.FindAll<ShopTab>().Single(tab => tab._type == ShopTabType.Bike));
        Host.Run(1f);

        Assert.Equal((false, true), (Riders.SceneObject.IsShown, Bikes.SceneObject.IsShown));
        Assert.True(BikeCell(7)._goBoxCurrent!.IsShown && BikeCell(7)._goTick!.IsShown);
        Assert.Equal(Selected, Actions(Bikes));
        Assert.Equal([false, true], Bikes._pagination!.Dots.Select(dot => dot.IsOn));
        Assert.Equal(7, Shop.Character!.BikeSkinManager!.Skin!.Config!.ID);

        // Bike 1 is owned but not worn, while bike 2 is still locked behind an ad.
        Tap(BikeCell(1));
        Assert.Equal(Select, Actions(Bikes));
        Tap(BikeCell(2));
        Assert.Equal(Reward, Actions(Bikes));
    }

    [IsolatedFact]
    public void The_dots_follow_the_pages_as_they_scroll_and_a_dot_scrolls_to_its_page()
    {
        OpenShop();
        var (scroll, dots) = (Riders._pagination!._scrollView!, Riders._pagination.Dots);

        // Position 1 is the far end, the last of the three pages.
        scroll.HorizontalPosition = 1f;
        Host.Step();
        Assert.Equal([false, false, true], dots.Select(dot => dot.IsOn));

        Click(dots[1]);
        Host.Run(1f);
        Assert.Equal(1, scroll.Page);
        // Page 1 of pages 0 to 2 lies at 1 / (3 - 1) = 0.5.
        Assert.Equal(0.5f, scroll.HorizontalPosition, 0.01f);
        Assert.Equal([false, true, false], dots.Select(dot => dot.IsOn));
    }

    [IsolatedFact]
    public void The_panel_scales_in_and_out_and_tells_the_bus_and_its_preview_goes_with_it()
    {
        // Left hidden so that the listeners are in place before the first Show.
        OpenShop(show: false);
        List<string> told = [];
        StaticBus<EventShopOpen>.Subscribe(_ => told.Add("open"));
        StaticBus<EventShopClose>.Subscribe(_ => told.Add("close"));
        Shop.OnShopClose.Add(() => told.Add("content close"));
        Assert.False(Shop.IsShown);
        var panel = Shop._rootScale!;

        Shop.Show();
        Assert.Equal(["open"], told);
        // No step has run since Show, so the panel is still at the scale it grows from.
        Assert.Equal(0.8f, panel.LocalScale.X);
        Host.Run(ShowTime);
        Assert.Equal(1f, panel.LocalScale.X, 0.001f);

        Shop.BtnClose_OnClick();
        Host.Run(0.1f);
        // The panel is still shrinking after 0.1 s; closing is announced only when that has ended,
        // to the shop's own listeners first and then to the bus.
        Assert.Equal(["open"], told);
        Host.Run(HideTime);
        Assert.Equal(["open", "content close", "close"], told);
        Assert.False(Shop.IsShown);

        var preview = Scenes
            .FindAll<Transform>()
            .Single(t => t.SceneObject.Name == Shop.PreviewName)
            .SceneObject;
        // The preview stands far from the origin, away from the rest of the scene.
        Assert.Equal(new Vector3(1000f), preview.Transform.Position);
        Assert.Same(preview.Transform, Shop.Character!.Transform.Parent);
        var turned = preview.Transform.LocalAngles.Y;
        Host.Run(0.5f);
        // Half a second turns it by 45 degrees, or 90 a second. The angle difference copes with a
        // turn that passes 360.
        Assert.Equal(45f, Maths.AngleDifference(turned, preview.Transform.LocalAngles.Y), 1f);

        Shop.SceneObject.Destroy();
        Host.Step();
        // The preview must not outlive the shop that made it.
        Assert.True(preview.IsDestroyed);
    }

    private void OpenShop(int wornBike = 0, bool show = true)
    {
        Launch(
            new GameDefinition("Test", [Screen.Named("Home")])
            {
                Prepare = () =>
                {
                    Content.SettingsAssets.Register();
                    Content.PrefabSettings.Register();
                },
            }
        );
        // The bike is unlocked before it is made current, and both happen before the shop is
        // created, so the shop finds them on its first step.
        DataBike.Get(wornBike).value = true;
        DataBike.Index.value = wornBike;
        FactoryPrefab.Shop!.Instantiate(Scenes.Find<Canvas>()!.Transform);
        Host.Step();
        if (!show)
            return;
        Shop.Show();
        Host.Run(ShowTime);
    }

    /// <summary>
    /// Counts the cells page by page in the order of the pages, whether or not they are scrolled
    /// into view.
    /// </summary>
    private static int[] Pages<T>(ShopSkins<T> tab)
        where T : class =>
        [
            .. tab._content!.Children.ToArray()
                .Select(page => page.SceneObject.Require<ShopPage>().Content!.Children.Length),
        ];

    /// <summary>
    /// Calls the button directly, so it also works for a cell on a page that is out of view.
    /// </summary>
    private static void Tap(UIButtonBase cell) => Screen.Click(cell.button!);

    /// <summary>
    /// Sends a real pointer click to the middle of the target, which therefore has to be on screen
    /// and uncovered.
    /// </summary>
    private void Click(Component target)
    {
        Host.Click(UISystem.ScreenRect(target.SceneObject.Rect).Center);
        Host.Step();
    }
}
