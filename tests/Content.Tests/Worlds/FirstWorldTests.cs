/*
 * Plays the opening of the first normal world with the forward key as the sole input and watches
 * the saved checkpoint. The setup follows an order: settings and the minigame first, then the
 * checkpoint record and the world, and the rider last, because Init is left to choose its starting
 * place.
 */
using Game;

namespace Content.Tests;

/// <summary>The first world teaches: riding straight on, a newcomer gets well in before anything can kill.</summary>
public sealed class FirstWorldTests : EngineTest
{
    [IsolatedFact]
    public void A_newcomer_who_only_holds_forward_reaches_the_third_checkpoint_of_the_first_world_without_dying()
    {
        Host.FrameRate = 60f;
        Physics.Gravity = RiderTuning.Gravity;
        SettingsAssets.Register();
        Resources.Register(Tolvik.TolvikConfig.ResourcePath, () => new Tolvik.TolvikConfig());
        var world = WorldCatalogue.Normal[0];
        GameStatic.Minigame = FactoryConfig.GetMinigame(MinigameType.ParkourNormal);
        GlobalWorldCheckpoint.Init(world.Type, world.WorldID, world.WorldName, world.NumCheckpoint);
        world.Prefab!.Instantiate();
        var camera = NewObject("Camera").Add(new Camera { IsMain = true });
        NewObject("Input").Add<InputController>();
        var rider = RiderTemplate.Rider.Instantiate().Require<Character>();
        GameStatic.MyChaz = rider;
        rider.Init(isPlayer: true, isManuallyLoadPosition: false);
        Host.Run(0.5f);

        InputFeed.SetKey(Key.W, true);
        var saved = DataPlayer.GetWorldCheckpoint(MinigameType.ParkourNormal, 0);
        // Allows 720 frames, 12 s at 60 a second, and stops early at index 2, the third checkpoint
        // when counting from 0.
        for (var frame = 0; frame < 60 * 12 && saved.value < 2; frame++)
        {
            // The camera stays behind the rider, looking the way the course starts.
            camera.Transform.Position = rider.Transform.Position + new Vector3(0, 3, -6);
            Host.Step();
        }

        // Exact, so running out of time fails here.
        Assert.Equal(2, saved.value);
        Assert.Equal(0, rider.DeathCount);
    }
}
