namespace Game;

/// <summary>A rider's timed speed-up boost.</summary>
public sealed class CharacterStats
{
    /// <summary>Added to 1 to make the speed multiplier.</summary>
    public readonly CValue<float> SpeedUpBoost = new(0f);

    private Tween? _tweenSpeedUpBoost;

    /// <summary>Starts a boost of <paramref name="speedUp"/> that falls linearly to 0; it replaces a running one.</summary>
    public void AddSpeedUpBoost(float speedUp, float duration)
    {
        CleanTween();
        SpeedUpBoost.value = speedUp;
        _tweenSpeedUpBoost = Tween
            .To(() => SpeedUpBoost.value, value => SpeedUpBoost.value = value, 0f, duration)
            .SetEase(Ease.Linear);
    }

    public float GetVelocityRatio() => 1f + SpeedUpBoost.value;

    public void Reset()
    {
        CleanTween();
        SpeedUpBoost.value = 0f;
    }

    public void CleanTween()
    {
        _tweenSpeedUpBoost?.Kill();
        _tweenSpeedUpBoost = null;
    }
}
