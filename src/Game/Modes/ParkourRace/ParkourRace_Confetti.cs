/*
 * Waits for a collider that carries the player's Character, then shows the root and lets the
 * fireworks appear one by one in a sequence, with sound and vibration at once. Bots set off
 * nothing, and the flag is not reset, so one component plays a single time.
 */
namespace Game;

/// <summary>The fireworks over a stage's finish, set off once when the player rides through.</summary>
public sealed class ParkourRace_Confetti : MonoCached
{
    [Content]
    internal SceneObject? _root;

    [Content]
    internal AudioConfig? _sfx;

    [Content]
    internal List<SceneObject> _fireworks = [];

    [Content]
    internal float _delay = 0.2f; // seconds between two fireworks

    private bool _isConffetti;
    private Character? _character;
    private Sequence? _sequence;

    protected override void OnDestroy() => _sequence?.Kill();

    protected override void OnTriggerEnter(Collider other)
    {
        _character = other.Get<Character>();
        if (_character is { IsPlayer: true })
            Play();
    }

    public void Play()
    {
        if (_isConffetti)
            return;
        _isConffetti = true;
        _root?.Show();
        _sequence?.Kill();
        _sequence = new Sequence().SetOwner(this);
        // At a delay of 0.2 the first firework shows at 0 s, the second at 0.2 s and the third at
        // 0.4 s.
        foreach (var firework in _fireworks)
        {
            var shown = firework;
            _sequence.AppendCallback(() => shown.Show());
            _sequence.AppendInterval(_delay);
        }
        if (_sfx is not null)
            AudioManager.Play(_sfx, false);
        StaticBus<EventVibrationPreset>.Post(new EventVibrationPreset(HapticPreset.SoftImpact));
    }
}
