namespace Game;

/// <summary>
/// Blows the riders in its box away from its centre, hardest at the centre and not at all at the box's length along
/// x, while its blades spin.
/// </summary>
public sealed class PlatformFan : MonoCached
{
    /// <summary>The blowing volume, a trigger.</summary>
    [Content]
    internal BoxCollider? _collider;

    [Content]
    internal List<Transform> _rotateObjects = [];

    [Content]
    internal Config _config = new();

    private readonly List<ICharacterCollidable> _characters = [];
    private readonly RiderTouches<ICharacterCollidable> _touches = new();
    private float _affectDst; // metres
    private Sequence? _sequence;

    protected override void OnEnable() => _affectDst = _collider?.Size.X ?? 0f;

    protected override void OnFirstFrame()
    {
        if (_rotateObjects.Count == 0 || _config.rotateSpeed <= 0f)
            return;
        var turn = 360f / _config.rotateSpeed; // seconds
        _sequence = new Sequence().SetOwner(this);
        foreach (var blade in _rotateObjects)
        {
            if (!blade.Exists())
                continue;
            var start = blade.LocalAngles;
            _sequence.Join(
                blade
                    .RotateLocal(start + new Vector3(0, 0, 360), turn, RotateMode.Full)
                    .ChangeStartValue(start)
                    .SetEase(Ease.Linear)
            );
        }
        _sequence.SetLoops(-1, LoopKind.Restart);
    }

    protected override void OnLateUpdate()
    {
        if (_characters.Count == 0 || _affectDst <= 0f)
            return;
        var centre = Transform.Position;
        foreach (var rider in _characters)
        {
            var away = rider.Position() - centre;
            var force = Maths.Lerp(_config.Force, 0f, Maths.Clamp01(away.Length() / _affectDst));
            rider.OnInFanArea(away.Unit * (force * Time.Delta));
        }
    }

    protected override void OnDestroy() => _sequence?.Kill();

    /// <summary>A rider came into the box; one that touches it with several colliders is listed once.</summary>
    public void OnCharacterEnter(ICharacterCollidable rider)
    {
        if (_touches.Add(rider) && !_characters.Contains(rider))
            _characters.Add(rider);
    }

    /// <summary>A rider left the box once none of its colliders is in it.</summary>
    public void OnCharacterExit(ICharacterCollidable rider)
    {
        if (_touches.Remove(rider))
            _characters.Remove(rider);
    }

    /// <summary>The fan's strength and its blades' speed.</summary>
    public sealed class Config
    {
        /// <summary>Impulse per second at the fan's centre.</summary>
        public float Force = 3f;

        public float rotateSpeed = 90f; // degrees per second
    }
}
