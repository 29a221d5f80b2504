using Tolvik;

namespace Game;

/// <summary>
/// A skin pedestal in a world: it shows a skin that the player does not own yet on a stand and, once the player has
/// stayed inside its trigger long enough, offers it for a rewarded ad. It hides its stand once the skin is owned.
/// </summary>
public class RewardUnlockSkin : MonoCached
{
    private const float CharacterModelScale = 0.2f;

    [Content]
    internal SceneObject? _goRoot;

    [Content]
    internal Transform? _model;

    [Content]
    internal SceneObject? _goCanvas;

    [Content]
    internal Transform? _iconAds;

    [Content]
    internal Image? _imgFill;

    [Content]
    internal float _duration = 2f; // seconds the player must stay inside

    [Content]
    internal float _bikeModelScale = 2f;

    [Content]
    internal float _bikeModelOffset = 0.75f; // metres backwards

    [Content]
    internal BikeConfig? _bikeConfig;

    [Content]
    internal CharacterConfig? _characterConfig;

    private Tween? _tween;
    private CharacterAnimation? _characterAnimation;
    private BikeSkin? _bikeSkin;

    /// <summary>The preview's skin component, once it is built, for a bike pedestal.</summary>
    public BikeSkin? BikeSkin => _bikeSkin;

    /// <summary>The preview's animation, once it is built, for a character pedestal.</summary>
    public CharacterAnimation? CharacterAnimation => _characterAnimation;

    /// <summary>Whether the stand shows, that is, whether the skin is still to be won.</summary>
    public bool IsOffered => _goRoot.Exists() && _goRoot.IsShown;

    protected override void OnCreate()
    {
        StaticBus<EventBikeSkinUnlocked>.Subscribe(StaticBus_BikeSkinUnlocked);
        StaticBus<EventCharacterSkinUnlocked>.Subscribe(StaticBus_CharacterSkinUnlocked);
    }

    protected override void OnDestroy()
    {
        _tween?.Kill();
        StaticBus<EventBikeSkinUnlocked>.Unsubscribe(StaticBus_BikeSkinUnlocked);
        StaticBus<EventCharacterSkinUnlocked>.Unsubscribe(StaticBus_CharacterSkinUnlocked);
    }

    protected override void OnFirstFrame() => Initialization();

    protected override void OnLateUpdate()
    {
        if (!_iconAds.Exists() || Camera.Main is not { } camera)
            return;
        var away = _iconAds.Position - camera.Transform.Position;
        if (!away.IsNearZero)
            _iconAds.Rotation = Quaternion.Facing(away, Vector3.Up);
    }

    /// <summary>The pedestal exists only while rewarded ads are switched on remotely.</summary>
    public void Initialization()
    {
        Init();
        UpdateState();
        gameObjectCached.IsShown = RemoteConfig.CONFIG.IsRewardButtonEnabled;
    }

    /// <summary>Builds the preview of the offered skin on the stand; it never collides.</summary>
    public void Init()
    {
        if (!_model.Exists())
            return;
        foreach (var child in _model.Children.ToArray())
            child.SceneObject.Destroy();
        if (_bikeConfig is not null)
        {
            _model.LocalScale = new Vector3(_bikeModelScale);
            if (_bikeConfig.Prefab?.Instantiate(_model) is { } preview)
            {
                preview.Transform.LocalPosition = new Vector3(0f, 0f, -_bikeModelOffset);
                _bikeSkin = preview.Get<BikeSkin>();
                _bikeSkin?.Init(_bikeConfig, false);
            }
        }
        else if (_characterConfig is not null)
        {
            _model.LocalScale = new Vector3(CharacterModelScale);
            _characterAnimation = _characterConfig
                .Prefab?.Instantiate(_model)
                .GetInChildren<CharacterAnimation>();
        }
        foreach (var collider in _model.SceneObject.GetAllInChildren<Collider>(includeHidden: true))
            collider.Enabled = false;
        OnInitComplete();
    }

    /// <summary>The stand shows exactly while the offered skin is not owned.</summary>
    public void UpdateState()
    {
        if (!_goRoot.Exists())
            return;
        if (_bikeConfig is not null)
            _goRoot.IsShown = !DataBike.Get(_bikeConfig.ID).value;
        else if (_characterConfig is not null)
            _goRoot.IsShown = !DataCharacter.Get(_characterConfig.ID).value;
    }

    /// <summary>Starts the stay timer; staying inside for its whole duration opens the offer.</summary>
    public virtual void OnPlayerEnter(CharacterBase character)
    {
        _tween?.Kill();
        if (!_imgFill.Exists())
            return;
        _imgFill.FillAmount = 0f;
        var fill = _imgFill;
        _tween = Tween
            .To(() => fill.FillAmount, value => fill.FillAmount = value, 1f, _duration)
            .SetEase(Ease.Linear)
            .SetOwner(this);
        _tween.OnComplete = () => RewardRequired(null);
    }

    /// <summary>Leaving stops the timer; the next entry starts it over.</summary>
    public void OnPlayerExit(CharacterBase character)
    {
        _tween?.Kill();
        if (_imgFill.Exists())
            _imgFill.FillAmount = 0f;
    }

    protected virtual void OnInitComplete() => _characterAnimation?.PlayVictory();

    /// <summary>
    /// Opens the confirm popup for this pedestal's skin. <paramref name="OnAction"/>, when given, runs with true when
    /// the popup closes, whether or not the skin was won.
    /// </summary>
    public void RewardRequired(Action<bool>? OnAction)
    {
        if (FactoryPrefab.RewardConfirmPopup is not { } template)
            return;
        var popup = PopupManager.Create(template);
        var confirm = popup.Require<RewardConfirm>();
        if (_bikeConfig is not null)
            confirm.Init(_bikeConfig);
        else if (_characterConfig is not null)
            confirm.Init(_characterConfig);
        if (OnAction is not null)
            popup.onCloseEnd.Add(() => OnAction(true));
    }

    private void StaticBus_BikeSkinUnlocked(EventBikeSkinUnlocked e) => UpdateState();

    private void StaticBus_CharacterSkinUnlocked(EventCharacterSkinUnlocked e) => UpdateState();
}
