/*
 * Opens the developer panel in a launched game, finds its controls by type and clicks them, then
 * checks the saved data, the current mode, the posted events and the scene. The shipped buttons
 * take no clicks, so each test of an effect first sets Interactable on the button it needs. Tests
 * of stored values minimise the app and then read them through InNewLaunch, which shows what was
 * kept and not what is still in memory. The order is launch, register content, Open, then click.
 */
using Content;

namespace Game.Tests;

/// <summary>The developer panel as shipped, and what each control does once its button is switched on.</summary>
public sealed class DebugPanelTests : EngineTest
{
    private const float OpenTime = 0.3f; // seconds; an opening popup takes no clicks

    private static readonly Color s_green = new(0f, 1f, 0f, 1f);
    private static readonly Color s_red = new(1f, 0f, 0f, 1f);

    /// <summary>
    /// Hidden controls count too, since the checkpoint row ships hidden. Single throws when the
    /// panel is not open or holds two of a kind.
    /// </summary>
    private static T Control<T>()
        where T : DebugButton => Scenes.FindAll<T>(includeHidden: true).Single();

    /// <summary>
    /// A switch shows its state through the colour of its button's target graphic: green for on,
    /// red for off.
    /// </summary>
    private static Color Lamp(DebugToggle toggle) => toggle.button!.Target!.Color;

    [IsolatedFact]
    public void The_shipped_panel_shows_the_switches_but_takes_no_clicks_and_hides_the_checkpoint_row()
    {
        Launch(Screen.Game("World"));
        // Set before the panel opens, so that one lamp must start green while the others stay red.
        DataMaster.adsInterSkip.value = true;
        var popup = Open();

        foreach (var control in Scenes.FindAll<DebugButton>(includeHidden: true))
            Assert.False(control.button!.Interactable, control.GetType().Name);
        Assert.Equal(s_green, Lamp(Control<DebugToggleAdInterSkip>()));
        Assert.Equal(s_red, Lamp(Control<DebugToggleAdBannerSkip>()));
        // The row that holds the button is what is hidden, so the parent is checked.
        Assert.False(Control<DebugButtonGoToStage>().Transform.Parent!.SceneObject.IsShown);
        Assert.True(Control<DebugButtonGoToWorld>().SceneObject.IsShown);

        // A click on a button that is not interactable must leave the flag, the panel and the
        // popup as they were.
        Screen.Click(Control<DebugToggleUIHidden>().button!);
        Assert.False(DataMaster.uiHidden.value);
        Assert.Same(FactoryPrefab.debugPopup, DebugPanel.Popup);
        Assert.True(popup.Exists());
    }

    [IsolatedFact]
    public void Switched_on_each_switch_flips_its_saved_flag_and_its_colour()
    {
        Launch(Screen.Game("World"));
        Open();
        DebugToggle[] toggles =
        [
            Control<DebugToggleAdBannerSkip>(),
            Control<DebugToggleAdInterSkip>(),
            Control<DebugToggleAdRewardSkip>(),
            Control<DebugToggleUIHidden>(),
        ];

        foreach (var toggle in toggles)
        {
            toggle.button!.Interactable = true;
            Screen.Click(toggle.button);
        }
        Assert.Equal(
            (true, true, true, true),
            (
                DataMaster.adsBannerSkip.value,
                DataMaster.adsInterSkip.value,
                DataMaster.adsRewardSkip.value,
                DataMaster.uiHidden.value
            )
        );
        Assert.All(toggles, toggle => Assert.Equal(s_green, Lamp(toggle)));
        // A second click turns the switch back off, so the flag flips and is not merely set.
        Screen.Click(toggles[0].button!);
        Assert.Equal((false, s_red), (DataMaster.adsBannerSkip.value, Lamp(toggles[0])));

        Host.SetMinimised(true);
        // The banner flag was switched off again and the hidden-UI flag was left on; the new
        // launch must read back both states.
        Assert.Equal(
            (false, true),
            InNewLaunch(() => (DataMaster.adsBannerSkip.value, DataMaster.uiHidden.value))
        );
    }

    /// <summary>
    /// The typed number counts from one and the saved index from zero, so "3" gives 2. Text that is
    /// no number and numbers below the range both give 0.
    /// </summary>
    [IsolatedTheory]
    [InlineData("3", 2)]
    [InlineData("world", 0)]
    [InlineData("-4", 0)]
    public void Go_to_world_sets_the_current_modes_world_and_loads_the_normal_world_mode(
        string typed,
        int world
    )
    {
        Launch(Screen.Game("Lava", "Normal"));
        var normal = new MinigameConfig { Type = MinigameType.ParkourNormal, SceneName = "Normal" };
        GameContent.Register(new FactoryConfig { _minigames = [normal] });
        // The current mode differs from the one that gets loaded, which tells the two apart: the
        // index is saved under the lava mode, and the normal mode then becomes current.
        GameStatic.Minigame = new MinigameConfig { Type = MinigameType.FloorIsLava, SceneName = "Lava" };
        List<EventHomeModeSelected> selected = [];
        StaticBus<EventHomeModeSelected>.Subscribe(selected.Add);
        var popup = Open();
        var go = Control<DebugButtonGoToWorld>();
        go._ipfWorld!.Text = typed;
        go.button!.Interactable = true;

        Screen.Click(go.button);
        Host.Step();

        Assert.Equal(world, DataPlayer.GetWorldIndex(MinigameType.FloorIsLava).value);
        Assert.Same(normal, GameStatic.Minigame);
        Assert.Equal([normal], selected.Select(record => record.Config));
        Assert.Equal("Normal", Scenes.Active.Name);
        Assert.False(popup.Exists());
    }

    [IsolatedFact]
    public void Go_to_checkpoint_saves_the_checkpoint_within_the_world_and_revives_the_player_there()
    {
        Launch(Screen.Game("World"));
        GameContent.Register(
            new FactoryParkourNormal
            {
                _configs =
                {
                    [1] = new WorldConfig { WorldID = 1, NumCheckpoint = 3 },
                },
            }
        );
        _ = new CheckpointCourse(MinigameType.ParkourNormal, count: 4, worldID: 1);
        DataPlayer.GetWorldIndex(MinigameType.ParkourNormal).value = 1;
        var player = TestRider.Spawn();
        List<EventCharacterDeath> deaths = [];
        StaticBus<EventCharacterDeath>.Subscribe(deaths.Add);
        var popup = Open();
        var go = Control<DebugButtonGoToStage>();
        go._ipfWorld!.Text = "9";
        // The row has to be shown as well as the button enabled, or the click would not reach it.
        go.Transform.Parent!.SceneObject.Show();
        go.button!.Interactable = true;

        Screen.Click(go.button);

        Assert.Equal(2, DataPlayer.GetWorldCheckpoint(MinigameType.ParkourNormal, 1).value);
        var death = Assert.Single(deaths);
        // The move is made through a death that revives: no forced ragdoll, and a ragdoll that is
        // removed by itself.
        Assert.Equal(
            (player, false, true, true),
            ((Character)death.Character, death.IsForceRagdoll, death.IsRevive, death.IsAutoRemoveRagdoll)
        );
        Host.Run(1f);
        Assert.False(popup.Exists());
    }

    [IsolatedFact]
    public void Clear_data_quits_and_the_next_launch_starts_from_nothing_though_blocks_were_in_memory()
    {
        Launch(Screen.Game("World"));
        DataMaster.uiHidden.value = true;
        DataPlayer.GetWorldIndex(MinigameType.ParkourNormal).value = 4;
        Preferences.Set("kept", 1);
        // A trip to the background and back comes after the values are set and before the clear,
        // so the clear has to deal with values both stored and held in memory.
        Host.SetMinimised(true);
        Host.SetMinimised(false);
        Open();
        var clear = Control<DebugButtonClearData>();
        clear.button!.Interactable = true;

        Screen.Click(clear.button);
        // The click only requests the quit; it takes effect in the next frame.
        Assert.True(Application.IsQuitRequested);
        Host.Step();
        Assert.True(Application.IsQuitting);

        Assert.Equal(
            (false, 0, 0),
            InNewLaunch(() =>
                (
                    DataMaster.uiHidden.value,
                    DataPlayer.GetWorldIndex(MinigameType.ParkourNormal).value,
                    Preferences.GetInt("kept")
                )
            )
        );
    }

    /// <summary>
    /// Waits out the opening time, so the caller can click at once.
    /// </summary>
    private Popup Open()
    {
        var popup = PopupManager.Create(DebugPanel.Popup);
        Host.Run(OpenTime);
        return popup;
    }
}
