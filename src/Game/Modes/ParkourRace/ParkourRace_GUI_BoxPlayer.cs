namespace Game;

/// <summary>One racer's box in the lobby: a mystery until the racer is revealed, then the racer's figure, which drops out when eliminated.</summary>
public sealed class ParkourRace_GUI_BoxPlayer : MonoCached
{
    [Content]
    internal Transform? _model;

    [Content]
    internal SceneObject? _goBoxDefault;

    [Content]
    internal SceneObject? _goBoxPlayer;

    [Content]
    internal SceneObject? _goBoxEliminated;

    [Content]
    internal SceneObject? _goMystic;

    [Content]
    internal float _scale = 15f;

    /// <summary>The world height that an eliminated figure falls to.</summary>
    [Content]
    internal float _fallPosition = -100f; // metres

    private bool _fell;
    private Character? _character;
    private CharacterAnimation? _animation;
    private SceneObject? _goModel;
    private Tween? _tween;

    public Character? Character => _character;

    protected override void OnCreate() =>
        StaticBus<EventParkourRace_Lobby_PlayerCheer>.Subscribe(StaticBus_PlayerCheer);

    protected override void OnEnable()
    {
        if (_animation.Exists() && !_fell)
            _animation.PlayIdle();
    }

    protected override void OnDestroy()
    {
        StaticBus<EventParkourRace_Lobby_PlayerCheer>.Unsubscribe(StaticBus_PlayerCheer);
        _tween?.Kill();
    }

    /// <summary>Binds the box to a racer and makes the racer's figure, hidden behind the mystery mark.</summary>
    public void Init(Character character)
    {
        _character = character;
        if (character.Config?.Prefab is { } prefab)
        {
            _goModel = prefab.Instantiate(_model ?? Transform);
            _goModel.Transform.LocalPosition = Vector3.Zero;
            _goModel.Transform.LocalRotation = Quaternion.Identity;
            _goModel.Transform.LocalScale = new Vector3(_scale);
            if (_goModel.Get<CharacterSkin>() is { } skin)
            {
                skin.InitIK(CharacterIK.IKType.RigBuilder);
                _animation = skin.Animation;
            }
            _goModel.Hide();
        }
        _goMystic?.Show();
        InitBox();
    }

    public void InitBox()
    {
        var isPlayer = _character is { IsPlayer: true };
        if (_goBoxDefault.Exists())
            _goBoxDefault.IsShown = !isPlayer;
        if (_goBoxPlayer.Exists())
            _goBoxPlayer.IsShown = isPlayer;
    }

    public void ShowCharacter()
    {
        _animation?.PlayIdle();
        _goMystic?.Hide();
        _goModel?.Show();
    }

    /// <summary>The figure drops out of the box over the fall's duration, and the racer goes with it.</summary>
    public void CharacterFall()
    {
        if (_fell)
            return;
        _fell = true;
        _animation?.PlayFalling();
        _tween?.Kill();
        _goBoxEliminated?.Show();
        if (!_goModel.Exists())
        {
            _character?.SceneObject.Hide();
            return;
        }
        var model = _goModel.Transform;
        _tween = Tween
            .To(
                () => model.Position.Y,
                y => model.Position = model.Position with { Y = y },
                _fallPosition,
                FactoryParkourRace.FallDuration
            )
            .SetEase(Ease.InSine)
            .SetOwner(this);
        _tween.OnComplete = () =>
        {
            if (_character.Exists())
                _character.SceneObject.Hide();
        };
    }

    private void StaticBus_PlayerCheer(EventParkourRace_Lobby_PlayerCheer e)
    {
        if (!_fell)
            _animation?.PlayVictory();
    }
}
