using Game.Bike;

namespace Game;

/// <summary>
/// A bike skin's model: it hands its handlebar and wheels to the riding model, turns its crank with the speed, ticks
/// while the player pedals, takes its paint tint and trail, and gives the rider's limbs its grips and pedals.
/// </summary>
public sealed class BikeSkin : Component
{
    [Content]
    internal Transform? _handle;

    [Content]
    internal Transform? _frontWheel;

    [Content]
    internal Transform? _backWheel;

    [Content]
    internal Transform? _crank;

    [Content]
    internal Transform? _pedalLeft;

    [Content]
    internal Transform? _pedalRight;

    [Content]
    internal Transform? _controlHandLeft;

    [Content]
    internal Transform? _controlHandRight;

    /// <summary>The pedalling tick; none for a silent bike.</summary>
    [Content]
    internal AudioLoopWithDelay? _asTick;

    [Content]
    internal float _pedalRotationSpeed = 360f; // crank degrees a second for each metre a second

    [Content]
    internal float _maxRotateAmountPerFrame = 9f; // degrees a physics step

    [Content]
    internal List<MeshRenderer> _applyMaterialRenderers = [];

    /// <summary>The paint, which each skin config tints.</summary>
    [Content]
    internal Material? _applyColorMaterial;

    [Content]
    internal Transform? _trailContainer;

    private SceneObject? _goTrail;
    private Game.BikeConfig? _config;
    private BikeController? _controller;
    private CharacterBase? _character;

    public Game.BikeConfig? Config => _config;
    public SceneObject? Trail => _goTrail;
    public Transform? Crank => _crank;

    public BikeController? Controller =>
        _controller.Exists() ? _controller : _controller = GetInParents<BikeController>();

    public CharacterBase? Character =>
        _character.Exists() ? _character : _character = GetInParents<CharacterBase>();

    protected override void OnCreate()
    {
        if (Controller is not { } controller)
            return;
        var part = controller.Part;
        part.OnFixedUpdate = OnFixedUpdate;
        (part.TransformHandle, part.TransformFrontWheel, part.TransformBackWheel) = (
            _handle,
            _frontWheel,
            _backWheel
        );
    }

    /// <summary>Only the player's pedalling ticks, and only while the player steers.</summary>
    protected override void OnLateUpdate()
    {
        if (Character is not { IsPlayer: true } rider || !_crank.Exists() || !Controller.Exists())
            return;
        if (rider.Input.MoveVector.IsNearZero)
            _asTick?.Stop();
        else
            _asTick?.Play();
    }

    public void Init(Game.BikeConfig config, bool enableTrail)
    {
        _config = config;
        if (_applyColorMaterial is not null)
        {
            var tinted = _applyColorMaterial.Copy();
            tinted.Color = config.Color;
            foreach (var renderer in _applyMaterialRenderers)
            {
                if (renderer.Exists())
                    renderer.Material = tinted;
            }
        }
        if (Character is not { } rider)
            return;
        rider.SkinManager?.SetupHand(_controlHandLeft, _controlHandRight);
        rider.SkinManager?.SetupPedal(_pedalLeft, _pedalRight);
        UpdateTrail(enableTrail);
    }

    /// <summary>Spawns the config's trail, in the modes that show trails.</summary>
    public void UpdateTrail(bool isEnabled)
    {
        if (!isEnabled || _config?.Trail is not { } trail || !GameStatic.IsVfxTrailAvailable())
            return;
        _goTrail = trail.Instantiate(_trailContainer ?? Transform);
        _goTrail.Show();
    }

    /// <summary>After each riding step: the crank turns with the horizontal speed, backwards when rolling back.</summary>
    public void OnFixedUpdate(Vector3 velocity, bool isForward)
    {
        if (!Character.Exists() || !_crank.Exists() || !Controller.Exists())
            return;
        var speed = velocity.XZ().Length();
        var degrees = Math.Clamp(
            _pedalRotationSpeed * (isForward ? speed : -speed) * Time.Delta,
            -_maxRotateAmountPerFrame,
            _maxRotateAmountPerFrame
        );
        _crank.Turn(Vector3.Right, degrees);
    }
}
