using Tolvik;

namespace Game;

/// <summary>One world in the world popup: its icon and name, and a Go button unless it is the world being played.</summary>
public sealed class UIPopupWorldItem : Component
{
    [Content]
    internal Button? _btnGo;

    [Content]
    internal Image? _imgIcon;

    [Content]
    internal Label? _txtName;

    [Content]
    internal Image? _imgBox;

    /// <summary>Says that this is the world being played, in the Go button's place.</summary>
    [Content]
    internal SceneObject? _goCurrent;

    /// <summary>The rewarded-ad marker of a locked world.</summary>
    [Content]
    internal SceneObject? _goAds;

    private WorldConfig? _config;

    public WorldConfig? Config => _config;

    protected override void OnCreate() => _btnGo?.Clicked.Add(ButtonGo_OnClick);

    public void Init(WorldConfig config, Sprite? sprBox)
    {
        _config = config;
        if (sprBox is not null)
            _imgBox?.Sprite = sprBox;
        if (!config.IsRewarded && GameStatic.Minigame is { } minigame)
            DataPlayer.GetWorldUnlockState(minigame.Type, config.WorldID).value = true;
        UpdateGUI();
    }

    public void UpdateGUI()
    {
        if (_config is null)
            return;
        _imgIcon?.Sprite = _config.SmallIcon;
        _txtName?.Text = _config.WorldName;
        var isCurrent =
            GameStatic.Minigame is { } minigame
            && DataPlayer.GetWorldIndex(minigame.Type).value == _config.WorldID;
        var isLocked = IsAdsReward();
        _btnGo?.SceneObject.IsShown = !isCurrent && (!isLocked || RemoteConfig.CONFIG.IsRewardButtonEnabled);
        _goAds?.IsShown = isLocked;
        _goCurrent?.IsShown = isCurrent;
    }

    /// <summary>Locked for the current mode: going there takes a rewarded ad.</summary>
    public bool IsAdsReward() =>
        _config is not null
        && GameStatic.Minigame is { } minigame
        && !DataPlayer.GetWorldUnlockState(minigame.Type, _config.WorldID).value;

    public void ButtonGo_OnClick()
    {
        if (_config is null)
            return;
        if (!IsAdsReward())
        {
            LoadWorld();
            return;
        }
        if (FactoryPrefab.RewardConfirmPopup is not { } template)
            return;
        var popup = GetInParents<Popup>();
        PopupManager
            .Create(template)
            .Get<RewardConfirm>()
            ?.UnlockNormalWorld(_config.WorldID, () => popup?.CloseForced(true));
    }

    /// <summary>Makes the world the normal mode's current one and opens that mode's scene with it.</summary>
    public void LoadWorld()
    {
        if (_config is null || GameStatic.Minigame is not { } minigame)
            return;
        DataPlayer.GetWorldIndex(minigame.Type).value = _config.WorldID;
        GameStatic.Minigame = FactoryConfig.GetMinigame(MinigameType.ParkourNormal);
        if (GameStatic.Minigame is { } normal)
            SceneLoaderHelper.Load(normal.SceneName);
        GetInParents<Popup>()?.CloseForced(false);
    }
}
