namespace Game;

/// <summary>
/// The skin shop: a panel with a tab of character skins and a tab of bike skins, and a spinning player character,
/// far from the scene and drawn into the panel, that shows the choice. It scales in and out, and tells the bus.
/// </summary>
// The tabs come to life, and listen, before the shop fills them.
[ExecutionOrder(1)]
public sealed class Shop : Component
{
    public const string PreviewName = "Shop-Preview";

    private const float OpenScale = 0.8f;

    /// <summary>Where the preview stands in the world, away from anything another camera sees.</summary>
    private static readonly Vector3 s_previewPosition = new(1000f);

    [Content]
    internal ShopCharacter? _shopCharacter;

    [Content]
    internal ShopBike? _shopBike;

    [Content]
    internal Button? _btnClose;

    [Content]
    internal SceneObject? _root;

    [Content]
    internal Transform? _rootScale;

    [Content]
    internal float _scaleUp = 0.3f; // seconds

    [Content]
    internal float _scaleDown = 0.15f; // seconds

    [Content]
    internal Template? _characterPrefab;

    [Content]
    internal ObjectView? _worldImage;

    [Content]
    internal Vector3 _characterRotation = new(0f, 130f, 0f); // Euler degrees

    [Content]
    internal float _previewSpeed = 90f; // degrees per second

    [Content]
    internal Signal _onShopOpen = new();

    [Content]
    internal Signal _onShopClose = new();

    private CharacterBase? _character;
    private Tween? _tween;
    private Tween? _tweenPreview;
    private SceneObject? _container;

    /// <summary>Raised as the panel starts to show.</summary>
    public Signal OnShopOpen => _onShopOpen;

    /// <summary>Raised once the panel has gone.</summary>
    public Signal OnShopClose => _onShopClose;

    public CharacterBase? Character => _character;

    public bool IsShown => _root.Exists() && _root.IsShown;

    protected override void OnCreate()
    {
        StaticBus<EventShopTabSelected>.Subscribe(StaticBus_TabSelected);
        _btnClose?.Clicked.Add(BtnClose_OnClick);
        _shopCharacter?.Init();
        _shopBike?.Init();
        SpawnPreview();
        // The panel starts closed; it was open only for its tabs to come to life.
        _root?.Hide();
    }

    /// <summary>The shop always opens on the character tab.</summary>
    protected override void OnFirstFrame() =>
        StaticBus<EventShopTabSelected>.Post(new EventShopTabSelected(ShopTabType.Character));

    protected override void OnDestroy()
    {
        _tween?.Kill();
        _tweenPreview?.Kill();
        if (_container.Exists())
            _container.Destroy();
        StaticBus<EventShopTabSelected>.Unsubscribe(StaticBus_TabSelected);
    }

    /// <summary>Opens the panel on the skins that are worn.</summary>
    public void Show()
    {
        _onShopOpen.Raise();
        _tween?.Kill();
        _root?.Show();
        _shopCharacter?.TapWorn();
        _shopBike?.TapWorn();
        if (_rootScale.Exists())
        {
            _rootScale.LocalScale = new Vector3(OpenScale);
            _tween = _rootScale.Scale(1f, _scaleUp).SetEase(Ease.OutBack);
        }
        StaticBus<EventShopOpen>.Post(null!);
    }

    public void Hide()
    {
        _tween?.Kill();
        if (!_rootScale.Exists())
        {
            Closed();
            return;
        }
        _tween = _rootScale.Scale(0f, _scaleDown).SetEase(Ease.InBack);
        _tween.OnComplete = Closed;
    }

    public void BtnClose_OnClick() => Hide();

    private void Closed()
    {
        _onShopClose.Raise();
        _root?.Hide();
        StaticBus<EventShopClose>.Post(null!);
    }

    private void StaticBus_TabSelected(EventShopTabSelected e)
    {
        _shopCharacter?.SceneObject.IsShown = e.Type == ShopTabType.Character;
        _shopBike?.SceneObject.IsShown = e.Type == ShopTabType.Bike;
    }

    /// <summary>Once: the player character on a turntable, drawn by the panel's view.</summary>
    private void SpawnPreview()
    {
        if (_character.Exists() || _characterPrefab is null)
            return;
        if (!_container.Exists())
        {
            _container = SceneObject.Create(PreviewName);
            _container.Transform.SetPose(s_previewPosition, Quaternion.FromEuler(_characterRotation));
            _tweenPreview = _container
                .Transform.RotateLocal(new Vector3(0f, 360f, 0f), 360f / _previewSpeed, RotateMode.Full)
                .SetRelative()
                .SetEase(Ease.Linear)
                .SetLoops(-1, LoopKind.Incremental);
        }
        var character = _characterPrefab.Instantiate(_container.Transform);
        _character = character.Require<CharacterBase>();
        _character.Init(isPlayer: true, isManuallyLoadPosition: false);
        character.Transform.LocalPosition = Vector3.Zero;
        character.Transform.LocalRotation = Quaternion.Identity;
        _worldImage?.Add(character.Transform);
    }
}
