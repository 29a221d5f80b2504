namespace Game;

/// <summary>The player's rider on the home screen, which turns when dragged across and hides while the shop is open.</summary>
public sealed class HomeCharacter : Component
{
    [Content]
    internal UITouchDetector? _touchDetector;

    /// <summary>Holds the preview and turns it.</summary>
    [Content]
    internal Transform? _model;

    /// <summary>A rider; it carries a <see cref="CharacterBase"/>.</summary>
    [Content]
    internal Template? _prefab;

    [Content]
    internal float _rotateModelSpeed = 60f; // degrees per inch of drag

    private float _cachedModelRotation; // degrees of yaw when the touch began
    private Vector2 _firstTouch; // pixels

    protected override void OnCreate()
    {
        StaticBus<EventShopOpen>.Subscribe(StaticBus_ShopOpen);
        StaticBus<EventShopClose>.Subscribe(StaticBus_ShopClose);
        if (_touchDetector.Exists())
        {
            _touchDetector.eventPointerDown += OnPointerDown;
            _touchDetector.eventDrag += OnDrag;
        }
    }

    protected override void OnFirstFrame() => SpawnCharacter();

    protected override void OnDestroy()
    {
        StaticBus<EventShopOpen>.Unsubscribe(StaticBus_ShopOpen);
        StaticBus<EventShopClose>.Unsubscribe(StaticBus_ShopClose);
    }

    public void SpawnCharacter()
    {
        if (!_model.Exists() || _prefab is null)
            return;
        _model.DestroyChildren();
        _prefab
            .Instantiate(_model)
            .Require<CharacterBase>()
            .Init(isPlayer: true, isManuallyLoadPosition: false);
    }

    private void OnPointerDown(PointerEvent pointer)
    {
        if (!_model.Exists())
            return;
        _cachedModelRotation = _model.Angles.Y;
        _firstTouch = pointer.Position;
    }

    private void OnDrag(PointerEvent pointer)
    {
        if (!_model.Exists())
            return;
        var angles = _model.Angles;
        var yaw =
            _cachedModelRotation
            - (pointer.Position.X - _firstTouch.X) / Application.Display.DotsPerInch * _rotateModelSpeed;
        _model.Angles = angles with { Y = yaw };
    }

    private void StaticBus_ShopOpen(EventShopOpen? e)
    {
        if (_model.Exists())
            _model.SceneObject.Hide();
    }

    private void StaticBus_ShopClose(EventShopClose? e)
    {
        if (_model.Exists())
            _model.SceneObject.Show();
    }
}
