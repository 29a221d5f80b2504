using System.Globalization;
using System.Text;

namespace Game;

/// <summary>A mode card of the home screen: the mode's picture, name, players online, world progress or coming soon.</summary>
public sealed class HomeButtonSelectMinigame : UIButtonBase
{
    private const string HomePlacement = "Home_";

    private static readonly CompositeFormat s_progressPattern = CompositeFormat.Parse("{0}/{1}");
    private static readonly CompositeFormat s_onlinePattern = CompositeFormat.Parse("{0} Online");

    [Content]
    internal Image? _imgIcon;

    [Content]
    internal HomeButtonMinigameFrame? _frameNormal;

    [Content]
    internal HomeButtonMinigameFrame? _frameSpecial;

    /// <summary>Its parent is the online badge.</summary>
    [Content]
    internal Label? _txtOnline;

    [Content]
    internal SceneObject? _goProgress;

    [Content]
    internal Image? _imgProgress;

    [Content]
    internal Label? _txtProgress;

    [Content]
    internal Label? _txtWorld;

    [Content]
    internal SceneObject? _goCommingSoon;

    [Content]
    internal MinigameConfig? _config;

    public void Init(MinigameConfig config)
    {
        _config = config;
        UpdateGUI();
    }

    public void UpdateGUI()
    {
        if (_config is not { } config)
            return;
        if (_imgIcon.Exists())
            _imgIcon.Sprite = config.Banner;
        _frameNormal?.SetActive(!config.IsSpecialFrame);
        _frameSpecial?.SetActive(config.IsSpecialFrame);
        (config.IsSpecialFrame ? _frameSpecial : _frameNormal)?.SetName(config.BannerName);

        if (config.IsOnline && _txtOnline.Exists())
        {
            _txtOnline.Text = string.Format(
                CultureInfo.InvariantCulture,
                s_onlinePattern,
                config.Online.PlayerRange.RandomWithin()
            );
            _txtOnline.Transform.Parent?.SceneObject.Show();
        }
        if (_goCommingSoon.Exists())
            _goCommingSoon.IsShown = config.IsCommingSoon;

        switch (config.Type)
        {
            case MinigameType.ParkourNormal:
            case MinigameType.FloorIsLava:
            case MinigameType.ParkourNoel:
            case MinigameType.ParkourHalloween:
                ShowWorldProgress(config.Type);
                break;
            case MinigameType.ParkourRace:
            case MinigameType.Dropper:
                if (_goProgress.Exists())
                    _goProgress.Hide();
                break;
        }
    }

    public override void Button_OnClick()
    {
        base.Button_OnClick();
        if (_config is not { IsCommingSoon: false } config)
            return;
        AdsHelper.ShowInterstitial(HomePlacement + config.SceneName);
        GameStatic.Minigame = config;
        StaticBus<EventHomeModeSelected>.Post(new EventHomeModeSelected(config));
        SceneLoaderHelper.Load(config.SceneName);
    }

    private void ShowWorldProgress(MinigameType type)
    {
        var index = DataPlayer.GetWorldIndex(type).value;
        // A mode whose worlds content has not listed has no progress to show.
        if (World(type, index) is not { } world)
        {
            if (_goProgress.Exists())
                _goProgress.Hide();
            return;
        }
        if (_txtWorld.Exists())
            _txtWorld.Text = world.WorldName;
        var checkpoint = DataPlayer.GetWorldCheckpoint(type, index).value;
        if (_imgProgress.Exists())
            _imgProgress.FillAmount = world.NumCheckpoint > 1 ? checkpoint / (world.NumCheckpoint - 1f) : 1f;
        if (_txtProgress.Exists())
        {
            _txtProgress.Text = string.Format(
                CultureInfo.InvariantCulture,
                s_progressPattern,
                checkpoint + 1,
                world.NumCheckpoint
            );
        }
        if (_goProgress.Exists())
            _goProgress.Show();
    }

    private static WorldConfig? World(MinigameType type, int index) =>
        type switch
        {
            MinigameType.ParkourNormal when FactoryParkourNormal.Count > 0 => FactoryParkourNormal.Get(index),
            MinigameType.FloorIsLava when FactoryFloorIsLava.Count > 0 => FactoryFloorIsLava.Get(index),
            MinigameType.ParkourNoel when FactoryParkourNoel.Count > 0 => FactoryParkourNoel.Get(index),
            MinigameType.ParkourHalloween when FactoryParkourHalloween.Count > 0 =>
                FactoryParkourHalloween.Get(index),
            _ => null,
        };
}
