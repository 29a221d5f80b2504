namespace Game;

/// <summary>
/// A platform that shakes when a rider lands on it, bursts into fragments and comes back whole. Touches while it is
/// broken do nothing.
/// </summary>
public sealed class PlatformBreak : MonoCached
{
    /// <summary>Where the live platform is made.</summary>
    [Content]
    internal Transform? _root;

    /// <summary>The solid collider that riders stand on and that breaks it.</summary>
    [Content]
    internal Collider? _collider;

    /// <summary>The intact platform with its fragments.</summary>
    [Content]
    internal Template? _prefab;

    [Content]
    internal Config _config = new();

    private bool _isBroken;
    private Sequence? _sequence;
    private SceneObject? _platform;
    private List<PlatformBreakFragment> _fragments = [];

    public bool IsBroken => _isBroken;

    protected override void OnFirstFrame() => Restore();

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!_isBroken && collision.SceneObject.Get<ICharacterCollidable>() is not null)
            Break();
    }

    protected override void OnDestroy() => _sequence?.Kill();

    private void Break()
    {
        _isBroken = true;
        _sequence?.Kill();
        foreach (var fragment in _fragments)
        {
            if (fragment.Exists())
                fragment.Break(_config);
        }
        _sequence = new Sequence()
            .AppendInterval(_config.shakeDuration)
            .AppendCallback(Burst)
            .AppendInterval(_config.restoreDuration)
            .AppendCallback(Rebuild)
            .SetOwner(this);
    }

    private void Burst()
    {
        _collider?.Enabled = false;
        var centre = Transform.Position + _config.fragmentForceCenter;
        foreach (var fragment in _fragments)
        {
            if (fragment.Exists())
                fragment.Burst(centre, _config.fragmentBreakForce);
        }
    }

    private void Rebuild()
    {
        Restore();
        _collider?.Enabled = true;
        _isBroken = false;
    }

    /// <summary>A fresh intact copy takes the place of the last one, and of whatever is left of it.</summary>
    private void Restore()
    {
        if (_platform.Exists())
            _platform.Destroy();
        _platform = null;
        _fragments = [];
        if (_prefab is null)
            return;
        _platform = _prefab.Instantiate(_root.Exists() ? _root : Transform);
        _fragments = _platform.GetAllInChildren<PlatformBreakFragment>(includeHidden: true);
        _platform.Show();
    }

    /// <summary>The shake, the burst and the return.</summary>
    public sealed class Config
    {
        public float shakeFrequency = 20f; // radians per second
        public float shakeAmplitude = 0.05f; // metres
        public float shakeDuration = 0.5f; // seconds of shaking before the burst

        /// <summary>Range of each fragment's time offset in its shake, in seconds.</summary>
        public Vector2 shakeRandomOffset = new(0f, 10f);

        /// <summary>Range of the seconds that a fragment lives after its shake.</summary>
        public Vector2 fragmentDestroyTime = new(0.5f, 1f);

        /// <summary>Local scale of every fragment once it breaks.</summary>
        public float fragmentScale = 0.95f;

        public float fragmentBreakForce = 15f; // impulse of the burst

        /// <summary>The burst's centre from the platform's position, along the world's axes.</summary>
        public Vector3 fragmentForceCenter = new(0f, 0.5f, 0f);

        public float restoreDuration = 2f; // seconds from the burst to the fresh platform
    }
}
