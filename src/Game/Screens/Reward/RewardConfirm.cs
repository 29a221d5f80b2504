namespace Game;

/// <summary>
/// The one popup through which a rewarded ad pays out outside the shop: it shows the reward, holds game time while it
/// is open and grants the reward once the player has watched the ad to its end.
/// </summary>
public sealed class RewardConfirm : Component
{
    private const string PlacementBike = "PopupRewardConfirm_RewardBike_ButtonAdsReward";
    private const string PlacementCharacter = "PopupRewardConfirm_RewardCharacter_ButtonAdsReward";
    private const string PlacementBooster = "PopupRewardConfirm_RewardBooster_ButtonBooster_";
    private const string PlacementNextStage = "PopupRewardConfirm_ButtonNextStage";
    private const string PlacementUnlockWorld = "Minigame_ParkourNormal_PopupWorld_ButtonRewardUnlockWorld";

    [Content]
    internal Image? _imgIcon;

    [Content]
    internal Button? _btnAdsReward;

    [Content]
    internal Button? _btnClose;

    private int _worldID;
    private Action? _onRewarded;
    private RewardType _rewardType;
    private BikeConfig? _bikeConfig;
    private CharacterConfig? _characterConfig;
    private BoosterType _boosterType;
    private Popup _popup = null!;

    /// <summary>What a confirmation grants; stored by value.</summary>
    public enum RewardType
    {
        Bike = 0,
        Character = 1,
        Booster = 2,
        NextStage = 3,
        UnlockNormalWorld = 4,
    }

    public RewardType Type => _rewardType;

    /// <summary>The framework popup on the same object; callers add their close-end listeners to it.</summary>
    public Popup Popup => _popup;

    protected override void OnCreate()
    {
        _popup = Require<Popup>();
        _btnAdsReward?.Clicked.Add(BtnAdsReward_OnClick);
        _btnClose?.Clicked.Add(BtnClose_OnClick);
        Time.Scale = 0f;
        // The popup raises close-end also when a scene change takes it away, so time always runs again.
        _popup.onCloseEnd.Add(OnCloseEnd);
    }

    public void Init(BikeConfig bikeConfig)
    {
        SetIcon(bikeConfig.Thumbnail);
        _bikeConfig = bikeConfig;
        _rewardType = RewardType.Bike;
    }

    public void Init(CharacterConfig characterConfig)
    {
        SetIcon(characterConfig.Thumbnail);
        _characterConfig = characterConfig;
        _rewardType = RewardType.Character;
    }

    public void Init(BoosterType boosterType)
    {
        if (boosterType == BoosterType.Jetpack)
            SetIcon(FactoryBooster.Jetpack.Icon);
        _boosterType = boosterType;
        _rewardType = RewardType.Booster;
    }

    public void InitNextStage()
    {
        SetIcon(FactoryConfig.IconNextStage);
        _rewardType = RewardType.NextStage;
    }

    /// <summary>Offers a locked world of the normal world mode; <paramref name="onRewarded"/> runs once it is unlocked.</summary>
    public void UnlockNormalWorld(int worldID, Action? onRewarded)
    {
        SetIcon(FactoryParkourNormal.Get(worldID).SmallIcon);
        _worldID = worldID;
        _onRewarded = onRewarded;
        _rewardType = RewardType.UnlockNormalWorld;
    }

    public void BtnAdsReward_OnClick()
    {
        if (!AdsHelper.IsRewardedReadyToShow())
        {
            UINotificationText.Push(GameConstant.MsgRewardUnavailable);
            return;
        }
        AdsHelper.ShowRewarded(OnReward, GetPlacement(), []);
    }

    public void BtnClose_OnClick() => _popup.CloseForced(false);

    public string GetPlacement() =>
        _rewardType switch
        {
            RewardType.Bike => PlacementBike,
            RewardType.Character => PlacementCharacter,
            RewardType.Booster => PlacementBooster + _boosterType,
            RewardType.NextStage => PlacementNextStage,
            RewardType.UnlockNormalWorld => PlacementUnlockWorld,
            _ => "",
        };

    public void RewardBike()
    {
        if (_bikeConfig is null)
            return;
        DataBike.Get(_bikeConfig.ID).value = true;
        StaticBus<EventBikeSkinUnlocked>.Post(new EventBikeSkinUnlocked(_bikeConfig));
        _popup.CloseForced(false);
    }

    public void RewardCharacter()
    {
        if (_characterConfig is null)
            return;
        DataCharacter.Get(_characterConfig.ID).value = true;
        StaticBus<EventCharacterSkinUnlocked>.Post(new EventCharacterSkinUnlocked(_characterConfig));
        _popup.CloseForced(false);
    }

    /// <summary>The booster starts once the popup has closed and game time runs again.</summary>
    public void RewardBooster()
    {
        var type = _boosterType;
        _popup.onCloseEnd.Add(() =>
        {
            if (type == BoosterType.Jetpack)
                StaticBus<EventBoosterStart>.Post(new EventBoosterStart(type));
        });
        _popup.CloseForced(false);
    }

    /// <summary>The stage is skipped once the popup has closed and game time runs again.</summary>
    public void RewardNextStage()
    {
        _popup.onCloseEnd.Add(() => StaticBus<EventStageNext>.Post(null!));
        _popup.CloseForced(false);
    }

    public void RewardUnlockNormalWorld()
    {
        if (GameStatic.Minigame is not { } minigame)
            return;
        DataPlayer.GetWorldUnlockState(minigame.Type, _worldID).value = true;
        GetInParents<Popup>()?.CloseForced(false);
        _onRewarded?.Invoke();
        LoadNormalWorld();
    }

    /// <summary>Makes the unlocked world the current one of the normal world mode and loads that mode's scene.</summary>
    public void LoadNormalWorld()
    {
        if (GameStatic.Minigame is { } current)
            DataPlayer.GetWorldIndex(current.Type).value = _worldID;
        if (FactoryConfig.GetMinigame(MinigameType.ParkourNormal) is not { } normal)
        {
            Log.Warning("No mode card for the normal world mode; the unlocked world cannot be loaded.");
            return;
        }
        GameStatic.Minigame = normal;
        SceneLoaderHelper.Load(normal.SceneName);
    }

    private void OnReward(bool isRewarded)
    {
        if (!this.Exists())
            return;
        if (!isRewarded)
        {
            UINotificationText.Push(GameConstant.MsgWatchRewardFailed);
            return;
        }
        switch (_rewardType)
        {
            case RewardType.Bike:
                RewardBike();
                break;
            case RewardType.Character:
                RewardCharacter();
                break;
            case RewardType.Booster:
                RewardBooster();
                break;
            case RewardType.NextStage:
                RewardNextStage();
                break;
            case RewardType.UnlockNormalWorld:
                RewardUnlockNormalWorld();
                break;
        }
    }

    private void OnCloseEnd()
    {
        Time.Scale = 1f;
        GameStatic.RewardConfirmClose();
    }

    private void SetIcon(Sprite? icon)
    {
        if (_imgIcon.Exists() && icon is not null)
            _imgIcon.Sprite = icon;
    }
}
