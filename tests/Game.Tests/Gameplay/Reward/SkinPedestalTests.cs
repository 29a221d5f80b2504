/*
 * Covers reward pedestals from display to offer: which are shown, how the wait fills, and when an
 * offer opens or is held back. Start launches a world with one free and one reward skin of each
 * kind, and Place puts a pedestal in it. Riders are moved in and out of the trigger by setting
 * their position, and Offers lists the popups found. An open offer stops game time and closing it
 * starts time again, so waits around an offer must allow for both clocks.
 */
using Content;
using Tolvik;

namespace Game.Tests;

public sealed class SkinPedestalTests : EngineTest
{
    private static readonly BikeConfig s_freeBike = GameContent.Bike(0, UnlockType.Free);
    private static readonly BikeConfig s_bike = GameContent.Bike(3, UnlockType.Reward);
    private static readonly CharacterConfig s_rider = GameContent.Character(1, UnlockType.Reward);

    private const float OpenTime = 0.4f; // seconds of real time, past an offer's open

    private static readonly Vector3 s_inside = new(0f, 1f, 0f); // where a rider stands in a pedestal's trigger

    /// <summary>
    /// Must run first in a test: it registers the prefabs and the catalogues that pedestals, popups
    /// and riders draw on.
    /// </summary>
    private void Start()
    {
        Launch(
            new GameDefinition("Test", [Game.Tests.Screen.Named("World")])
            {
                Prepare = () =>
                {
                    PrefabSettings.Register();
                    GameContent.Register(
                        new FactoryBike { _configs = { [s_freeBike.ID] = s_freeBike, [s_bike.ID] = s_bike } }
                    );
                    GameContent.Register(
                        new FactoryConfig
                        {
                            _characters = [GameContent.Character(0, UnlockType.Free), s_rider],
                        }
                    );
                },
            }
        );
        // Riders need the checkpoint record of a mode.
        GameStatic.Minigame = new MinigameConfig { Type = MinigameType.ParkourNormal };
    }

    private static RewardUnlockSkin Place(Template template, Vector3 at = default) =>
        template.Instantiate(at, Quaternion.Identity).Require<RewardUnlockSkin>();

    /// <summary>
    /// Searches the scenes anew on each read, so a value taken earlier does not follow later
    /// popups.
    /// </summary>
    private static List<RewardConfirm> Offers => Scenes.FindAll<RewardConfirm>();

    [IsolatedFact]
    public void A_stand_shows_only_a_skin_still_to_win_and_every_stand_of_a_skin_hides_the_moment_it_is_won()
    {
        Start();
        var free = Place(SkinPedestal.Timed(s_freeBike), new Vector3(20, 0, 0));
        var bikes = new[]
        {
            Place(SkinPedestal.Timed(s_bike), new Vector3(40, 0, 0)),
            Place(SkinPedestal.Immediate(s_bike), new Vector3(60, 0, 0)),
        };
        var rider = Place(SkinPedestal.Timed(s_rider), new Vector3(80, 0, 0));
        Host.Step();
        Assert.Equal(
            [false, true, true, true],
            new[] { free, bikes[0], bikes[1], rider }.Select(p => p.IsOffered)
        );
        Assert.False(bikes[1]._goCanvas!.IsShown);

        // Wins the bike through the popup's own methods, without a rider or a wait. Both stands of
        // that bike must hide with no step in between, while the rider's stand stays.
        var confirm = PopupManager.Create(FactoryPrefab.RewardConfirmPopup!).Require<RewardConfirm>();
        confirm.Init(s_bike);
        confirm.RewardBike();

        Assert.Equal([false, false, true], new[] { bikes[0], bikes[1], rider }.Select(p => p.IsOffered));
    }

    [IsolatedFact]
    public void While_rewarded_ads_are_switched_off_remotely_no_pedestal_shows()
    {
        Start();
        RemoteConfig.CONFIG.IsRewardButtonEnabled = false;
        var pedestal = Place(SkinPedestal.Timed(s_bike));
        Host.Step();
        Assert.False(pedestal.SceneObject.IsShown);
    }

    [IsolatedFact]
    public void Staying_two_seconds_beside_a_pedestal_opens_one_offer_and_leaving_sooner_starts_the_wait_over()
    {
        Start();
        var pedestal = Place(SkinPedestal.Timed(s_bike));
        var bot = CheckpointCourse.Rider(isPlayer: false);
        var player = CheckpointCourse.Rider(isPlayer: true);
        Host.Step();

        // The bot stays longer than the two seconds needed, which shows that only a player fills
        // the wait.
        bot.Transform.Position = s_inside;
        Host.Run(2.5f);
        Assert.Equal(0f, pedestal._imgFill!.FillAmount);
        Assert.Empty(Offers);

        player.Transform.Position = s_inside;
        // 1.9 s of the 2 s wait is a fill of about 0.95, just short of an offer.
        Host.Run(1.9f);
        Assert.InRange(pedestal._imgFill.FillAmount, 0.9f, 0.99f);
        player.Transform.Position = CheckpointCourse.Away;
        Host.Step(2);
        Assert.Equal(0f, pedestal._imgFill.FillAmount);
        // Together with the earlier 1.9 s this would pass two seconds if the wait went on without
        // the player.
        Host.Run(1f);
        Assert.Empty(Offers);

        player.Transform.Position = s_inside;
        Host.Run(2.2f);
        var offer = Assert.Single(Offers);
        Assert.Equal(RewardConfirm.RewardType.Bike, offer.Type);
        // Game time stands still while the offer is open.
        Assert.Equal(0f, Time.Scale);
    }

    [IsolatedFact]
    public void Riding_in_within_a_second_of_an_offer_closing_starts_nothing()
    {
        Start();
        var pedestal = Place(SkinPedestal.Timed(s_rider));
        var player = CheckpointCourse.Rider(isPlayer: true);
        player.Transform.Position = s_inside;
        Host.Run(2.2f);
        var offer = Assert.Single(Offers);
        Assert.Equal(RewardConfirm.RewardType.Character, offer.Type);

        // The player leaves before the offer closes, so that the next move inside counts as riding
        // in anew.
        player.Transform.Position = CheckpointCourse.Away;
        Host.Run(OpenTime);
        offer.BtnClose_OnClick();
        // Entry comes 0.3 s after closing and the check at 0.8 s, still within the second. A
        // running wait would show a fill of about 0.25 by then.
        Host.Run(0.3f);
        player.Transform.Position = s_inside;
        Host.Run(0.5f);
        Assert.Equal(0f, pedestal._imgFill!.FillAmount);

        player.Transform.Position = CheckpointCourse.Away;
        // This second outside takes the player past the pause. Half a second of the two then fills
        // about 0.25, above the 0.2 asked for.
        Host.Run(1f);
        player.Transform.Position = s_inside;
        Host.Run(0.5f);
        Assert.True(pedestal._imgFill.FillAmount > 0.2f);
    }

    [IsolatedFact]
    public void Immediate_pedestals_touched_together_open_one_offer_until_it_closes()
    {
        Start();
        Place(SkinPedestal.Immediate(s_bike));
        // Only 1 m from the first pedestal, so a single move puts the player in both triggers.
        Place(SkinPedestal.Immediate(s_rider), new Vector3(1f, 0f, 0f));
        var player = CheckpointCourse.Rider(isPlayer: true);
        Host.Step();

        player.Transform.Position = s_inside;
        Host.Step(3);
        var offer = Assert.Single(Offers);
        // The flag is up while an offer is open and must be down again after closing, or other
        // world rewards would still count as being processed.
        Assert.True(GameStatic.IsProcessingWorldReward.value);

        Host.Run(OpenTime);
        offer.BtnClose_OnClick();
        // The player has not moved out of either trigger, yet no second offer may follow the
        // closed one.
        Host.Run(0.5f);
        Assert.Empty(Offers);
        Assert.False(GameStatic.IsProcessingWorldReward.value);
        Assert.Equal(1f, Time.Scale);
    }
}
