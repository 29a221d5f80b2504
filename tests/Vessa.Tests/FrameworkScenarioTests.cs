/*
 * Plays one long session through scene loading, views, popups, audio and saving, to show that
 * these parts work side by side. Time passes only when the test drives the host, so each action is
 * followed by a run long enough for its fade or animation. The steps build on each other: the HUD
 * and the music started in the middle are checked again after the reload, and the saved number is
 * read back in a new launch at the end.
 */
namespace Vessa.Tests;

public sealed class FrameworkScenarioTests : EngineTest
{
    private static readonly AudioClip s_tune = AudioClip.Generate("tune", 2f, t => MathF.Sin(t * 900f));

    /// <summary>
    /// Drives the host until the push has finished and only then reads its result. A push that
    /// never finishes fails at the assertion.
    /// </summary>
    private View Push(AssetReference asset)
    {
        var push = ViewHelper.PushAsync(asset);
        Assert.True(Host.RunUntil(() => push.IsCompleted));
        return push.Result!;
    }

    [IsolatedFact]
    public void A_session_moves_through_scenes_views_popups_and_sounds_and_its_save_outlives_the_launch()
    {
        Launch(
            new GameDefinition(
                "Test",
                [PopupFixture.SceneWithCanvas("Home"), PopupFixture.SceneWithCanvas("Race")]
            )
            {
                StartUpSteps = [SceneLoaderHelper.LazyInit],
            }
        );
        Host.Step();

        var arrived = 0;
        // The change waits behind the loader: after 0.2 seconds the old scene is still current. By
        // 0.7 seconds the new one is in place, the callback has run once and the loader has
        // removed itself.
        SceneLoaderHelper.LoadAsync("Race", SceneMode.Single, () => arrived++);
        Host.Run(0.2f);
        Assert.True(SceneHelper.IsScene("Home"));
        Host.Run(0.5f);
        Assert.Equal(1, arrived);
        Assert.True(SceneHelper.IsScene("Race"));
        Assert.Empty(Scenes.FindAll<SceneLoader>());

        var hud = Push(ViewFixture.Asset("Hud"));
        Host.Run(0.3f);
        // A view pushed on top takes interaction away from the HUD, which gets it back once the
        // upper view has closed.
        var result = Push(ViewFixture.Asset("Result", view => view._extras = [new ViewExtraBackground()]));
        Host.Run(0.3f);
        Assert.False(hud.interactable);
        result.Close();
        Host.Run(0.35f);
        Assert.True(hud.interactable);
        Assert.Same(hud, ViewContainer.instance!.GetTopView());

        var reward = PopupManager.Create(
            PopupFixture.Dialog("Reward", popup => popup._animations = [new PopupAnimationScale()])
        );
        Host.Run(0.2f);
        var confirm = PopupManager.Create(
            PopupFixture.Dialog("Confirm", popup => popup._animations = [new PopupAnimationBackground()])
        );
        Host.Run(0.2f);
        // Escape closes only the topmost popup, so the second one goes first and a further press
        // is needed for the other.
        Host.Tap(Key.Escape);
        Host.Run(0.25f);
        Assert.True(confirm.IsDestroyed);
        Assert.Equal(1, PopupManager.Count);
        Host.Tap(Key.Escape);
        Host.Run(0.25f);
        Assert.True(reward.IsDestroyed);
        Assert.Equal(0, PopupManager.Count);

        var music = AudioManager.Play(
            new AudioConfig { _clip = s_tune, _type = AudioType.Music },
            loop: true
        )!;
        var cheer = AudioManager.Play(new AudioConfig { _clip = s_tune }, loop: false)!;
        Host.Step();
        // The music volume reaches only the source whose config has the music type. The cheer
        // leaves its type at the default and stays at 1.
        AudioManager.volumeMusic.value = 0.5f;
        Assert.Equal((0.5f, 1f), (music.audioSource.Volume, cheer.audioSource.Volume));
        Assert.True(music.audioSource.IsPlaying && cheer.audioSource.IsPlaying);

        // Leaving the race behind the fade keeps the view stack's views closing and the music playing.
        SceneLoaderHelper.Reload();
        Host.Run(1f);
        Assert.True(hud.IsDestroyed);
        Assert.True(music.audioSource.IsPlaying);

        DataSample.instance.coins.value = 42;
        // Minimising is what writes the save, as the test makes no other call to store the number.
        Host.SetMinimised(true);
        Assert.Equal(42, InNewLaunch(() => DataSample.instance.coins.value));
    }
}
