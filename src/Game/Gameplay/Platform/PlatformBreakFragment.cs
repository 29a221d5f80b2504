namespace Game;

/// <summary>A piece of a breaking platform: it shakes, falls away and is gone.</summary>
public sealed class PlatformBreakFragment : MonoCached
{
    private const float MassMin = 5f; // kilograms
    private const float MassMax = 15f;

    [Content]
    internal Rigidbody? _rb;

    public Rigidbody? Rigidbody => _rb.Exists() ? _rb : _rb = Get<Rigidbody>();

    protected override void OnEnable() => Rigidbody?.IsKinematic = true;

    /// <summary>Takes its broken size and starts to shake, each fragment out of step with the others.</summary>
    public void Break(PlatformBreak.Config config)
    {
        Transform.LocalScale = new Vector3(config.fragmentScale);
        StartRoutine(
            Shake(config, config.shakeRandomOffset.RandomWithin(), config.fragmentDestroyTime.RandomWithin())
        );
    }

    /// <summary>Thrown away from a centre, with the impulse applied there.</summary>
    public void Burst(Vector3 centre, float impulse)
    {
        if (Rigidbody is not { } body)
            return;
        body.IsKinematic = false;
        body.AddImpulseAtPoint((Transform.Position - centre).Unit * impulse, centre);
    }

    private IEnumerator<Wait> Shake(PlatformBreak.Config config, float offset, float lifetime)
    {
        var start = Transform.Position;
        for (var time = 0f; time < config.shakeDuration; time += Time.Delta)
        {
            var sway = config.shakeAmplitude * MathF.Sin((time + offset) * config.shakeFrequency);
            Transform.Position = start + new Vector3(sway, 0f, sway);
            yield return Wait.NextFrame;
        }
        if (Rigidbody is { } body)
        {
            body.IsKinematic = false;
            body.Mass = Rng.Range(MassMin, MassMax);
        }
        yield return Wait.Seconds(lifetime);
        SceneObject.Destroy();
    }
}
