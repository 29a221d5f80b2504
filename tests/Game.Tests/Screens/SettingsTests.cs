/*
 * Checks that the settings switches, in the panel and as single buttons, show the saved values,
 * flip them on a click and keep them for the next launch. Saved reads the three settings together,
 * so a test also sees when a click has touched a setting it should not. The last test covers the
 * panel's size and its button home. Clicks go straight to the button, but a popup still needs
 * OpenTime before it takes them.
 */
namespace Game.Tests;

public sealed class SettingsTests : EngineTest
{
    private const float OpenTime = 0.3f; // seconds; an opening popup takes no clicks

    /// <summary>
    /// Hidden rows are not searched, so the panel must be open; a missing or doubled row throws.
    /// </summary>
    private static SettingsToggle Row(SettingsToggle.Type type) =>
        Scenes.FindAll<SettingsToggle>().Single(toggle => toggle._type == type);

    /// <summary>
    /// Reads both objects, so a switch that shows both states or neither is caught as well.
    /// </summary>
    private static (bool On, bool Off) Shows(SettingsToggle toggle) =>
        (toggle._objOn!.IsShown, toggle._objOff!.IsShown);

    [IsolatedFact]
    public void The_panel_s_switches_flip_the_saved_settings_and_keep_them_for_the_next_launch()
    {
        Launch(Screen.Game("Main"));
        // Any volume above zero reads as on: 0.3 shows on, 0 shows off.
        DataSettings.musicVolume.value = 0.3f;
        DataSettings.soundVolume.value = 0f;
        PopupManager.Create(Content.SettingsPopup.Popup);
        Host.Run(OpenTime);
        var (music, sound, vibration) = (
            Row(SettingsToggle.Type.Music),
            Row(SettingsToggle.Type.Sound),
            Row(SettingsToggle.Type.Vibration)
        );
        Assert.Equal((true, false), Shows(music));
        Assert.Equal((false, true), Shows(sound));

        Screen.Click(music.button!);
        Assert.Equal((0f, (false, true)), (DataSettings.musicVolume.value, Shows(music)));
        Screen.Click(music.button!);
        // Switching back on gives full volume, not the 0.3 from before.
        Assert.Equal((1f, (true, false)), (DataSettings.musicVolume.value, Shows(music)));
        Screen.Click(sound.button!);
        Screen.Click(vibration.button!);
        Screen.Click(music.button!);
        // Music was clicked three times, 0.3 to 0 to 1 to 0; sound went from 0 to 1, and vibration
        // from on to off.
        Assert.Equal((0f, 1f, false), Saved());

        Host.SetMinimised(true);
        // Saved is passed as a function so that it reads the values inside the new launch.
        Assert.Equal((0f, 1f, false), InNewLaunch(Saved));
    }

    [IsolatedFact]
    public void A_toggle_of_no_setting_reads_off_and_writes_nothing()
    {
        Launch(Screen.Game("Main"));
        var holder = NewObject("Toggle", new RectTransform());
        var button = holder.Add(new Button());
        var (on, off) = (holder.AddChild("On"), holder.AddChild("Off"));
        // The value 7 matches no setting, so the toggle has nothing to read or write.
        holder.Add(
            new SettingsToggle
            {
                _type = (SettingsToggle.Type)7,
                _objOn = on,
                _objOff = off,
            }
        );

        Screen.Click(button);

        Assert.Equal((false, true), (on.IsShown, off.IsShown));
        // These are the values of a fresh launch, unchanged by the click.
        Assert.Equal((1f, 1f, true), Saved());
    }

    [IsolatedTheory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_setting_button_shows_its_state_from_the_first_frame_and_flips_it_at_each_click(int kind)
    {
        Launch(Screen.Game("Main"));
        DataSettings.musicVolume.value = 0.3f;
        var holder = NewObject("Switch", new RectTransform());
        var button = holder.Add(new Button());
        var (on, off) = (holder.AddChild("On"), holder.AddChild("Off"));
        SettingButton setting = kind switch
        {
            0 => new SettingMusicButton(),
            1 => new SettingSoundButton(),
            2 => new SettingVibrationButton(),
            _ => new SettingButton(),
        };
        (setting._goEnable, setting._goDisable) = (on, off);
        // The two objects are assigned before the component is added, so it has them from its
        // first frame.
        holder.Add(setting);
        Host.Step();
        // Only the plain button keeps a state of its own, and it starts off.
        var startsOn = kind < 3;
        Assert.Equal((startsOn, !startsOn), (on.IsShown, off.IsShown));

        Screen.Click(button);
        Assert.Equal((!startsOn, startsOn), (on.IsShown, off.IsShown));
        Assert.Equal(!startsOn, setting.isOn);
        // Music starts at 0.3 and the others at their defaults. Each kind changes one value: music
        // falls to 0, sound falls to 0, vibration goes off, and the plain button changes none.
        var expected = kind switch
        {
            0 => (0f, 1f, true),
            1 => (0.3f, 0f, true),
            2 => (0.3f, 1f, false),
            _ => (0.3f, 1f, true),
        };
        Assert.Equal(expected, Saved());
    }

    [IsolatedFact]
    public void In_a_mode_the_panel_is_taller_with_a_way_home_which_returns_without_an_ad()
    {
        // The order matters: the ride is scene 0 and home is scene 1, which the index check below
        // relies on.
        Launch(Screen.Game("Riding", "Home"));
        var returns = 0;
        StaticBus<EventHomeReturn>.Subscribe(_ => returns++);
        var panel = PopupManager.Create(Content.SettingsPopup.Popup).Require<Settings>();
        Host.Run(OpenTime);
        Assert.Equal((749f, true), (panel._panel!.SizeDelta.Y, panel._objHome!.IsShown));

        Screen.Click(panel._objHome.Get<Button>()!);
        Host.Step();
        Assert.Equal((1, 1), (returns, Scenes.Active.Index));

        var home = PopupManager.Create(Content.SettingsPopup.Popup).Require<Settings>();
        Host.Step();
        // The same popup opened in the home scene drops the button and is shorter, 640 against
        // 749.
        Assert.Equal((640f, false), (home._panel!.SizeDelta.Y, home._objHome!.IsShown));
        Assert.Equal(840f, home._panel.SizeDelta.X);
    }

    private static (float Music, float Sound, bool Vibration) Saved() =>
        (DataSettings.musicVolume.value, DataSettings.soundVolume.value, DataSettings.vibration.value);
}
