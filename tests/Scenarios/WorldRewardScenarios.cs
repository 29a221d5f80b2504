/*
 * Plays each rewarded offer of the normal world mode twice in one session: first with the ad
 * closed early, which must leave the saved state unchanged, then with the ad watched to the end,
 * which must grant the reward. The order matters, because the first half proves that the reward
 * was not there before the second half earns it. WatchAd waits for an ad, opens it from the offer
 * and closes it; the tests then read the saved data and the time scale, which must be back at 1
 * once the offer is gone. The pedestal test has to ride to its offer, which RideOnto does by
 * steering.
 */
using Game;

namespace Scenarios;

/// <summary>
/// A player in the normal world mode wins things by watching ads: a locked world, a stage skip, a jetpack and a bike on
/// a pedestal. An ad closed early wins nothing, and game time runs again however the offer is left.
/// </summary>
public sealed class WorldRewardScenarios
{
    [Fact]
    public void A_locked_world_opens_for_a_watched_ad_and_not_for_one_closed_early()
    {
        using var game = Launch.Fresh(seed: 31);
        game.Enter("Parkour", "ParkourNormal");
        game.ClickOn("Worlds");
        game.Run(WorldPlay.Settle);
        Assert.True(game.Shows("WORLDS"));
        Assert.True(game.Shows("PLAYING"), "The world being played is not marked.");

        ClickGo(game, world: 1);
        game.Run(WorldPlay.Settle);
        Assert.True(game.IsRewardOffered());
        // Game time stands still while the offer is up, so the rider cannot move on behind it.
        Assert.Equal(0f, game.TimeScale());
        game.WatchAd(toTheEnd: false);
        Assert.True(game.Shows(GameConstant.MsgWatchRewardFailed));
        Assert.True(game.IsRewardOffered(), "The offer closed on an ad that was not watched.");
        Assert.False(IsUnlocked(game, world: 1));
        // An ad closed early leaves the offer up, so the player has to close it before time runs
        // again.
        game.ClickOn("Close");
        game.Run(WorldPlay.Settle);
        Assert.False(game.IsRewardOffered());
        Assert.Equal(1f, game.TimeScale());

        // The worlds popup is still open beneath the closed offer, so its button can be clicked
        // without opening the popup again.
        ClickGo(game, world: 1);
        game.Run(WorldPlay.Settle);
        game.WatchAd(toTheEnd: true);
        // Waits for the name and the rider together, since the position read below needs a rider
        // that exists in the new world.
        game.WaitFor(static () =>
            GlobalWorldCheckpoint.WorldName == "Blossom Valley" && GameStatic.MyChaz.Exists()
        );
        Assert.True(IsUnlocked(game, world: 1));
        Assert.Equal(1f, game.TimeScale());
        game.Run(1f);
        // A rider still at the origin would mean that it was never placed in the new world.
        Assert.True(game.Ask(static () => GameStatic.MyChaz!.Transform.Position != default));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_watched_ad_skips_a_stage_and_one_closed_early_does_not()
    {
        using var game = Launch.Fresh(seed: 32);
        game.Enter("Parkour", "ParkourNormal");
        Assert.Contains("SKIP", game.Buttons);

        game.Click("SKIP");
        game.Run(WorldPlay.Settle);
        game.WatchAd(toTheEnd: false);
        Assert.Equal(0, game.Checkpoint());
        // The back key takes the offer away as the close button does.
        game.Tap(Key.Escape);
        game.Run(WorldPlay.Settle);
        Assert.False(game.IsRewardOffered());
        Assert.Equal(1f, game.TimeScale());

        game.Click("SKIP");
        game.Run(WorldPlay.Settle);
        game.WatchAd(toTheEnd: true);
        game.Run(1f);
        Assert.False(game.IsRewardOffered());
        Assert.Equal(1f, game.TimeScale());
        Assert.Equal(1, game.Checkpoint());
        var away = game.DistanceTo(checkpoint: 1);
        Assert.True(away < 4f, $"The rider stands {away:0.0} m from the checkpoint skipped to.");
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_watched_ad_starts_the_jetpack_and_one_closed_early_does_not()
    {
        using var game = Launch.Fresh(seed: 33);
        game.Enter("Parkour", "ParkourNormal");

        game.ClickOn("Jetpack");
        game.Run(WorldPlay.Settle);
        game.WatchAd(toTheEnd: false);
        game.ClickOn("Close");
        game.Run(WorldPlay.Settle);
        Assert.False(IsFlying(game));
        Assert.Equal(1f, game.TimeScale());

        game.ClickOn("Jetpack");
        game.Run(WorldPlay.Settle);
        game.WatchAd(toTheEnd: true);
        game.Run(WorldPlay.Settle);
        Assert.True(IsFlying(game), "The jetpack did not start.");
        Assert.Equal(1f, game.TimeScale());
        Assert.True(game.Shows("HOLD"), "The launch button does not show.");
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_bike_on_a_pedestal_is_won_by_a_watched_ad_and_not_by_one_closed_early()
    {
        using var game = Launch.Fresh(seed: 34);
        game.Enter("Parkour", "ParkourNormal");
        // The bike's ID and the stand's position are copied out now, so the later steps need not
        // look the pedestal up again to ride there or to check ownership.
        var (bike, stand) = game.Ask(static () =>
        {
            var pedestal = Scenes.FindAll<RewardUnlockSkinImmediately>().Single(p => p.IsRunning);
            return (pedestal._bikeConfig!.ID, pedestal.Transform.Position);
        });
        Assert.False(IsOwned(game, bike));

        RideOnto(game, stand);
        game.WatchAd(toTheEnd: false);
        Assert.False(IsOwned(game, bike));
        game.ClickOn("Close");
        game.Run(WorldPlay.Settle);
        Assert.Equal(1f, game.TimeScale());

        // Off the stand and back on: an immediate pedestal offers its bike again.
        game.Hold(Key.S, 1f);
        game.Run(1.5f);
        RideOnto(game, stand);
        game.WatchAd(toTheEnd: true);
        game.Run(WorldPlay.Settle);
        Assert.True(IsOwned(game, bike));
        // Winning the bike also puts it in use, beyond marking it as owned.
        Assert.Equal(bike, game.Ask(static () => DataBike.Index.value));
        Assert.Equal(1f, game.TimeScale());
        Assert.False(
            game.Ask(static () => Scenes.FindAll<RewardUnlockSkinImmediately>().Single()._goRoot!.IsShown),
            "The won bike's pedestal still shows."
        );
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Finds the button through its item's world ID, not its label. The worlds popup must be open,
    /// and Single throws unless exactly one item carries that ID.
    /// </summary>
    private static void ClickGo(GameSession game, int world) =>
        game.ClickAt(
            game.Ask(() =>
                UISystem
                    .ScreenRect(
                        Scenes
                            .FindAll<UIPopupWorldItem>()
                            .Single(item => item.Config!.WorldID == world)
                            ._btnGo!.SceneObject.Rect
                    )
                    .Center
            )
        );

    /// <summary>Rides down the track until level with a stand beside it, then turns onto it.</summary>
    private static void RideOnto(GameSession game, Vector3 stand)
    {
        // Turns the stand's offset into the start checkpoint's own frame and keeps only the part
        // along the track. An offset of (3, 0, 12) there gives 12, so the rider first aims 12 m
        // straight ahead of the start and has the stand 3 m to its side.
        var level = game.Ask(() =>
        {
            var start = GlobalWorldCheckpoint.GetCheckpoint(0)!;
            var heading = Content.WorldTemplate.Heading(start);
            var along = (Quaternion.Inverse(heading) * (stand - start.Transform.Position)).Z;
            return start.Transform.Position + heading * new Vector3(0, 0, along);
        });
        // Up to 40 steers of 0.25 s give the rider 10 s. Running out does not fail here, because
        // only the offer at the end decides.
        for (var tries = 0; tries < 40 && !IsNear(game, level); tries++)
            game.SteerToward(() => level, 0.25f);
        // Stops steering as soon as the offer shows, which is the sign that the rider has touched
        // the stand.
        for (var tries = 0; tries < 40 && !game.IsRewardOffered(); tries++)
            game.SteerToward(() => stand, 0.25f);
        Assert.True(
            game.IsRewardOffered(),
            $"Riding onto the pedestal offered nothing; the rider is at {game.Ask(() => GameStatic.MyChaz!.Transform.Position - stand)} from it."
        );
    }

    /// <summary>
    /// The distance includes height, and the point passed in lies level with the start checkpoint
    /// unless the heading tilts, so this suits a track that stays near that height.
    /// </summary>
    private static bool IsNear(GameSession game, Vector3 point) =>
        game.Ask(() => Vector3.Distance(GameStatic.MyChaz!.Transform.Position, point) < 2f);

    private static bool IsUnlocked(GameSession game, int world) =>
        game.Ask(() => DataPlayer.GetWorldUnlockState(MinigameType.ParkourNormal, world).value);

    private static bool IsFlying(GameSession game) =>
        game.Ask(static () => BoosterStatic.JetpackActived.value);

    private static bool IsOwned(GameSession game, int bike) => game.Ask(() => DataBike.Get(bike).value);
}
